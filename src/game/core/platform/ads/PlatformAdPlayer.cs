namespace Brickyard;

/// <summary>An ad player that asks the platform to show its ads, once it has a receiver for the answers.</summary>
public abstract class PlatformAdPlayer<TReceiver> : EmptyAdPlayer where TReceiver : AdReceiver, new()
{
    private bool initialised;

    public override void Init(bool showSplash)
    {
        initialised = true;
        ReceiverObject().With<TReceiver>().KeepAcrossScenes();
    }

    public override void ShowRewardAD(int id)
    {
        if (initialised) Platform.Call("showRewardVideo");
    }

    public override void ShowFullScreenAD()
    {
        if (initialised) Platform.Call("showInterstitial");
    }

    protected virtual SceneObject ReceiverObject() => new(typeof(TReceiver).Name);
}
