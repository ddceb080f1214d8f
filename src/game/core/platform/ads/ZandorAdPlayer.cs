/*
 * Shows ads through the base player but supplies its own receiver, which opens a message window
 * when a rewarded video fails and tells the ad manager when a full-screen ad closes.
 */
namespace Brickyard;

/// <summary>An ad player that tells the player of a failed video; this build does not register it.</summary>
public class ZandorAdPlayer : PlatformAdPlayer<ZandorAdPlayer.UnionSdkAdCallback>
{
    /// <summary>
    /// An object that already bears the receiver's name is reused, so that Init does not make a
    /// second one.
    /// </summary>
    protected override SceneObject ReceiverObject() => Scenes.Find(AdReceiver.ObjectName) ?? new SceneObject(AdReceiver.ObjectName);

    public class UnionSdkAdCallback : AdReceiver
    {
        public override void onRewardVideoFail() => UIManager.Instance.OpenWindow("Common/MsgWindow", Localization.Instance.AdFailText);

        public override void onInterstitialClose()
        {
            // Runs before the base method clears FullAdShowing and loads the next ad.
            Building.AdManager.Instance.OnADClose();
            base.onInterstitialClose();
        }

        public void onRequestPermissionsFail() { }

        public void onFeedRenderSuccess() { }

        public void onFeedRenderFail() { }

        public void onSplashShow() { }

        public void onSplashClose() { }

        public void onUnionSdkInitSuccess() { }
    }
}
