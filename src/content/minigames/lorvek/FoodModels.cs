namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

/// <summary>The models that the food line loads by name: each stands at half scale, with the box that the tongue touches.</summary>
internal static class FoodModels
{
    /// <summary>At the models' own scale; the line takes a quarter of its length as half the food's length.</summary>
    private static readonly Vector3 Box = new(0.7f, 1.1f, 0.7f);

    private const float RootScale = 0.5f, BodyLift = 0.05f;

    private static readonly Color GoldPlate = Color.Hex(0xFFE08A), BadPlate = Color.Hex(0x5B5F7A);

    // Every food of a kind shares one plate, so that the plates of a whole table are drawn together.
    private static readonly Shape Golden = Plate(GoldPlate, Color.Hex(0xE7A93A)), Slate = Plate(BadPlate, Palette.Danger);

    /// <summary>A good food sits on a golden plate. It lies too flat on the cloth to cast a shadow worth drawing.</summary>
    public static SceneObject GoodPlate() => Model.Of("Plate", Golden, Model.Glossy).Shadowless();

    /// <summary>A bad one on a dark slate with a red rim, so the two are told apart at a glance.</summary>
    public static SceneObject WarningPlate() => Model.Of("Plate", Slate, Model.Glossy).Shadowless();

    /// <summary>A cake: its "body" carves away where the tongue passed; "dissolveArea" marks the plate's height.</summary>
    public static SceneObject Cake(string name, Shape body) =>
        Root(name).Children(
            Model.Of("body", body.Up(BodyLift), Dissolve.Material()),
            GoodPlate(),
            new SceneObject("dissolveArea").At(0, BodyLift, 0)).Tweak(KeepStill);

    /// <summary>Any other food, with its own parts.</summary>
    public static SceneObject Of(string name, params SceneObject[] parts) => Root(name).Children(parts).Tweak(KeepStill);

    /// <summary>
    /// A food stands where it was laid until the spell knocks it away (which frees it again), so the shadows of its parts are kept
    /// with the table's instead of being drawn anew each frame; all but the parts that an animator moves.
    /// </summary>
    private static void KeepStill(SceneObject food)
    {
        foreach (MeshRenderer part in food.GetAllInChildren<MeshRenderer>(includeInactive: true))
            part.IsStatic = !IsAnimated(part.Transform, food.Transform);
    }

    private static bool IsAnimated(Transform part, Transform food) =>
        part.SceneObject.Get<Animator>() != null || (part != food && part.Parent is { } parent && IsAnimated(parent, food));

    private static SceneObject Root(string name) =>
        new SceneObject(name).Scaled(RootScale)
            .With(new BoxCollider { IsTrigger = true, Size = Box, Center = new Vector3(0, Box.Y / 2, 0) })
            .With<TriggerBound>();

    /// <summary>A disc with a rim; it lies on the cloth, so it has no underside.</summary>
    private static Shape Plate(Color face, Color rim) =>
        Shapes.Lathe([new(0.36f, -0.02f), new(0.36f, 0.02f), new(0, 0.02f)], sides: 12, creaseDegrees: 1).Paint(face)
        + Shapes.Torus(0.36f, 0.025f, sides: 12, tubeSides: 3).Up(0.03f).Paint(rim);
}
