namespace Brickyard.Engine;

/// <summary>A switch that each click turns over.</summary>
public class Toggle : Control, IClickHandler, ISubmitHandler
{
    [Copied] private bool isOn;

    /// <summary>Active while it is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active while it is off.</summary>
    public SceneObject? OffMark { get; set; }

    /// <summary>Raised by every change, also one made by code.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetSilently(value);
            Changed.Raise(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        OnMark?.SetActive(on);
        OffMark?.SetActive(!on);
    }

    public void OnPointerClick(PointerEvent pointer) => OnSubmit(pointer);

    public void OnSubmit(PointerEvent pointer)
    {
        if (IsUsable) IsOn = !IsOn;
    }

    protected override void OnEnabled() => SetSilently(isOn);
}
