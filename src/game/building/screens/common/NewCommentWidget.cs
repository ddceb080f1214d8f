using System.Collections;

namespace Brickyard;

/// <summary>Asks a player who has just finished the first building for a review, and sends them to the store page.</summary>
public sealed class NewCommentWidget : PopupWidget
{
    public List<Button> cancelButton = [];
    public List<Button> submitButton = [];
    public SceneObject step0 = null!;
    public SceneObject step1 = null!;

    private readonly Wiring wiring = new();
    private int submitStep;

    public void AddListening()
    {
        submitStep = 0;
        wiring.On(EGameEvent.home_OpenIOSCommentWidget, Offer);
        foreach (Button cancel in cancelButton) wiring.OnPress(cancel, Cancel);
        foreach (Button submit in submitButton) wiring.OnPress(submit, Submit);
    }

    public void RemoveListening() => wiring.Undo();

    /// <summary>It comes with the building's end, among the other cards that does: in its turn.</summary>
    public void Offer()
    {
        if (UnaskedCards.TakeTurn(this, () => EventCenter.Broadcast(EGameEvent.home_OpenIOSCommentWidget))) ShowWidget();
    }

    public void ShowWidget()
    {
        step0.SetActive(submitStep == 0);
        step1.SetActive(submitStep == 1);
        Show();
    }

    public void Submit()
    {
        UMManager.Instance.CallUm("SubmitFiveStar");
        Hide();
        AppComment.JumpComment();
    }

    public override void Hide()
    {
        submitStep = 0;
        base.Hide();
    }

    /// <summary>Not started by the widget's own steps.</summary>
    public void GoToComment() => AppComment.JumpComment();

    /// <summary>The store page as a routine, for a binding that starts one. Not started by the widget's own steps.</summary>
    public IEnumerator TurnToAppStore()
    {
        AppComment.JumpComment();
        yield return Wait.NextFrame;
    }

    private void Cancel()
    {
        UMManager.Instance.CallUm("CancelComment");
        Hide();
    }
}
