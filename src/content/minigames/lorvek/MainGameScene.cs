/*
 * Assembles the run's scene in code and wires it by hand: Roots creates the two camera
 * controllers, fills their fields as the objects come into being, and returns the top-level
 * objects. All that travels hangs under moveTarget: heads, tongue, diner, effects and scenery. The
 * tables, food and audience stay under FoodManager, with y = 0 as the table top. The virtual
 * cameras follow moveTarget without being its children.
 */
namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

/// <summary>The run: a head with its tongue out glides along the picnic table, eating what passes under it.</summary>
internal static partial class MainGameScene
{
    /// <summary>Where the head sets off: clear of the first food, near enough to cross the finish line at the win.</summary>
    private static readonly Vector3 Start = new(1.2f, 0, 0);

    /// <summary>
    /// Relative to moveTarget. The diner's neck, the mouth effects and the menu's close-up all
    /// derive from it, so they move along when it changes.
    /// </summary>
    private static readonly Vector3 HeadAt = new(0, 1.45f, 0);

    /// <summary>In front of the face, under the mouth; the run moves it up and down.</summary>
    private static readonly Vector3 TongueAt = new(-0.35f, CameraController.TongueIn, 0);

    /// <summary>
    /// Thin along the travel (x). With the centre at 0.36 / 2 - 0.1 = 0.08, the box spans y from
    /// -0.1 to 0.26 about the tongue's origin.
    /// </summary>
    private static readonly Vector3 TongueBox = new(0.12f, 0.36f, 0.36f);

    /// <summary>The head's face looks along -x, the way it travels.</summary>
    private const float FacingTravel = -90;

    public static IEnumerable<SceneObject> Roots()
    {
        var run = new CameraController();
        var rig = new CameraRigController();
        SceneObject moveTarget = new SceneObject("moveTarget").At(Start);
        SceneObject headParent = new SceneObject("headParent").At(HeadAt);
        // Every head is built up front, in the same place and inactive; headModels[i] belongs to
        // HeadLook.All[i].
        foreach (HeadLook look in HeadLook.All)
        {
            SceneObject head = HeadModels.Build(look).Turned(0, FacingTravel, 0).Inactive();
            headParent.Children(head);
            run.headModels.Add(head.Require<HeadModel>());
        }
        SceneObject tangueBox = new SceneObject("tangueBox").At(TongueAt).Tagged(FoodModel.PlayerTag)
            .With(new BoxCollider { IsTrigger = true, Size = TongueBox, Center = new Vector3(0, TongueBox.Y / 2 - 0.1f, 0) })
            .With(new Body { Kinematic = true, UsesGravity = false })
            .Children(Tongue.Build(out TongueModel tongue));
        SceneObject headCamera = new SceneObject("HeadCamera").Inactive();
        // The neck's foot comes to y = 1.45 - 0.52 = 0.93, in moveTarget's space as Stand expects.
        moveTarget.Children(headParent, tangueBox, headCamera, Scenery.Surroundings(),
            HeadModels.Stand(HeadAt - new Vector3(0, HeadModels.Radius + 0.02f, 0), Scenery.TableHeight));

        run.moveTarget = moveTarget.Transform;
        run.tangueBox = tangueBox.Transform;
        run.headParent = headParent.Transform;
        run.tongue = tongue;
        run.HeadCamera = headCamera;
        run.cameraRig = rig;
        AddEffects(run, moveTarget, tangueBox);

        // Sets rig.brain and run.followCamera as well as building the camera.
        SceneObject follow = FollowCamera(rig, run);
        return
        [
            new SceneObject("CameraController").With(run).With<SoundSource>(),
            new SceneObject("CameraRig").With(rig).Children(Shots(rig, moveTarget.Transform)),
            follow,
            Daylight.Sun(24),
            moveTarget,
            Foods(),
            new SceneObject("AudioController").With<SoundSource>().With(new AudioController { audioClips = Clips() }),
        ];
    }

    private static List<SoundClip> Clips() =>
        [.. new[] { Config.Audio_EateFood, Config.Audio_Cat, Config.Audio_Win, Config.Audio_Lose }
            .Select(name => Assets.Require<SoundClip>(Config.ResHeadPath + "Audio/" + name))];

    /// <summary>
    /// Makes the empty roots and groups and hands them to the manager; nothing is placed in them
    /// here.
    /// </summary>
    private static SceneObject Foods()
    {
        var manager = new FoodManager();
        SceneObject foods = new SceneObject("foodsRoot"), tables = new SceneObject("tableRoot");
        // Stands on the ground, a table's height below the top. The half turn flips the children's
        // x and z: one at local (1, 0, 1) lands at x = -1, z = -2.5.
        SceneObject audience = new SceneObject("audienceRoot").At(0, -Scenery.TableHeight, -1.5f).Turned(0, 180, 0);
        // Names count from 1 but the array from 0, so tableGroups[0] is "tableRoot1".
        SceneObject[] tableGroups = [.. Enumerable.Range(1, 3).Select(i => new SceneObject("tableRoot" + i))];
        SceneObject[] audienceGroups = [.. Enumerable.Range(1, 3).Select(i => new SceneObject("audienceRoot" + i))];
        tables.Children(tableGroups);
        audience.Children(audienceGroups);
        manager.foodsRoot = foods.Transform;
        manager.tableRoot = tables.Transform;
        manager.audienceRoot = audience.Transform;
        (manager.tableRoot1, manager.tableRoot2, manager.tableRoot3) =
            (tableGroups[0].Transform, tableGroups[1].Transform, tableGroups[2].Transform);
        (manager.audienceRoot1, manager.audienceRoot2, manager.audienceRoot3) =
            (audienceGroups[0].Transform, audienceGroups[1].Transform, audienceGroups[2].Transform);
        return new SceneObject("FoodManager").With(manager).Children(foods, tables, audience);
    }
}
