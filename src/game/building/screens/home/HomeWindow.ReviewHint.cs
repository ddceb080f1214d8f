/*
 * Shows a picture over the home screen in buildings 7, 10 and 13 until a press puts it away. The
 * window's set-up hides everything, then shows the picture if the user's saved flag for this
 * building is unset; the ShowReview event can bring it back later. The press saves the flag and
 * sends the frame shrinking towards the map button.
 */
namespace Brickyard;

// Three landmark buildings begin with a picture of what they will become. It stays until the player has once put it away.
public sealed partial class HomeWindow
{
    private const float HintFlightSeconds = 0.5f;
    private const float HintShrinkSeconds = 0.35f;
    private static readonly Vector3 HintPlace = new(0, 99, 0);

    private Button mBtnReview = null!;

    /// <summary>Below the building UI's root.</summary>
    public const string ReviewHintPath = UIConstDefine.HomeWindow + "/Popup/BtnReview";

    /// <summary>In the order of the hint's pictures.</summary>
    public static IReadOnlyList<int> HintedBuildings { get; } = [7, 10, 13];

    private static int BuildingId => HomeController.Instance.MainBuildGame.Building.BuildingID;

    private Transform HintFrame => mBtnReview.Child(0);

    private void InitReviewHint()
    {
        mBtnReview = Widget<Button>("Popup/BtnReview");
        mBtnReview.SceneObject.SetActive(false);
        foreach (Transform picture in HintFrame.Child("Node").Children) picture.SceneObject.SetActive(false);
        UserData user = GameData.Instance.MainUserData;
        // Any other building counts as seen, so nothing is shown there.
        bool isSeen = BuildingId switch { 7 => user.BuildView7, 10 => user.BuildView10, 13 => user.BuildView13, _ => true };
        if (!isSeen) ShowReview();
    }

    private void ShowReview()
    {
        // The position in the list is also the picture's child index: building 10 gives 1, the
        // second picture. A building not listed gives -1 and ends here.
        int picture = HintedBuildings.ToList().IndexOf(BuildingId);
        if (picture < 0) return;
        // The last dismissal leaves the frame moved and at scale 0, so tweens are stopped and
        // place and scale restored before it is shown again.
        HintFrame.KillTweens();
        (HintFrame.LocalPosition, HintFrame.LocalScale) = (HintPlace, Vector3.One);
        Transform pictures = HintFrame.Child("Node");
        (pictures.LocalPosition, pictures.LocalScale) = (Vector3.Zero, Vector3.One);
        pictures.Child(picture).SceneObject.SetActive(true);
        mBtnReview.SceneObject.SetActive(true);
    }

    private void PutReviewAway()
    {
        UserData user = GameData.Instance.MainUserData;
        // The |= only ever raises a flag: in building 10 the flags of 7 and 13 keep their values.
        user.BuildView7 |= BuildingId == 7;
        user.BuildView10 |= BuildingId == 10;
        user.BuildView13 |= BuildingId == 13;
        user.SaveData();
        HintFrame.TweenPosition(m_Root!.Child(RightBar + "/BtnMap").Position, HintFlightSeconds);
        // The shrinking ends after 0.35 of the flight's 0.5 seconds, so the button is switched off
        // when the frame has no size left, still short of the map button.
        HintFrame.TweenScale(0, HintShrinkSeconds).OnComplete(() => mBtnReview.SceneObject.SetActive(false));
    }
}
