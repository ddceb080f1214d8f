using System.Runtime.CompilerServices;

namespace Brickyard.Content;

/// <summary>
/// The jointed toy figure that every character is made from: 1.85 high, standing on y = 0, facing +z. The constants are the paths
/// of its joints; each is unturned at rest, so an arm hangs down and points forward at x = -90.
/// </summary>
public static class Figure
{
    public const string Hips = "Hips";
    public const string Body = "Hips/Body";
    public const string Head = "Hips/Body/Head";
    public const string LeftArm = "Hips/Body/ArmL";
    public const string RightArm = "Hips/Body/ArmR";
    public const string LeftHand = "Hips/Body/ArmL/Hand";
    public const string RightHand = "Hips/Body/ArmR/Hand";
    public const string LeftLeg = "Hips/LegL";
    public const string RightLeg = "Hips/LegR";

    /// <summary>An empty node between the hands of a figure that carries something.</summary>
    public const string Load = "Hips/Body/Load";

    public const float HipHeight = 0.48f;

    // A figure's detail does not show in its shadow, so a crowd of sixty casts from plain shapes inside the boxes of its parts: a round
    // one for the head, a box for the body and each arm. The brim sets a head's width, and a shape as wide would stand out of the
    // face below it and shade it; a box of a limb's share has its corners at the rim of the round limb.
    private const int ShadowSides = 6;
    private const float HeadShadowShare = 0.8f;
    private const float LimbShadowShare = 0.7f;
    private static readonly ConditionalWeakTable<Shape, Mesh> Shadows = [];

    private static readonly Vector3 Neck = new(0, 0.56f, 0);
    private static readonly Vector3 Shoulder = new(0.36f, 0.45f, 0);
    private static readonly Vector3 LegTop = new(0.16f, 0, 0);

    public static SceneObject Of(string name, Outfit outfit) => Of(name, FigureParts.Of(outfit));

    /// <summary>For a figure with parts of its own: <c>FigureParts.Of(outfit) with { Head = helmet }</c>.</summary>
    public static SceneObject Of(string name, FigureParts parts) =>
        new SceneObject(name).Children(
            new SceneObject("Hips").At(0, HipHeight, 0).Children(
                Model.Of("Body", parts.Body).CastingFrom(parts.Body, isRound: false).Children(
                    Model.Of("Head", parts.Head).CastingFrom(parts.Head, isRound: true).At(Neck),
                    Arm("ArmL", parts).At(Shoulder.WithX(-Shoulder.X)),
                    Arm("ArmR", parts).At(Shoulder),
                    new SceneObject("Load").At(0, 0.48f, 0.62f)),
                Model.Of("LegL", parts.Leg).At(-LegTop),
                Model.Of("LegR", parts.Leg).At(LegTop)));

    /// <summary>A figure that never moves, as one shape: a statue, a passenger, a face in a crowd.</summary>
    /// <param name="rightArm">Euler degrees; the left arm mirrors it unless it is given too.</param>
    public static Shape Posed(Outfit outfit, Vector3 rightArm = default, Vector3? leftArm = null)
    {
        FigureParts parts = FigureParts.Of(outfit);
        return Shape.Combine(
            parts.Body,
            parts.Head.Move(Neck),
            parts.Arm.Turn(Quaternion.Euler(rightArm)).Move(Shoulder),
            parts.Arm.Turn(Quaternion.Euler(leftArm ?? rightArm)).Move(Shoulder).Mirror(),
            parts.Leg.Move(LegTop).Pair()).Up(HipHeight);
    }

    /// <summary>Hangs things on a joint of a figure, such as a hammer on <see cref="RightHand"/>.</summary>
    public static SceneObject Holding(this SceneObject figure, string joint, params IEnumerable<SceneObject> things) =>
        figure.Tweak(_ => figure.Child(joint).SceneObject.Children(things));

    private static SceneObject CastingFrom(this SceneObject part, Shape shape, bool isRound) =>
        part.Set<MeshRenderer>(renderer => renderer.ShadowMesh = Shadows.GetValue(shape, shape =>
        {
            Bounds box = shape.Mesh.Bounds;
            Vector3 size = box.Size * (isRound ? HeadShadowShare : LimbShadowShare);
            Shape plain = isRound ? Shapes.Sphere(0.5f, ShadowSides).Scale(size.X, size.Y, size.Z) : Shapes.Box(size.X, size.Y, size.Z);
            return plain.Move(box.Center).Mesh;
        }));

    private static SceneObject Arm(string name, FigureParts parts) =>
        Model.Of(name, parts.Arm).CastingFrom(parts.Arm, isRound: false).Children(new SceneObject("Hand").At(0, -0.4f, 0));
}
