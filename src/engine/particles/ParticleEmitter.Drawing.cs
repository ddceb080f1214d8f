namespace Brickyard.Engine;

// Particles as quads that face the viewer.
public sealed partial class ParticleEmitter
{
    /// <summary>Seen edge on, a flipping picture keeps this much of its width.</summary>
    private const float Thickness = 0.15f;

    public Texture Texture => Sprite?.Texture ?? Texture.White;

    public override void Describe(Camera camera, DrawList list)
    {
        if (IsDrawnByUi || count == 0) return;
        Vector3 right = camera.Transform.Right, up = camera.Transform.Up, eye = camera.Transform.Position;
        Vector3 origin = Transform.Position - eye;
        float unit = InWorldSpace ? 1 : WorldUnit;
        list.Use(Texture, Blend);
        foreach (ref readonly Particle particle in Particles)
        {
            Vector3 center = InWorldSpace ? particle.Position - eye : origin + Transform.VectorToWorld(particle.Position);
            Vector3 way = InWorldSpace ? particle.Velocity : Transform.VectorToWorld(particle.Velocity);

            // In perspective, what flies past the eye seems to flee from the middle of the view.
            float depth = Vector3.Dot(center, camera.Transform.Forward);
            if (!camera.IsOrthographic && depth > 0) way -= center * Vector3.Dot(way, camera.Transform.Forward) / depth;
            var (x, y) = HalfAxes(particle, new Vector2(Vector3.Dot(way, right), Vector3.Dot(way, up)));
            list.AddQuad(center, (right * x.X + up * x.Y) * unit, (right * y.X + up * y.Y) * unit, UvOf(particle), particle.Color);
        }
    }

    /// <summary>From the middle of a particle's picture to its right and top edges, in the plane of the view.</summary>
    /// <param name="way">The direction in which it is seen to fly.</param>
    internal (Vector2 Right, Vector2 Up) HalfAxes(in Particle particle, Vector2 way)
    {
        var (sin, cos) = MathF.SinCos(particle.Rotation * Maths.DegToRad);
        Vector2 up = Stretch > 0 && way != Vector2.Zero ? way.Normalized : new Vector2(sin, cos);
        float width = 1, height = (Stretch > 0 ? Stretch : 1) * (Sprite == null || Sheet != null ? 1 : Sprite.Size.Y / Sprite.Size.X);
        if (Flips > 0) width = MathF.Max(Thickness, MathF.Abs(MathF.Cos((particle.Age * Flips + particle.Quirk) * MathF.Tau)));
        return (new Vector2(up.Y, -up.X) * width * particle.Size / 2, up * height * particle.Size / 2);
    }

    internal Rect UvOf(in Particle particle)
    {
        Rect whole = Sprite?.Uv ?? new Rect(0, 0, 1, 1);
        return Sheet?.TileAt(particle.Progress, whole) ?? whole;
    }
}
