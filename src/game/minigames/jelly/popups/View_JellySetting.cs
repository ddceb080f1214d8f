/*
 * Lets the player flip sound and vibration. The two managers hold the live values, and each tap
 * flips one there, copies the result into the user's settings and redraws its button. OnShow
 * redraws both, so the popup reflects changes made elsewhere since it was last open.
 */
namespace Brickyard;

/// <summary>The sound and vibration switches, which the small games share with the building game.</summary>
public sealed class View_JellySetting : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(Controller_JellyBattle.ViewFolder + "View_JellySetting.prefab", EViewRoot.Pop, EViewDestroy.Cache_1);

    private UIButton mBtnClose = null!;
    private UIButton mBtnAudio = null!;
    private UIButton mBtnShake = null!;

    public override string[]? GetAtlas() => null;

    public override void OnCreate()
    {
        MaskType = EViewMaskType.Mask;
        mBtnClose = ShowButton("Content/BtnClose");
        mBtnAudio = ShowButton("Content/BtnAudio");
        mBtnShake = ShowButton("Content/BtnShake");
        mBtnAudio.IsNeedAnimation = mBtnShake.IsNeedAnimation = false;
    }

    public override void OnShow()
    {
        RefreshAudio();
        RefreshShake();
    }

    public override void OnButtonClick(SceneObject obj)
    {
        GameSetting setting = GameData.Instance.UserGameSetting;
        if (obj == mBtnClose.gameObject)
        {
            Hide();
        }
        else if (obj == mBtnAudio.gameObject)
        {
            // The order matters: the manager is flipped first, and both the stored setting and the
            // button then take their value from it, so the three agree.
            AudioManger.Instance.PlaySound = !AudioManger.Instance.playSound;
            setting.ChangeSoundSetting(AudioManger.Instance.playSound);
            RefreshAudio();
        }
        else if (obj == mBtnShake.gameObject)
        {
            VibrateManger.Instance.playVibrate = !VibrateManger.Instance.playVibrate;
            setting.ChangeVibrateSetting(VibrateManger.Instance.playVibrate);
            RefreshShake();
        }
    }

    /// <summary>A switch's first child is its look when off, and its second when on.</summary>
    private static void ShowPosition(UIButton button, bool on)
    {
        // Compares the index with one wanted position, so exactly one look stays visible: on shows
        // child 1 and hides child 0. A third child would be hidden in both states.
        foreach ((int index, Transform look) in button.rectTransform.Transform.Children.Index()) look.TrySetActive(index == (on ? 1 : 0));
    }

    private void RefreshAudio() => ShowPosition(mBtnAudio, AudioManger.Instance.playSound);

    private void RefreshShake() => ShowPosition(mBtnShake, VibrateManger.Instance.playVibrate);
}
