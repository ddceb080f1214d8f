/*
 * Describe lays the terrace with its stairs and railings, then runs one loop over the three
 * storeys, each smaller than the last. The loop collects window screens and roofs in lists, so
 * that after it all screens can be lit and all hips gilded in one material each. The roof list
 * starts with the kiosks, and the loop's indexing relies on that.
 */
using static Brickyard.Content.Buildings.Stuff;

namespace Brickyard.Content.Buildings;

/// <summary>Three red storeys under swept jade roofs, on a stone terrace between two small pavilions.</summary>
internal sealed class RiversidePavilion()
    : BuildingDesign(id: 13, Region.Sea, brickLength: 0.60f, name: "Riverside Pavilion", chineseName: "临江楼阁")
{
    private const float StoreyHeight = 4.7f;
    private const float EavesHeight = 3.1f;

    public override string GroupStem => "TengwanggeCombineGroup";
    public override int? GroupCount => 36;
    public override Flora Flora => Flora.Blossom;
    public override float Yaw => -8;

    protected override void Describe(Mason site)
    {
        Mason terrace = site.Up(2.6f), kiosks = terrace.Pair(8.3f);
        List<(Mason Eaves, HipRoof Roof)> roofs = [(kiosks.Up(2.6f), new HipRoof(5, 5, 2.3f, Sweep: 0.8f))];
        List<Opening> screens = [];
        Opening waterGates = site.Ring(2).At(0, 0, -5.5f).Pair(6.6f).Arch(2, 1.8f);

        site.Use(WarmStone).Room(21, 11, 2.6f - site.Course, leaves: 2);
        terrace.Floor(21.4f, 11.4f, rim: 5.4f);
        site.At(0, 0, -8.3f).Stairs(4.4f, 2.6f, 2.7f);
        terrace.Use(Marble).Ring(2).At(0, 0, -5.45f).Pair(6.4f).Railing(8.2f, 0.8f);
        waterGates.Frame(0.35f);
        terrace.Ring(2, 90).At(0, 0, -10.45f).Railing(10.8f, 0.8f);
        site.Pair(2.3f).Beam(new(0, 0.5f, -8.4f), new(0, 3.2f, -5.5f), 0.4f);

        for (int storey = 0; storey < 3; storey++)
        {
            Mason floor = terrace.Up(storey * StoreyHeight);
            float width = 10 - 2 * storey, depth = 6.8f - 1.2f * storey;
            // The ground storey gets five windows front and back and two at either end; the rows
            // lose one window per storey.
            Mason bays = floor.Ring(2).At(0, 0.8f, -depth / 2).Row(5 - storey, 1.75f) + floor.Ring(2, 90).At(0, 0.8f, -width / 2).Pair(1);
            screens.Add(bays.Window(1.05f, 1.6f));
            floor.Use(Scarlet).Room(width, depth, EavesHeight + 1.05f, leaves: 2);
            // One column more than there are bays: six on the ground storey span 11, half a unit
            // past the room at both ends.
            floor.Ring(2).At(0, 0, -depth / 2 - 0.6f).Row(6 - storey, (width + 1) / (5 - storey)).Post(0.4f, EavesHeight + 0.7f);
            if (storey > 0) floor.Up(0.1f).Floor(width + 1.8f, depth + 1.8f, rim: 1);
            if (storey == 0) kiosks.Corners(1.3f, 1.3f).Post(0.45f, 3.1f);
            // The gates take the scarlet that the storey's walls have just set, so this must stay
            // ahead of the switch to jade.
            if (storey == 0) waterGates.Fill(leaves: 2);

            // The skirt closes in to the level of the next floor, 3.1 + 1.6 = 4.7. Its top is 0.5
            // wider per side than the next storey, so no gap opens round the walls.
            HipRoof skirt = new(width + 4.4f, depth + 4.4f, StoreyHeight - EavesHeight, width - 1, depth - 0.4f, Sweep: 1);
            // The top roof has nothing above it, so it closes to a ridge 4 long.
            roofs.Add((floor.Up(EavesHeight), storey < 2 ? skirt : skirt with { Height = 3.5f, TopWidth = 4, TopDepth = 0 }));
            site.Use(Jade);
            // Storey 0 roofs the kiosks and itself; later ones skip what is done. At storey 1 the
            // list holds three roofs and two are skipped.
            foreach ((Mason eaves, HipRoof roof) in roofs.Skip(storey == 0 ? 0 : storey + 1)) eaves.Roof(roof);
        }

        site.Use(Lamplight);
        foreach (Opening screen in screens) screen.Fill();
        site.Use(Gold);
        foreach ((Mason eaves, HipRoof roof) in roofs) eaves.Hips(roof, 0.34f);
        // The top ridge is at 2.6 + 2 * 4.7 + 3.1 + 3.5 = 18.6, just below the ball.
        site.Use(Gold, BrickForm.Ball).Up(18.7f).Piece(1.1f);
        kiosks.Up(4.9f).Piece(0.8f);
    }
}
