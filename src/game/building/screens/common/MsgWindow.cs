namespace Brickyard;

/// <summary>A toast. A second message replaces the words of the running one and leaves its timing alone.</summary>
public sealed class MsgWindow : UIWindow
{
    public Text text = null!;

    private bool showed;

    /// <summary>Toasts the building game's text of that key.</summary>
    public static void ShowKey(string key) => UIManager.Instance.OpenWindow(UIConstDefine.MsgWindow, Localization.Instance.GetValue(key));

    public void TweenPlay()
    {
        if (showed) return;
        showed = true;
        Toast.Rise(Transform, () =>
        {
            showed = false;
            Close();
        });
    }

    protected override void OnOpen(object? arg)
    {
        text.Value = arg?.ToString() ?? "";
        TweenPlay();
    }
}
