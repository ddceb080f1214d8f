using System.Globalization;

namespace Brickyard;

/// <summary>One world on the world list: locked with its unlock hint, in progress with its share, or finished.</summary>
public sealed class SelectWorldButton : Component
{
    public Button button = null!;
    public Image worldImage = null!;
    public TMPLocalize wName = null!;
    public Image locker = null!;
    public SceneObject unlockNameObj = null!;
    public TMPLocalize unlockName = null!;
    public SceneObject isOpen = null!;
    public SceneObject worldProcess = null!;
    public TMPLocalize textProcess = null!;
    public Image loading = null!;

    /// <param name="nameLast">The world before it, which unlocks it; none for the first world or after another locked one.</param>
    /// <param name="isOpen">1 when the world is open in this version of the game.</param>
    /// <param name="tbCount">Its buildings.</param>
    /// <param name="fbCount">Its finished buildings.</param>
    public void SetUp(string name, bool @lock, string? nameLast, int isOpen, int tbCount, int fbCount)
    {
        wName.ShowWithKey(name);
        string? hint = nameLast == null ? null : Localization.Instance.GetValue(nameLast);
        worldProcess.SetActive(false);
        if (@lock)
        {
            worldImage.TakesTaps = false;
            worldImage.Material = MatRes.GrayUIMaterial;
            ShowLocker("Construction/lock");
            unlockNameObj.SetActive(hint != null && isOpen == 1);
            this.isOpen.SetActive(hint != null && isOpen != 1);
            if (hint != null && isOpen == 1) unlockName.Show(hint);
            return;
        }

        if (fbCount == tbCount) ShowLocker("Construction/finish");
        else
        {
            locker.Sprite = null;
            locker.SceneObject.SetActive(false);
            worldProcess.SetActive(true);
            textProcess.Show(string.Create(CultureInfo.InvariantCulture, $"({fbCount + 1} / {tbCount})"));
            loading.FillAmount = (float)(fbCount + 1) / tbCount;
        }

        unlockNameObj.SetActive(false);
        this.isOpen.SetActive(false);
        worldImage.Material = null;
        worldImage.TakesTaps = true;
    }

    private void ShowLocker(string sprite)
    {
        locker.Sprite = UIRes.LoadSpriteResources(sprite, resident: true);
        locker.SetNativeSize();
        locker.SceneObject.SetActive(true);
    }
}
