/*
 * Builds the whole jump ball scene under one root and joins its controllers by plain references.
 * Build makes the ball first, because the follower and the spawner both need its controller. The
 * rings' container stays outside the Follow rig, so the ball passes the rings while camera, sun,
 * pole and score travel with it.
 */
using Brickyard.DownStepGame;

namespace Brickyard.Content.JumpBall;

/// <summary>The jump ball's map: the sky, the tower whose rings the spawner adds, the ball, and a camera that follows it down.</summary>
internal static class TowerMap
{
    /// <summary>The camera, from the point on the tower's axis at the ball's height.</summary>
    private static readonly Vector3 CameraPlace = new(0, 4.6f, -7.4f);

    /// <summary>
    /// Degrees of downward tilt. From 4.6 up and 7.4 back, the middle of the view meets the axis
    /// 7.4 * tan(40) = 6.2 lower, about 1.6 below the ball, so more shows of what lies ahead.
    /// </summary>
    private const float CameraPitch = 40;
    private const float FieldOfView = 58;

    private const float PoleLength = 56;
    private const float PoleBelow = 14;

    /// <summary>Where the score stands in front of the camera.</summary>
    private static readonly Vector3 ScorePlace = new(0, 1.15f, 4);

    private const float ScoreSize = 0.32f;

    public static SceneObject Build()
    {
        SceneObject ball = Ball(out BallCtrl ballCtrl);
        SceneObject container = new SceneObject("Container").With(out AbstaclesCtrl spawner);
        SceneObject pole = Model.Of("Pole", TowerLooks.Pole(PoleLength), Model.Glossy).At(0, -PoleBelow, 0);
        SceneObject[] pieces = TowerScenery.Pieces();
        // The score text is made inside the rig, so this must run before the spawner is wired. The
        // pole becomes the rig's child here and needs no other parent.
        SceneObject follow = Follower(ballCtrl, container, pole, out WorldText score);

        (spawner.ball, spawner.subItem, spawner.brokenMat, spawner.scoretext) = (ballCtrl, pieces, TowerLooks.Broken, score);
        return new SceneObject("DownStepBallMap")
            .With(new LookAtCtrl { RootObj = container, isSingleRun = false })
            .Children(
                new SceneObject("Sky").With(new DownStepSky { mMat = Lighting.GradientSky(Palette.SkyTop, Palette.SkyHorizon) }),
                new SceneObject("Tower").Children(container),
                ball,
                follow,
                new SceneObject("Background").Children(pieces));
    }

    /// <summary>
    /// Only y is left free: x, z and turning are frozen and gravity is off, so the ball keeps its
    /// distance from the axis.
    /// </summary>
    private static SceneObject Ball(out BallCtrl ctrl)
    {
        SceneObject looks = Model.Of("Model", TowerLooks.Ball, TowerLooks.Glossy);
        return new SceneObject("Ball").At(0, 0, -TowerLooks.BallReach)
            .With(new Body
            {
                UsesGravity = false, Frozen = Freeze.X | Freeze.Z | Freeze.Turning, Bounciness = 0.6f, Friction = 0,
                OneContactPerStep = true,
            })
            .With(new SphereCollider { Radius = TowerLooks.BallRadius })
            .With(new BallCtrl { sprintEffect = TowerEffects.SprintTrail(), model = looks.Transform }, out ctrl)
            .Children(looks);
    }

    /// <summary>The rig on the tower's axis that goes down with the ball: camera, sun, pole, score and far clouds.</summary>
    private static SceneObject Follower(BallCtrl ball, SceneObject tower, SceneObject pole, out WorldText score)
    {
        // The score is the camera's child, so its place is in camera space and it stands still in
        // the picture.
        SceneObject camera = new SceneObject("Main Camera").Tagged(Camera.MainTag).At(CameraPlace).Turned(CameraPitch, 0, 0)
            .With(new Camera { FieldOfView = FieldOfView, Near = 0.5f, Far = 200, LayerMask = Layers.Everything & ~Layers.Mask(Layers.UI) })
            .With(new Atmosphere { HazeStart = 40, HazeEnd = 160 })
            .Children(new SceneObject("Score").At(ScorePlace)
                .With(new WorldText { Value = "0", FontSize = ScoreSize, OutlineWidth = ScoreSize * 0.16f, OutlineColor = Palette.Ink },
                    out score));

        return new SceneObject("Follow")
            .With(new BallFollower { ball = ball.Transform, tower = tower.Transform, pole = pole.Transform })
            .Children(camera, Daylight.Sun(shadowDistance: 30), pole, TowerScenery.FarClouds());
    }
}
