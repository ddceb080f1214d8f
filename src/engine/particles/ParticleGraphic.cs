/*
 * Marks its mesh dirty every late frame, so that BuildMesh lays one flat quad for each live
 * particle in this object's own space. The emitter found in OnCreated supplies particles, half
 * axes and picture parts; world-space positions and velocities are turned into local ones first.
 */
namespace Brickyard.Engine;

/// <summary>Draws the particles of the emitter on its object as part of the UI, ordered, faded and masked like any graphic.</summary>
public class ParticleGraphic : Graphic
{
    private static readonly Material Additive = new() { Blend = Blend.Additive };

    private ParticleEmitter? emitter;

    public ParticleGraphic() => TakesTaps = false;

    public override Texture? MainTexture => emitter?.Sprite?.Texture;

    protected override void OnCreated()
    {
        emitter = Require<ParticleEmitter>();
        emitter.IsDrawnByUi = true;
        if (emitter.Blend == Blend.Additive) Material = Additive;
    }

    protected override void OnEnabled() => MarkDirty();

    protected override void OnLateFrame() => MarkDirty();

    protected override void BuildMesh(UiMesh mesh)
    {
        if (emitter == null) return;
        bool inWorld = emitter.InWorldSpace;
        // Spawn multiplied world-space sizes by WorldUnit, and this undoes it: at scale 2, a size
        // of 3 is stored as 6 and halved again here. The check avoids dividing by zero.
        float unit = inWorld && emitter.WorldUnit > 0 ? 1 / emitter.WorldUnit : 1;
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            Vector2 center = (inWorld ? Transform.PointToLocal(particle.Position) : particle.Position).XY;
            var (right, up) = emitter.HalfAxes(particle, (inWorld ? Transform.VectorToLocal(particle.Velocity) : particle.Velocity).XY);
            Rect uv = emitter.UvOf(particle);
            uint color = (particle.Color * Color).Packed;
            mesh.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

            DrawVertex Corner(float x, float y) =>
                new((center + (right * x + up * y) * unit).WithZ(0), uv.Min + uv.Size * new Vector2(1 + x, 1 - y) / 2, color);
        }
    }
}
