/*
 * Opens on home_OpenIOSCommentWidget and lets the player pick a number of stars, then submit or
 * cancel. The star buttons are made from a template at the first ShowWidget and reused afterwards.
 * StarButtonClick keeps the choice in startCout, which Submit reads when the submit button is
 * pressed, just before the popup hides.
 */
using System.Collections;

namespace Brickyard;

/// <summary>The rating popup of stars: five of them send the player to the store's review page. Kept for a channel that wants it.</summary>
public sealed class CommentWidget : PopupWidget
{
    private const int Stars = 5;

    public Button cancelButton = null!;
    public Button submitButton = null!;
    public Text submitText = null!;
    public StarButton star = null!;
    public Transform starParent = null!;
    public Color diableColor = Color.FromBytes(150, 150, 150, 255);
    public Color enableColor = Color.White;

    private readonly List<StarButton> m_starList = [];
    private readonly Wiring wiring = new();
    private int startCout;

    /// <summary>The player's record, taken when the popup is wired.</summary>
    public UserData? m_userData { get; private set; }

    public void AddListening()
    {
        m_userData = HomeController.Instance.CurUserData;
        wiring.On(EGameEvent.home_OpenIOSCommentWidget, ShowWidget);
        wiring.OnPress(cancelButton, () =>
        {
            UMManager.Instance.CallUm("CancelComment");
            Hide();
        });
        wiring.OnPress(submitButton, () =>
        {
            Submit();
            Hide();
        });
    }

    public void RemoveListening() => wiring.Undo();

    public void ShowWidget()
    {
        // Starts from the number already made, so a second opening adds no stars.
        for (int k = m_starList.Count; k < Stars; k++)
        {
            StarButton made = Template.Instantiate(star, starParent);
            made.SceneObject.SetActive(true);
            made.Init(k);
            // Each pass needs its own copy: the lambda captures the variable, and the shared k has
            // reached 5 by the time a star is pressed.
            int index = k;
            made.button.Clicked.Add(() => StarButtonClick(index));
            m_starList.Add(made);
        }

        m_starList.ForEach(it => it.DisLike());
        submitText.Color = diableColor;
        Show();
    }

    public void StarButtonClick(int index)
    {
        // The index counts from 0 and the choice from 1: index 2 gives 3 and lights stars 0 to 2,
        // and only index 4 gives the 5 that Submit requires.
        startCout = index + 1;
        m_starList.ForEach(it => it.DisLike());
        for (int k = 0; k <= index; k++) m_starList[k].Like();
        submitText.Color = enableColor;
    }

    /// <summary>Fewer than five stars send nothing.</summary>
    public void Submit()
    {
        if (startCout != Stars) return;
        UMManager.Instance.CallUm("SubmitFiveStar");
        StartRoutine(TurnToAppStore());
    }

    private static IEnumerator TurnToAppStore()
    {
        AppComment.JumpComment();
        yield return Wait.NextFrame;
    }
}
