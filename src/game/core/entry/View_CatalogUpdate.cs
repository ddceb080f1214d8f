using System.Collections;

namespace Brickyard;

/// <summary>Brings the content up to date at the start, and shows a notice while it downloads.</summary>
public class View_CatalogUpdate() : StartupView("资源检测....", "Data Checking...")
{
    private const float SlowCheckSeconds = 1;

    /// <summary>However the update ends, the start goes on: a failure leaves the shipped content in use.</summary>
    public void NotifyUpdate() => StartRoutine(UpdateAddressable());

    private IEnumerator UpdateAddressable()
    {
        TLogger.Log("UpdateAddressable");
        var update = new CatalogUpdate(
            Settings.Current.CatalogServer, (entry, text) => TableText.ProblemWith(Assets.Load<TextFile>(entry.Address), text));
        bool isChecking = true;
        StartRoutine(ShowWhileSlow(() => isChecking));
        yield return update.Check();
        isChecking = false;
        if (update.Changed.Count > 0)
        {
            Log.Info("Has checkHandle");
            ShowContent(true);
            yield return update.Download();
        }
        if (update.Error is not null) Log.Warning($"The content was not updated: {update.Error}");
        ShowContent(false);
        DrawGameEntry.Instance.NotifyReadySystem();
    }

    // A server that answers at once is not worth a notice; one that keeps the player waiting is.
    private IEnumerator ShowWhileSlow(Func<bool> isChecking)
    {
        yield return Wait.RealSeconds(SlowCheckSeconds);
        if (isChecking()) ShowContent(true);
    }
}
