namespace Brickyard.Engine;

/// <summary>A value along a bar, from left to right. For a bar that only shows a value, make it not interactable.</summary>
public class Slider : Control, IDragHandler
{
    [Copied] private float current;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value; rightwards unless it has a way of its own.</summary>
    public Image? Bar { get; set; }

    /// <summary>Anchored at the value, along its parent's width.</summary>
    public RectNode? Handle { get; set; }

    /// <summary>Raised by every change, also one made by code.</summary>
    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current != before) Changed.Raise(current);
        }
    }

    /// <summary>The value in 0..1.</summary>
    public float Fraction { get => Maths.InverseLerp(Min, Max, current); set => Value = Maths.Lerp(Min, Max, value); }

    public void SetSilently(float value)
    {
        current = float.IsNaN(value) ? Min : Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        if (Bar != null) (Bar.Fill, Bar.FillAmount) = (Bar.Fill == FillMode.None ? FillMode.Rightwards : Bar.Fill, Fraction);
        if (Handle != null) (Handle.AnchorMin, Handle.AnchorMax) = (Handle.AnchorMin.WithX(Fraction), Handle.AnchorMax.WithX(Fraction));
    }

    public override void OnPointerPress(PointerEvent pointer)
    {
        base.OnPointerPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        RectNode track = Handle?.Transform.Parent?.RectNode ?? RectNode;
        if (IsUsable) Fraction = Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ScreenToLocal(pointer.Position).X);
    }

    protected override void OnEnabled() => SetSilently(current);
}
