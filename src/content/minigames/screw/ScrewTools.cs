namespace Brickyard.Content.Screw;

/// <summary>The screw, the screwdriver, the sparks of the screwing and the progress icon.</summary>
internal static class ScrewTools
{
    public const string SlotSprite = "Sprites/screw/slot";

    /// <summary>World units between the screw's origin and the top of its head.</summary>
    private const float ScrewLift = 0.02f;

    /// <summary>Its origin is 0.02 above its head, and 0.12 above the hole before it is driven: from 0.08 deep the head sits
    /// down.</summary>
    /// <remarks>
    /// It falls in a slim box along its shank, with a small one at the rim of its head to one side: no part comes to rest on it,
    /// and as its weight lies off its axis it never balances on its tip or its head, but tips over and lies down.
    /// </remarks>
    public static SceneObject Screw() =>
        Model.Of("daoju_dingzi", Shape.Combine(HeadAndShank.Select(part => part.Up(-ScrewLift))), ScrewMaterial)
            .With(new BoxCollider { Center = new(0, -ScrewLift - ShankLength / 2, 0), Size = new(ShankWidth, ShankLength, ShankWidth) })
            .With(new BoxCollider { Center = new(HeadRim, -ScrewLift - 0.0175f, 0), Size = new(0.015f) });

    /// <summary>From the top of the head to the tip, the width of the box that it falls in, and how far out the rim's box is.</summary>
    private const float ShankLength = 0.175f, ShankWidth = 0.03f, HeadRim = 0.05f;

    private static readonly Material ScrewMaterial = new() { Name = "Screw", Surface = Surface.Glossy };

    private static readonly Shape[] HeadAndShank =
    [
        Shapes.Cylinder(0.045f, 0.022f, 10).Up(-0.011f).Paint(Tints.Steel.Shade(1.2f)),
        Shapes.Box(0.07f, 0.008f, 0.014f).Paint(Palette.Ink),
        Shapes.Box(0.014f, 0.008f, 0.07f).Paint(Palette.Ink),
        Shapes.Cylinder(0.016f, 0.11f, 6).Up(-0.075f).Paint(Tints.Steel),
        Shape.Many(4, i => Shapes.Torus(0.017f, 0.006f, 6, 3).Up(-0.04f - 0.022f * i)).Paint(Tints.Steel.Shade(0.85f)),
        Shapes.Cone(0.016f, 0.03f, 0, 6).Turn(180, 0, 0).Up(-0.145f).Paint(Tints.Steel),
    ];

    /// <summary>Shown at half scale: its tip is then 0.2 below its origin, on the screw's head.</summary>
    public static SceneObject Screwdriver() => Model.Of("Screwdrivers", Shape.Combine(
        Shapes.Cylinder(0.022f, 0.34f, 6).Up(-0.23f).Paint(Tints.Steel.Shade(1.15f)),
        Shapes.Cone(0.022f, 0.05f, 0.008f, 6).Turn(180, 0, 0).Up(-0.425f).Paint(Tints.Steel),
        Shapes.Cylinder(0.05f, 0.06f, 8).Up(-0.04f).Paint(Palette.Ink),
        Shapes.Capsule(0.085f, 0.5f, 10).Up(0.24f).Paint(Tints.Orange),
        Shape.Many(5, i => Shapes.Box(0.03f, 0.32f, 0.03f).Move(0.08f, 0.24f, 0).Turn(0, 72 * i, 0)).Paint(Palette.Danger),
        Shapes.Sphere(0.05f, 6).Up(0.5f).Paint(Palette.Gold)), Model.Glossy);

    /// <summary>Sparks at the hole while the screw turns.</summary>
    public static SceneObject Sparks() =>
        new SceneObject("ningluositexiao").Children(Effects.Twinkle("Sparks", Palette.Gold).Resized(0.12f).At(0, 0.02f, 0));

    public static SceneObject Icon() => Ui.Image("LoSiItem", SlotSprite, 96, 96);
}
