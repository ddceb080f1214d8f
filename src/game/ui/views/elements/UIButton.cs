using Brickyard.UITween;

namespace Brickyard;

/// <summary>A pressable rectangle that shrinks under the finger and has one callback for each kind of event.</summary>
public class UIButton : UIElement
{
    private const float PressSeconds = 0.1f;
    private const int ClickSound = 1;
    private static readonly Vector3 PressedScale = new(0.85f);

    private UITweenScale mTweenScale = null!;
    private VoidDelegate? onClick;
    private VoidDelegate? onDown;
    private VoidDelegate? onUp;

    public delegate void VoidDelegate(SceneObject obj);

    /// <summary>Plays the click sound of all buttons.</summary>
    public static Action<int>? AudioAction { get; set; }

    /// <summary>The image on the button's own node, where it has one.</summary>
    public Image? image { get; private set; }

    /// <summary>While false it ignores the pointer, but still keeps presses from what lies behind it.</summary>
    public bool enabled { get; set; } = true;

    public bool IsNeedAnimation { get; set; } = true;

    public bool IsNeedAudio { get; set; } = true;

    public int AudioBtnID { get; set; } = 7;

    public override void OnCreate()
    {
        image = gameObject.Get<Image>();
        mTweenScale = gameObject.GetOrAdd<UITweenScale>();
        mTweenScale.Enabled = false;
        mTweenScale.duration = PressSeconds;
        OperationScale(true);
        gameObject.Transform.LocalScale = Vector3.One;

        MonoUtil_IPointer relay = gameObject.GetOrAdd<MonoUtil_IPointer>();
        relay.Act_OnPointerClick = OnPointerClick;
        relay.Act_OnPointerDown = OnPointerDown;
        relay.Act_OnPointerUp = OnPointerUp;
    }

    public virtual void OnBindEventClick(VoidDelegate? callback) => onClick = callback;

    public virtual void OnBindEventDown(VoidDelegate? callback) => onDown = callback;

    public virtual void OnBindEventUp(VoidDelegate? callback) => onUp = callback;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (!enabled) return;
        onDown?.Invoke(gameObject);
        Animate(shrink: true);
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (!enabled) return;
        onUp?.Invoke(gameObject);
        Animate(shrink: false);
    }

    public void OnPointerClick(PointerEvent eventData)
    {
        if (!enabled) return;
        if (onClick != null)
        {
            onClick(gameObject);
            if (IsNeedAudio) AudioAction?.Invoke(ClickSound);
        }

        Animate(shrink: false);
    }

    /// <summary>Prepares the press tween: to shrink, or else to grow back.</summary>
    public void OperationScale(bool _front)
    {
        (mTweenScale.from, mTweenScale.to) = _front ? (Vector3.One, PressedScale) : (PressedScale, Vector3.One);
        mTweenScale.tweenFactor = 0;
    }

    private void Animate(bool shrink)
    {
        if (!IsNeedAnimation) return;
        OperationScale(shrink);
        mTweenScale.Enabled = true;
    }
}
