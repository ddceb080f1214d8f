namespace Brickyard;

/// <summary>Creates the role of the skin in use, replaces it when the skin changes, and destroys it with the level.</summary>
public sealed class JellyRoleManager : NoMonoSingleton<JellyRoleManager>
{
    /// <summary>How strongly a cleanly passed wall takes the skin's colour.</summary>
    private const float CleanPassAlpha = 0.2f;

    private string mPath = "";

    /// <summary>Counts creations, so that a template which arrives after its role was given up is turned away.</summary>
    private int mCreation;

    public JellyRole? mRole { get; private set; }

    /// <summary>A role is being made: the start button and the drag's wobble wait for it.</summary>
    public bool IsSwitch { get; private set; }

    /// <summary>The tint that a cleanly passed wall shows.</summary>
    public Color ObsCollor { get; private set; } = Color.White.WithAlpha(CleanPassAlpha);

    public void NotifyCreateRole() => CommonCreateRole(JellySceneLogic.Instance.NotifyPartInitComplete);

    /// <param name="action">Runs when the role's parts have arrived.</param>
    public void CommonCreateRole(Action? action)
    {
        if (ConfigData.jelly_role.GetById(JellyGameInfoLogic.Instance.RoleId) is not { } row) return;
        IsSwitch = true;
        ObsCollor = (Color.TryParseHtml(row.ObsCollor, out Color tint) ? tint : Color.White).WithAlpha(CleanPassAlpha);
        int creation = ++mCreation;
        AdrResManager.LoadAssetAsync<SceneObject>(row.Path, template =>
        {
            if (creation != mCreation || JellySectionLogic.Instance.TransWay is not { } way)
            {
                AdrResManager.Release(row.Path);
                return;
            }

            SceneObject role = Template.Instantiate(template);
            mRole = role.Require<JellyRole>();
            role.SetActive(false);
            mPath = row.Path;
            mRole.InitInfo(way, () =>
            {
                IsSwitch = false;
                action?.Invoke();
            });
        });
    }

    /// <summary>Puts the role of the new skin where the old one stood. The skin shop has stored the new skin.</summary>
    public void SwitchRole()
    {
        OnRelease();
        CommonCreateRole(() =>
        {
            SetShowPos();
            TLogger.Log("更换角色完成");
        });
    }

    /// <summary>Stands the role on the first waypoint and aims the cameras at it.</summary>
    public void SetShowPos()
    {
        if (mRole.IsGone()) return;
        (Vector3 position, Quaternion rotation) = (Vector3.Zero, Quaternion.Identity);
        if (JellySectionLogic.Instance.TransWay is { ChildCount: > 0 } way) (position, rotation) =
            (way.Child(0).Position, way.Child(0).Rotation);
        mRole.SceneObject.SetActive(true);
        (mRole.StartPos, mRole.StartRota) = (position, rotation);
        (mRole.Transform.Position, mRole.Transform.Rotation) = (position, rotation);
        JellySceneLogic.Instance.SetCameraLookTrans(mRole.Transform, mRole.Transform.Find("LookAt"));
    }

    public void OnRelease()
    {
        mCreation++;
        IsSwitch = false;
        if (mRole.IsAlive())
        {
            mRole.Release();
            mRole.SceneObject.SetActive(false);
            mRole.SceneObject.DestroyNow();
        }

        mRole = null;
        if (mPath.Length == 0) return;
        AdrResManager.Release(mPath);
        mPath = "";
    }
}
