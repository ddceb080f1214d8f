namespace Brickyard;

/// <summary>A toast. A second message replaces the words of the running one and leaves its timing alone.</summary>
public sealed class MsgWindow : UIWindow
{
    public Text text = null!;

    private bool showed;

    /// <summary>Toasts the building game's text of that key.</summary>
    public static void ShowKey(string key) => UIManager.Instance.OpenWindow(UIConstDefine.MsgWindow, Localization.Instance.GetValue(key));

    /// <summary>Toasts the text of that key with its blanks filled.</summary>
    public static void ShowKey(string key, params string[] values) =>
        UIManager.Instance.OpenWindow(UIConstDefine.MsgWindow, Placeholders.Fill(Localization.Instance.GetValue(key), values));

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
