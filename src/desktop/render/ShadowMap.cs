using System.Runtime.CompilerServices;

namespace Brickyard.Desktop;

/// <summary>The depths that the sun sees around a camera. Static casters are drawn only when they, or the covered region, change.</summary>
internal sealed unsafe class ShadowMap(MeshPainter painter)
{
    private const int Size = 2048;

    // The region moves in steps of whole texels, so edges do not crawl, and in big ones, so the static part is seldom redrawn.
    private const int StepsAcross = 16;
    private const float SizesPerDoubling = 4;

    private readonly GpuTexture still = new(Size, Size, holdsDepth: true);
    private readonly GpuTexture whole = new(Size, Size, holdsDepth: true);
    private readonly List<MeshRenderer> stillCasters = [];
    private readonly MeshBatches moving = new();
    private readonly MeshBatches batches = new();
    private (Vector3 Center, float Radius, Quaternion Sun, long Casters) drawn;
    private Matrix4x4 projection;
    private float texelSize;

    // The texels in which the whole map may differ from the still one; null for all.
    private Rect? stale;

    public void Draw(View view, List<MeshRenderer> casters)
    {
        Matrix4x4 toSunAxes = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view.SunRotation));
        var (center, radius) = Region(view, toSunAxes);
        texelSize = 2 * radius / Size;
        Vector3 offset = Vector3.Transform(view.Eye, toSunAxes) - center;
        projection = toSunAxes * Matrix4x4.CreateTranslation(offset) * Matrix4x4.CreateScale(1 / radius, -1 / radius, 1 / radius);

        long fingerprint = 0;
        Bounds? movers = null;
        foreach (MeshRenderer caster in casters)
        {
            Bounds seen = caster.WorldBounds.Transformed(toSunAxes);
            if (!seen.Overlaps(new Bounds(center - new Vector3(radius, radius, 3 * radius), center + new Vector3(radius)))) continue;
            if (caster.IsStatic && caster.Mesh!.BlendShapes.Length == 0)
            {
                stillCasters.Add(caster);
                fingerprint += HashCode.Combine(caster.SceneObject.Id, caster.Transform.Version, RuntimeHelpers.GetHashCode(caster.Mesh));
                continue;
            }

            moving.Add(caster, Material.Default, view.Eye, caster.ShadowMesh);
            movers = movers?.Union(seen) ?? seen;
        }

        Paint(view, (center, radius, view.SunRotation, fingerprint), movers == null ? null : TexelsOf(movers.Value, center));
        stillCasters.Clear();
    }

    public void SetUniforms(GpuProgram program, Light sun)
    {
        program.Set("toShadowMap", projection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f)));
        program.Set("shadowTexelSize", texelSize);
        program.Set("shadowStep", 1f / Size);
        program.Set("shadowStrength", sun.ShadowStrength);
        program.Set("shadowDistance", sun.ShadowDistance);
    }

    /// <summary>A sphere, along the sun's axes, around all that the camera sees within the reach of shadows.</summary>
    private static (Vector3 Center, float Radius) Region(View view, in Matrix4x4 toSunAxes)
    {
        float reach = view.Sun.ShadowDistance, rim = view.Camera.HalfViewAt(reach).Length();
        float middle = view.Camera.IsOrthographic ? reach / 2 : MathF.Min(reach, (reach * reach + rim * rim) / (2 * reach));
        float least = new Vector2(reach - middle, rim).Length() * (1 + 1f / StepsAcross);
        float radius = MathF.Pow(2, MathF.Ceiling(MathF.Log2(least) * SizesPerDoubling) / SizesPerDoubling);
        float step = 2 * radius / StepsAcross;
        return (Vector3.Round(Vector3.Transform(view.Eye + view.Forward * middle, toSunAxes) / step) * step, radius);
    }

    private Rect TexelsOf(Bounds alongSunAxes, Vector3 center)
    {
        // Blend weights may overshoot a mesh's bounds.
        Vector2 size = alongSunAxes.Size.XY * 1.2f / texelSize + new Vector2(2);
        Vector2 middle = (alongSunAxes.Center - center).XY * new Vector2(1, -1) / texelSize + new Vector2(Size / 2);
        return new Rect(middle - size / 2, size);
    }

    private void Paint(View view, (Vector3, float, Quaternion, long) wanted, Rect? movers)
    {
        painter.ShadowProjection = projection;
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);
        if (drawn != wanted)
        {
            (drawn, stale) = (wanted, null);
            still.BeginDrawing();
            Gl.Clear(Gl.DepthBit);
            foreach (MeshRenderer caster in stillCasters) batches.Add(caster, Material.Default, view.Eye, caster.ShadowMesh);
            batches.Flush(painter, null);
        }

        if (movers != null)
        {
            whole.CopyFrom(still.Framebuffer, stale);
            moving.Flush(painter, null);
            stale = movers;
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
        (movers != null ? whole : still).Bind(Gpu.ShadowUnit);
    }
}
