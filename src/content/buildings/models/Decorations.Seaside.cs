/*
 * Builds the beach ornaments, each joined from primitive solids by a maker that takes no input and
 * keeps no state. The makers run through the Makers table, which ShapeOf reads. Parts with a
 * colour of their own are painted before they are joined, so the order of Paint and + matters.
 */
namespace Brickyard.Content.Buildings;

public static partial class Decorations
{
    private static Shape Parasol()
    {
        Shape canvas = Shapes.Box(0.7f, 0.07f, 0.9f).Move(0, 0.3f, -0.3f)
            + Shapes.Box(0.7f, 0.07f, 0.8f).Turn(-50, 0, 0).Move(0, 0.6f, 0.38f);
        Shape legs = Shapes.Box(0.08f, 0.3f, 0.08f).Move(0.3f, 0.15f, -0.25f).Pair().Row(2, Vector3.Forward * 0.8f).Paint(Tints.Wood);
        return Props.Parasol(Tints.Orange).Scale(0.9f).Move(-0.3f, 0, 0.3f)
            + (canvas.Paint(Palette.Video) + legs).Turn(0, 25, 0).Move(0.4f, 0, -0.2f);
    }

    private static Shape Anchor()
    {
        Shape flukes = Shapes.Tube([.. Outlines.Arc(0.8f, 195, 345, 7).Select(point => point.WithZ(0))], 0.12f).Up(1.15f)
            + Shapes.Cone(0.24f, 0.45f, sides: 5).Turn(0, 0, -15).Move(0.8f, 1.1f, 0).Pair();
        Shape shank = Shapes.Cylinder(0.12f, 1.7f, 6).Up(1.2f) + Shapes.Torus(0.22f, 0.07f, 10, 4).Turn(90, 0, 0).Up(2.25f);
        return (flukes + shank).Paint(0x4F6CB0) + Shapes.RoundedBox(1.1f, 0.2f, 0.3f, 0.06f).Up(1.75f).Paint(Palette.Gold)
            + Terrain.Rock(3).Scale(1.5f, 0.7f, 1.3f);
    }

    private static Shape Sandcastle()
    {
        Shape turret = Shapes.Cone(0.3f, 0.9f, 0.23f, 7).Up(0.45f) + Shapes.Cone(0.3f, 0.4f, sides: 7).Up(1.1f);
        Shape castle = Shapes.Box(1.2f, 0.6f, 1.2f).Up(0.3f) + turret.Move(0.6f, 0, 0.6f).Ring(4) + turret.Scale(1.4f).Up(0.1f);
        // The gate is a flat cutout 0.01 in front of the wall's face at z = -0.6, since in one
        // plane the two would flicker. The flagpole's foot, at 1.8, is sunk into the middle
        // turret, whose tip is at 1.3 * 1.4 + 0.1 = 1.92.
        return Shape.Combine(
            (castle + Terrain.Hill(1.15f, 0.15f)).Gradient(Tints.Dirt, Tints.Sand),
            Shapes.Cutout(Outlines.Arch(0.34f, 0.5f, 4)).Move(0, 0.05f, -0.61f).Paint(Tints.Bark),
            (Shapes.Box(0.04f, 0.6f, 0.04f) + Shapes.Wedge(0.3f, 0.45f, 0.04f).Turn(0, 0, -90).Move(0.23f, 0.14f, 0)).Up(2.1f)
                .Paint(Palette.Danger));
    }

    private static Shape Lifebuoy()
    {
        // Really an eighth of the ring: a painted arc of 45 degrees and a plain one make 90, which
        // Ring(4) carries round to 360.
        Shape quarter = Shapes.Torus(0.48f, 0.18f, 2, degrees: 45);
        return Shape.Combine(
            (quarter.Paint(Palette.Danger) + quarter.Turn(0, 45, 0)).Ring(4).Turn(90, 0, 0).Move(0, 1.25f, -0.25f),
            Shapes.Box(0.18f, 2.1f, 0.18f).Up(1.05f).Paint(Tints.Wood),
            Shapes.Wedge(1.5f, 0.4f, 0.7f).Move(0, 2.25f, -0.1f).Paint(Palette.Video),
            Terrain.Rock(5).Scale(0.8f));
    }
}
