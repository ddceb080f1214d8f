/*
 * Describe fixes the masons and the three arches first, then lays frames, walls, deck and end
 * stairs, and finishes with rails, turrets and lanterns. Parapet gives the hump of the bridge, and
 * walls, deck, rails, stairs and lantern feet all take their heights from it, so a change of curve
 * moves them together.
 */
using static Brickyard.Content.Buildings.Stuff;

namespace Brickyard.Content.Buildings;

/// <summary>A humpbacked bridge of three arches, with a gate turret at each corner and lanterns at the crown.</summary>
internal sealed class ArchedBridge()
    : BuildingDesign(id: 4, Region.Land, brickLength: 0.84f, name: "Arched Bridge", chineseName: "拱桥")
{
    private const float Length = 15;
    private const float Width = 4.4f;

    public override float CircuitLength => 30;
    public override float RiverWidth => 9.5f;

    protected override void Describe(Mason site)
    {
        Mason front = site.At(0, 0, -Width / 2), faces = site.Ring(2).At(0, 0, -Width / 2);
        Mason turrets = site.Corners(Length / 2 - 0.3f, Width / 2), lanterns = site.Corners(1.7f, Width / 2 - 0.25f).Up(Parapet(1.7f));
        // The arches start at the front face and are as deep as the bridge is wide, so one set
        // serves both faces.
        Opening[] arches = [front.Arch(4.4f, 4.3f, Width), front.Pair(4.4f).Arch(2.4f, 2.6f, Width)];

        site.Use(Cream);
        foreach (Opening arch in arches) arch.Frame(0.6f, depth: Width + 0.24f);
        faces.Use(RedBrick).Wall(Length, Parapet(0), top: Parapet);
        site.Use(Stone).Deck(Length, Width - 2 * site.Course, x => Parapet(x) - 0.8f);
        site.Ring(2, 90).At(0, 0, -Length / 2 - 1.5f).Stairs(Width - 1.2f, Parapet(Length / 2) - 0.8f, 1.5f);

        faces.Use(Cream).Rail(t => new Vector3((t - 0.5f) * Length, Parapet((t - 0.5f) * Length), faces.Course / 2), 0.45f, 0.8f);
        turrets.Tower(0.95f, 4.8f);
        turrets.Use(Enamel, BrickForm.Spike).Up(4.8f).Piece(2.6f, 2.6f, 2.6f);
        lanterns.Use(Iron).Post(0.2f, 1.9f);
        lanterns.Use(Lamplight, BrickForm.Ball).Up(1.8f).Piece(0.8f);
        // The lamplight ball set for the lanterns is still in force here. The spikes end at 7.4,
        // so the balls sink 0.2 over their tips.
        turrets.Up(7.2f).Piece(0.45f);
    }

    /// <summary>
    /// The height is 6.4 at the crown and 2.2 at the ends, where x is 7.5 either way; the deck lies
    /// 0.8 lower, at 5.6 and 1.4.
    /// </summary>
    private static float Parapet(float x) => 2.2f + 4.2f * MathF.Cos(x / Length * MathF.PI);
}
