namespace Brickyard;

/// <summary>The building game's toast: a text that rises into place and goes after 2 s. It may stand over what it is about.</summary>
public sealed class MsgWindow : UIWindow
{
    public Text text = null!;

    /// <summary>The plate that holds the text, and the tail under it that points at what the text is about.</summary>
    public RectNode plate = null!;
    public RectNode tail = null!;

    /// <summary>Between the top of what the text is about and the bottom of the plate, where the tail's tip ends.</summary>
    private const float TailGap = 34;

    private bool showed;
    private Vector2? resting;

    /// <summary>Toasts the building game's text of that key.</summary>
    public static void ShowKey(string key) => UIManager.Instance.OpenWindow(UIConstDefine.MsgWindow, Localization.Instance.GetValue(key));

    /// <summary>Toasts the text of that key with its blanks filled.</summary>
    public static void ShowKey(string key, params string[] values) =>
        UIManager.Instance.OpenWindow(UIConstDefine.MsgWindow, Placeholders.Fill(Localization.Instance.GetValue(key), values));

    /// <summary>Toasts the text of that key, with its blanks filled, just above <paramref name="about"/>, pointing down at it.</summary>
    public static void ShowKeyAbove(RectNode about, string key, params string[] values) =>
        UIManager.Instance.OpenWindow(
            UIConstDefine.MsgWindow, new Pointing(Placeholders.Fill(Localization.Instance.GetValue(key), values), about));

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
        resting ??= plate.AnchoredPosition;
        if (arg is Pointing { About: { } about } && about.SceneObject.ActiveInHierarchy) PointAt(about);
        else
        {
            plate.AnchoredPosition = resting.Value;
            tail.SceneObject.SetActive(false);
        }

        TweenPlay();
    }

    // Where the plate stands once it has risen: the window's place then differs from its place now by its local position.
    private void PointAt(RectNode about)
    {
        Rect target = about.ScreenRect;
        Vector2 top = RectNode.ScreenToLocal(new Vector2(target.Center.X, target.Max.Y)) + new Vector2(0, Transform.LocalPosition.Y);
        plate.AnchoredPosition = new Vector2(resting!.Value.X, top.Y + TailGap + plate.Rect.Height / 2);
        float reach = plate.Rect.Width / 2 - tail.Rect.Width;
        tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(top.X - plate.AnchoredPosition.X, -reach, reach) };
        tail.SceneObject.SetActive(true);
    }

    /// <summary>A text and what it is about; the window shows it as text.</summary>
    public sealed record Pointing(string Text, RectNode About)
    {
        public override string ToString() => Text;
    }
}
