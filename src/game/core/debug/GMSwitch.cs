namespace Brickyard;

/// <summary>The hidden door to the developer page: hold one control, tap a second and then a third as often as the settings say.</summary>
public class GMSwitch : UIWindow
{
    public const string GMWindow = "Common/GMWindow";

    public SceneObject gmPage = null!;

    /// <summary>The three unseen controls. Without tap counts they are off, so that they never take a player's press.</summary>
    public SceneObject gesture = null!;

    private int times1;
    private int times2;

    public bool isHoldOn { get; private set; }

    public void HoldOnEvent() => isHoldOn = true;

    public void HoldOutEvent() => (isHoldOn, times1, times2) = (false, 0, 0);

    /// <summary>A mouse cannot hold one control and tap another, so one click takes hold and the next lets go.</summary>
    public void ToggleHold()
    {
        if (isHoldOn) HoldOutEvent();
        else HoldOnEvent();
    }

    public void ClickStep1()
    {
        if (isHoldOn) times1++;
    }

    public void ClickStep2()
    {
        if (!isHoldOn || Settings.Current.DeveloperTaps is not [int firstCount, int secondCount]) return;
        bool onTrack = times1 == firstCount;
        if (onTrack && ++times2 < secondCount) return;
        if (onTrack) gmPage.SetActive(true);
        (times1, times2) = (0, 0);
    }

    protected override void OnCreated() => gesture.SetActive(Settings.Current.DeveloperTaps.Length > 0);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        HoldOutEvent();
    }
}
