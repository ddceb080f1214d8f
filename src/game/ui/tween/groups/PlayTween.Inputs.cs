/*
 * Turns pointer, selection, toggle and activation events into plays of the group. A handler passes
 * the triggers that it answers to PlayOn, which plays only if mTrigger is among them. Entering,
 * pressing and selecting play forward, and their opposites backward.
 */
namespace Brickyard.UITween;

// The inputs that play a group.
public partial class PlayTween
    : IClickHandler, IEnterHandler, IExitHandler, IPressHandler, IReleaseHandler, ISelectHandler, IDeselectHandler
{
    private bool mIsOver;
    private bool mIsPressed;
    private Toggle? mListenToggle;

    public void OnPointerClick(PointerEvent pointer) => PlayOn(true, Trigger.OnPointerClick);

    /// <summary>
    /// The flag makes a repeated enter without an exit count once. It is kept up whatever the
    /// trigger is.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!mIsOver) PlayOn(true, Trigger.OnPointerEnterOrExit, Trigger.OnPointerEnter);
        mIsOver = true;
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        // Release answers OnPointerUpOrExit as well, with its own flag, so leaving while pressed
        // and then releasing asks for two backward plays.
        if (mIsOver) PlayOn(false, Trigger.OnPointerEnterOrExit, Trigger.OnPointerExit, Trigger.OnPointerUpOrExit);
        mIsOver = false;
    }

    public void OnPointerPress(PointerEvent pointer)
    {
        if (!mIsPressed) PlayOn(true, Trigger.OnPointerUpOrDown, Trigger.OnPointerDown);
        mIsPressed = true;
    }

    public void OnPointerRelease(PointerEvent pointer)
    {
        if (mIsPressed) PlayOn(false, Trigger.OnPointerUpOrDown, Trigger.OnPointerUpOrExit, Trigger.OnPointerUp);
        mIsPressed = false;
    }

    public void OnSelected(PointerEvent pointer) => PlayOn(true, Trigger.OnSelect);

    public void OnDeselected(PointerEvent pointer) => PlayOn(false, Trigger.OnDeselect);

    /// <summary>
    /// OnToggle plays both ways, while OnToggleTrue only ever asks for forward and OnToggleFalse
    /// for backward.
    /// </summary>
    public void OnToggle(bool active) => PlayOn(active, Trigger.OnToggle, active ? Trigger.OnToggleTrue : Trigger.OnToggleFalse);

    protected override void OnEnabled()
    {
        // The toggle is kept in a field so that OnDisabled removes the listener from the same one
        // that got it.
        mListenToggle = Get<Toggle>();
        mListenToggle?.Changed.Add(OnToggle);
        PlayOn(true, Trigger.OnActive);
    }

    protected override void OnDisabled()
    {
        mListenToggle?.Changed.Remove(OnToggle);
        mListenToggle = null;
    }

    private void PlayOn(bool forward, params ReadOnlySpan<Trigger> triggers)
    {
        if (triggers.Contains(mTrigger)) Play(forward);
    }
}
