/*
 * Moves a bar towards a target that the load raises in steps: 0 at the start, 50 once the
 * templates are preloaded, 100 after the scene is activated. OnFrame does the moving and sets
 * Finish, which LoadingWindow polls. At 40 percent a second, a full run takes at least 2.5
 * seconds.
 */
using System.Collections;

namespace Brickyard;

/// <summary>The loading bar, and the load behind it. The bar keeps a steady pace, so that even an instant load reads as one.</summary>
public sealed class UILoadingProgressView : Component
{
    public const float BarWidth = 800;

    public HideType hideType;
    public Image? loading;

    /// <summary>A marker that runs along the bar.</summary>
    public Transform? logo;

    public Text? textProcess;

    /// <summary>Its parent is inactive until something cannot be loaded.</summary>
    public Text textFailure = null!;

    private const float Full = 100;
    private const float PercentPerSecond = 40;
    private const float FadeSeconds = 0.4f;

    private float mTargetVal;
    private float mCurVal;
    private bool mIsFill;
    private SceneLoad? mSceneInstance;

    public enum HideType { none, fadeout }

    /// <summary>The bar is full.</summary>
    public bool Finish { get; private set; }

    public void LoadGameScene(string name, UILoadingFillData data)
    {
        (mIsFill, Finish, mTargetVal, mCurVal) = (true, false, 0, 0);
        SetFill(0);

        string scene = $"{AdrResManager.Root}Scenes/{name}";
        // On a missing address the target stays 0, so Finish never comes and the failure message
        // remains on screen.
        if (!LoadingFailure.AllExist([scene, .. ObjRes.Templates.Select(template => template.Address)])) return;
        ObjRes.NotifyPreLoad(() =>
        {
            mTargetVal = Full / 2;
            AdrResManager.LoadAsyncScene(scene, loaded =>
            {
                mSceneInstance = loaded;
                StartRoutine(Activate());
            });
        });
    }

    public void HideLoading(Action onHided)
    {
        if (hideType == HideType.fadeout) Require<CanvasGroup>().TweenAlpha(0, FadeSeconds).Unscaled().OnComplete(onHided);
        else onHided();
    }

    /// <param name="percent">In 0..1.</param>
    public void SetFill(float percent)
    {
        loading?.FillAmount = percent;
        // The marker is centred on the bar: 0 gives -400, 0.25 gives -200 and 1 gives 400.
        logo?.LocalPosition = new Vector3((percent - 0.5f) * BarWidth, logo.LocalPosition.Y, 0);
        textProcess?.Value = $"{(int)(percent * Full)}%";
    }

    public void ShowFailure(string message)
    {
        textFailure.Value = message;
        textFailure.Transform.Parent!.SceneObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!mIsFill) return;
        // MoveTowards stops at the target without overshooting, so the bar waits at 50 until
        // activation raises the target.
        mCurVal = Maths.MoveTowards(mCurVal, mTargetVal, PercentPerSecond * Clock.Delta);
        SetFill(mCurVal / Full);
        if (mCurVal >= Full) (Finish, mIsFill) = (true, false);
    }

    private IEnumerator Activate()
    {
        mSceneInstance!.AllowActivation = true;
        yield return Wait.EndOfFrame;
        // Raised only after activation is allowed and the frame has ended, so the bar cannot
        // report full before that.
        mTargetVal = Full;
    }
}
