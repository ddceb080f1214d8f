/*
 * Runs a two-step greeting over a paused game. ShowWidget fills step1, pauses and starts the
 * typing; OnSkinButtonClick asks the simulator whether the text is complete before it resumes the
 * game and swaps to step2, which folds up and hides the widget. Taps arrive only between
 * AddListening and RemoveListening.
 */
namespace Brickyard;

/// <summary>Welcomes the player to a new world while the game stands still: its picture, and its story typed out.</summary>
public sealed class NewWorldWelcomeWidget : Component
{
    private const float BlinkSeconds = 1.2f;
    private const float FarewellDelay = 2;
    private const float FarewellSeconds = 0.5f;

    public Button skinButton = null!;
    public TextConsoleSimulator consoleSimulator = null!;
    public Image iconImage = null!;
    public Text clickText = null!;
    public SceneObject step1 = null!;
    public SceneObject step2 = null!;

    private readonly Wiring wiring = new();

    public void AddListening() => wiring.OnPress(skinButton, OnSkinButtonClick);

    public void RemoveListening() => wiring.Undo();

    public void ShowWidget()
    {
        WorldConfig world = ConfigModel.WorldConfig[HomeController.Instance.CurUserData.AtWorld];
        iconImage.Sprite = UIRes.LoadSpriteResources("Construction/" + world.Name, resident: true);
        (step1.Transform.LocalScale, step2.Transform.LocalScale) = (Vector3.One, Vector3.One);
        step1.SetActive(true);
        step2.SetActive(false);
        SceneObject.SetActive(true);
        GameStatus.Pause();
        // Play reads its text from the label, so the label must be filled first.
        consoleSimulator.m_TextComponent.Value = Localization.Instance.GetValue(world.WelcomeText);
        consoleSimulator.Play();
        clickText.Alpha = 1;
        // Unscaled, so that the hint blinks while the game is paused.
        clickText.TweenAlpha(0, BlinkSeconds).Yoyo().Unscaled();
    }

    /// <summary>The first tap completes the text; the next one lets the game go on.</summary>
    public void OnSkinButtonClick()
    {
        // Typing that has reached its end by itself counts too: then the first tap already resumes
        // the game.
        if (!consoleSimulator.Finish())
        {
            consoleSimulator.SkinTween();
            return;
        }

        clickText.KillTweens();
        GameStatus.Continue();
        step1.SetActive(false);
        step2.SetActive(true);
        // Leaves step2 with a Y scale of 0, which ShowWidget sets back to one.
        step2.Transform.TweenScale(Axis.Y, 0, FarewellSeconds).Delayed(FarewellDelay).OnComplete(Hide);
    }

    public void Hide() => SceneObject.SetActive(false);
}
