namespace Brickyard.Content.Buildings;

public sealed partial class Mason
{
    private float TimberLength => ledger.BrickLength * 1.5f;

    /// <summary>An upright of pieces set one on another; of drums, it is a column.</summary>
    public void Post(float width, float height, float? depth = null)
    {
        int pieces = Fit(height, TimberLength);
        for (int i = 0; i < pieces; i++) Up(height * i / pieces).Piece(width, height / pieces, depth ?? width);
    }

    public void Beam(Vector3 from, Vector3 to, float thickness) => Rail(t => Vector3.Lerp(from, to, t), thickness);

    /// <summary>A beam that follows a line, given for 0..1.</summary>
    public void Rail(Func<float, Vector3> line, float thickness, float? width = null)
    {
        int pieces = Fit(LengthOf(line), TimberLength);
        for (int i = 0; i < pieces; i++)
        {
            Vector3 from = line((float)i / pieces), to = line((i + 1f) / pieces);
            var size = new Vector3(width ?? thickness, thickness, Vector3.Distance(from, to));
            Lay(new BrickPlace((from + to) / 2, Quaternion.Look(to - from), size));
        }
    }

    /// <summary>A thin upright sheet of slats, such as a sail.</summary>
    public void Panel(float width, float height)
    {
        int slats = Fit(height, Course * 1.3f);
        for (int i = 0; i < slats; i++) Up(height * i / slats).Row(2, width / 2).Piece(width / 2, height / slats, 0.14f);
    }

    /// <summary>A balustrade along x.</summary>
    public void Railing(float length, float height, float thickness = 0.18f)
    {
        int bays = Fit(length, height);
        Row(bays + 1, (length - 2 * thickness) / bays).Piece(thickness * 0.8f, height, thickness * 0.8f);
        Up(height).Beam(Vector3.Left * length / 2, Vector3.Right * length / 2, thickness);
    }

    public void RoundRailing(float radius, float height, float thickness = 0.18f)
    {
        Ring(Fit(MathF.Tau * radius, height * 1.2f)).At(0, 0, -radius).Piece(thickness * 0.8f, height, thickness * 0.8f);
        Up(height).Rail(t => Shapes.Around(360 * t) * radius, thickness);
    }

    /// <summary>A pole with a pennant that flies toward +x.</summary>
    public void Flag(float height)
    {
        Piece(0.12f, height, 0.12f);
        for (int i = 0; i < 3; i++)
        {
            float tall = height * (0.4f - 0.11f * i), wide = height * 0.24f;
            At(wide * (i + 0.5f), height * 0.78f - tall / 2, 0).Turn(0, i % 2 == 0 ? 14 : -14, 0).Piece(wide * 1.08f, tall, 0.08f);
        }
    }

    // Half a ring of arch stones over the place, reaching back from it.
    internal void ArchRing(float innerRadius, float thickness, float depth)
    {
        int stones = Math.Max(3, Fit(MathF.PI * (innerRadius + thickness), ledger.BrickLength * 0.8f)) | 1;
        int deep = Fit(depth, TimberLength);
        float width = 2 * (innerRadius + thickness) * MathF.Tan(MathF.PI / 2 / stones);
        for (int i = 0; i < stones * deep; i++)
        {
            // Every other stone stands a hair proud, since neighbours overlap on the inside of the curve.
            float proud = i / deep % 2 == 0 ? 0 : 0.02f;
            Turn(0, 0, 180 * (i / deep + 0.5f) / stones - 90).At(0, innerRadius, depth * (i % deep + 0.5f) / deep)
                .Piece(width, thickness, depth / deep + proud);
        }
    }
}
