using System.Collections;

namespace Brickyard;

/// <summary>Brings the content up to date at the start, and shows a notice while it downloads.</summary>
public class View_CatalogUpdate() : StartupView("资源检测....", "Data Checking...")
{
    private Text mTxtWait = null!;
    private CatalogUpdate? update;
    private bool isChecking;
    private int shownSeconds = -1;

    /// <summary>However the update ends, the start goes on: a failure leaves the shipped content in use.</summary>
    public void NotifyUpdate() => StartRoutine(UpdateAddressable());

    protected override void OnCreated()
    {
        base.OnCreated();
        mTxtWait = SceneObject.Child<Text>("Content/Image/Wait");
    }

    // Says which server is waited for and how long it may take, beneath the fixed notice.
    protected override void OnFrame()
    {
        if (update == null) return;
        float most = isChecking ? CatalogUpdate.CheckSeconds : CatalogUpdate.DownloadSeconds;
        int seconds = update.Waiting is { } transfer ? StartupWait.Shown(transfer.SecondsWaited, most) : -1;
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        mTxtWait.Value = StartupWait.Line(isChecking ? StartupWait.ContentServer : StartupWait.Download, seconds, most);
    }

    private IEnumerator UpdateAddressable()
    {
        TLogger.Log("UpdateAddressable");
        var checking = update = new CatalogUpdate(
            Settings.Current.CatalogServer, (entry, text) => TableText.ProblemWith(Assets.Load<TextFile>(entry.Address), text));
        isChecking = true;
        StartRoutine(ShowWhileSlow());
        yield return checking.Check();
        isChecking = false;
        if (checking.Changed.Count > 0)
        {
            Log.Info("Has checkHandle");
            ShowContent(true);
            yield return checking.Download();
        }
        if (checking.Error is not null) Log.Warning($"The content was not updated: {checking.Error}");
        ShowContent(false);
        update = null;
        DrawGameEntry.Instance.NotifyReadySystem();
    }

    // A server that answers at once is not worth a notice; one that keeps the player waiting is.
    private IEnumerator ShowWhileSlow()
    {
        yield return Wait.RealSeconds(StartupWait.NoticedAfterSeconds);
        if (isChecking) ShowContent(true);
    }
}
