namespace Brickyard;

/// <summary>A simpler start than the entry object's: it waits for the privacy consent and loads the building scene.</summary>
public class StartLoading : Component
{
    private bool loaded;

    protected override void OnFirstFrame()
    {
        if (!Store.HasKey(UnionSdkCallback.PrivacyKey)) AndroidUtils.Instance.ShowPrivacy();
    }

    protected override void OnFrame()
    {
        if (loaded || !Store.HasKey(UnionSdkCallback.PrivacyKey)) return;
        loaded = true;
        AdrResManager.LoadAsyncScene(DrawGameEntry.BuildingScene);
    }
}
