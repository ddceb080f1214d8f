/*
 * Builds two gift-wrapped parcels out of simple shapes and makes each one a tappable scene object.
 * Chest and Pyramid only shape and paint; both pass through Parcel, which adds the tag, the
 * ObsAdObj component, the collider and the twinkle, so a change there reaches both.
 */
namespace Brickyard.Content.Screens;

/// <summary>The two parcels of gold that drop into the scene.</summary>
public static class GoldBoxes
{
    private const float Side = 2.2f;
    private const float Band = 0.45f;

    /// <summary>
    /// The band is 2.2 + 0.32 = 2.52 deep and the lid 2.2 + 0.25 = 2.45 wide, so the gold stands
    /// 0.035 proud of the lid on either side instead of sinking into it.
    /// </summary>
    public static SceneObject Chest() => Parcel("ADObsBox", Shape.Combine(
        Shapes.RoundedBox(Side, 1.6f, Side, 0.14f).OnGround().Paint(Palette.Danger),
        Shapes.RoundedBox(Side + 0.25f, 0.5f, Side + 0.25f, 0.14f).Up(1.7f).Paint(Palette.Danger.Shade(1.12f)),
        Shapes.Box(Band, 2, Side + 0.32f).OnGround().Ring(4).Paint(Palette.Gold),
        Bow(2)));

    /// <summary>
    /// The turn by 45 brings the flat faces, not the edges, in front of the ribbons: a face's
    /// middle lies 1.75 × 0.707 ≈ 1.24 out at the foot, where the bar starts at 1.2.
    /// </summary>
    public static SceneObject Pyramid() => Parcel("ADObsTriangle", Shape.Combine(
        Shapes.Cone(1.75f, 2.3f, topRadius: 0.15f, sides: 4).OnGround().Turn(0, 45, 0).Flat().Paint(Palette.Rare),
        Shapes.Bar(new Vector3(0, 0.05f, 1.2f), new Vector3(0, 2.3f, 0.08f), 0.28f).Ring(4).Paint(Palette.Gold),
        Bow(2.25f)));

    private static Shape Bow(float height) =>
        (Shapes.Torus(0.34f, 0.14f, sides: 10).Turn(90, 0, 0).Move(0.44f, 0.32f, 0).Pair() + Shapes.Sphere(0.24f, sides: 8).Up(0.12f))
        .Up(height).Paint(Palette.Gold);

    // The collider reaches well past the parcel, and up to its tag, so that it is easy to hit.
    private static SceneObject Parcel(string name, Shape shape) =>
        new SceneObject(name).Tagged(ObsAdObj.Tag).With<ObsAdObj>()
            .With(new BoxCollider { Size = new Vector3(4.5f, 6.5f, 4.5f), Center = new Vector3(0, 2.75f, 0) })
            .Children(Model.Of("Model", shape, Model.Glossy).Turned(0, 25, 0), Effects.Twinkle().Resized(1.6f).At(0, 1.4f, 0));
}
