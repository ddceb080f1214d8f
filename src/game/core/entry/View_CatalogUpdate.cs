using System.Collections;

namespace Brickyard;

/// <summary>Brings the content up to date at the start, and shows a notice while it downloads.</summary>
public class View_CatalogUpdate() : StartupView("资源检测....", "Data Checking...")
{
    /// <summary>However the update ends, the start goes on: a failure leaves the shipped content in use.</summary>
    public void NotifyUpdate() => StartRoutine(UpdateAddressable());

    private IEnumerator UpdateAddressable()
    {
        TLogger.Log("UpdateAddressable");
        var update = new CatalogUpdate(Settings.Current.CatalogServer);
        yield return update.Check();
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
}
