namespace Brickyard.Content.Buildings;

public sealed partial class Mason
{
    /// <summary>A roof with its ridge along z. The pitch lists (distance from the ridge, height), from the eaves up to the ridge.</summary>
    public void Roof(float depth, params Vector2[] pitch)
    {
        foreach ((Vector2 low, Vector2 high) in pitch.Zip(pitch.Skip(1)))
        {
            Ring(2, 90).Cover(new Sheet((u, v) =>
                new Vector3((u - 0.5f) * depth, float.Lerp(low.Y, high.Y, v), -float.Lerp(low.X, high.X, v)))
            { IsTiled = true });
        }
    }

    /// <summary>The two end walls under a <see cref="Roof"/> of the same pitch, from the place upward.</summary>
    public void Gables(float width, float depth, params Vector2[] pitch) =>
        Ring(2).At(0, 0, -depth / 2).Wall(width, pitch[^1].Y, top: x => pitch.Zip(pitch.Skip(1)).Min(leg =>
            float.Lerp(leg.First.Y, leg.Second.Y, (MathF.Abs(x) - leg.First.X) / (leg.Second.X - leg.First.X))) - Course / 4);

    /// <summary>Boards along the sloping edges of a <see cref="Roof"/> of the same pitch, and along its ridge.</summary>
    public void Verges(float depth, float thickness, params Vector2[] pitch)
    {
        Mason roof = Up(Course / 2);
        float edge = (depth + thickness) / 2;
        foreach ((Vector2 low, Vector2 high) in pitch.Zip(pitch.Skip(1)))
        {
            foreach (float z in (float[])[-edge, edge]) roof.Ring(2).Beam(low.WithZ(z), high.WithZ(z), thickness);
        }

        float reach = edge + thickness * 0.7f;
        roof.Up(thickness / 4).Beam(pitch[^1].WithZ(-reach), pitch[^1].WithZ(reach), thickness * 1.3f);
    }

    public void Roof(HipRoof roof)
    {
        Ring(2).Cover(new Sheet((u, v) => roof.At(2 * u - 1, -1, v)) { IsTiled = true });
        Ring(2).Cover(new Sheet((u, v) => roof.At(1, 2 * u - 1, v)) { IsTiled = true });
    }

    /// <summary>Ridge pieces over the four hips, which hide the ends of the tile courses, and along the top if it is a ridge.</summary>
    public void Hips(HipRoof roof, float thickness)
    {
        Mason above = Up(Course / 2);
        foreach (int side in (int[])[-1, 1]) above.Ring(2).Rail(v => roof.At(side, -1, v), thickness);
        if (roof.HasRidge) above.Beam(roof.At(-1, 0, 1), roof.At(1, 0, 1), thickness * 1.2f);
    }

    public void Spire(float radius, float height) => Cover(Spun(v => new Vector2(radius * (1 - v), height * v)) with { IsTiled = true });

    public void Dome(float radius, float height) => Cover(Spun(v => Outlines.Direction(90 * v) * new Vector2(radius, height)));
}
