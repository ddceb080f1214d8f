namespace Brickyard;

/// <summary>The bubble of a guide step. Once there has been time to read it, any press puts it away.</summary>
public sealed class NewHandChildView : Component
{
    private const float UnfoldSeconds = 0.3f;
    private const float ReadingSeconds = 5;

    public RectNode message = null!;
    public TMPLocalize messageText = null!;

    private float timer;

    /// <summary>The bubble keeps its own place, wherever the hand is.</summary>
    public void Show(Vector3 worldPos, Vector2 offset, string key)
    {
        SceneObject.SetActive(true);
        messageText.ShowWithKey(key);
        message.Transform.KillTweens();
        message.Transform.LocalScale = new Vector3(0, 1, 1);
        message.Transform.TweenScale(Axis.X, 1, UnfoldSeconds);
        timer = 0;
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer > ReadingSeconds && UIRoot.IsEnable && Pointer.WasPressed) Hide();
    }
}
