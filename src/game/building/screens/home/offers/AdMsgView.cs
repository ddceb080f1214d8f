namespace Brickyard;

/// <summary>A toast inside a screen, whose words are its template's. No screen holds one; they open <see cref="MsgWindow"/>.</summary>
public sealed class AdMsgView : Component
{
    public Transform msg = null!;

    private readonly Wiring wiring = new();
    private bool showed;

    public void AddListening()
    {
        wiring.On(EGameEvent.home_AdMsg, Show);
        wiring.On<string>(EGameEvent.home_Msg, ShowText);
    }

    public void RemoveListening() => wiring.Undo();

    public void Show() => ShowText(Localization.Instance.AdFailText);

    public void ShowText(string text) => TweenPlay();

    public void TweenPlay()
    {
        if (showed) return;
        showed = true;
        Toast.Rise(msg, () =>
        {
            msg.SceneObject.SetActive(false);
            showed = false;
        });
    }
}
