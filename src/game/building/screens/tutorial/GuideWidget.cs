/*
 * Draws whichever guide step the events name. A subclass calls Listen from AddListener with its
 * own show, click and finish events; for the main chain NewHandObj broadcasts them. Show places
 * hand and bubble, Click puts them away, and Hide does nothing here, leaving the subclass to
 * record the finished step.
 */
namespace Brickyard;

/// <summary>Base of the two widgets that draw a guide step: a pointing hand and a bubble with the step's hint.</summary>
public abstract class GuideWidget : Component
{
    public RectNode hand = null!;
    public Button skinButton = null!;
    public NewHandChildView childView = null!;

    private readonly Wiring wiring = new();
    /// <summary>
    /// The step shown last; SkinButton sends it so that the matching NewHandObj can skip itself.
    /// </summary>
    private NewHandTypes curSteps;

    public abstract void AddListener();

    public void RemoveListener() => wiring.Undo();

    /// <param name="showHand">When false, the hand stays as it is.</param>
    public virtual void Show(NewHandTypes type, Vector3 worldPos, Vector2 offset, bool showHand)
    {
        curSteps = type;
        if (showHand) hand.SceneObject.SetActive(true);
        PlaceHand(worldPos, offset);
        // The step's enum name doubles as the text key of its hint.
        childView.Show(worldPos, offset, type.ToString());
    }

    public void ShowHand(Vector3 worldPos, Vector2 offset)
    {
        hand.SceneObject.SetActive(true);
        PlaceHand(worldPos, offset);
    }

    public void Click(NewHandTypes type)
    {
        hand.SceneObject.SetActive(false);
        skinButton.SceneObject.SetActive(false);
        childView.Hide();
    }

    /// <summary>The step is finished.</summary>
    public virtual void Hide(NewHandTypes type) { }

    public void SkinButton() => EventCenter.Broadcast(EGameEvent.home_NewHandSkin, curSteps);

    protected void Listen(EGameEvent show, EGameEvent click, EGameEvent finish)
    {
        wiring.On<NewHandTypes, Vector3, Vector2, bool>(show, Show);
        wiring.On<NewHandTypes>(finish, Hide);
        wiring.On<NewHandTypes>(click, Click);
        wiring.OnPress(skinButton, SkinButton);
    }

    private void PlaceHand(Vector3 worldPos, Vector2 offset)
    {
        // The position is set before the offset is added, so repeated calls do not pile offsets
        // up. The scale is reset because NewHandHelpWidget enlarges the hand for one step.
        hand.Transform.Position = worldPos;
        hand.AnchoredPosition += offset;
        hand.Transform.LocalScale = Vector3.One;
    }
}
