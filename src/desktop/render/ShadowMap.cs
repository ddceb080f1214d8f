namespace Brickyard.Desktop;

/// <summary>
/// The depths that the sun sees around a camera. Those of static casters are kept: one that is added is drawn alone, and all of them
/// again only when one moves or goes, or the covered region moves.
/// </summary>
internal sealed unsafe class ShadowMap(MeshPainter painter) : IDisposable
{
    private const int Size = 2048;

    // The region moves in steps of whole texels, so edges do not crawl, and in big ones, so the static part is seldom redrawn.
    private const int StepsAcross = 16;
    private const float SizesPerDoubling = 4;

    private readonly GpuTexture still = new(Size, Size, holdsDepth: true);
    private readonly GpuTexture whole = new(Size, Size, holdsDepth: true);
    private readonly StillShadows kept = new();
    private readonly MeshBatches moving = new();
    private readonly MeshBatches batches = new();
    private (Vector3 Center, float Radius, Quaternion Sun) drawn;
    private Matrix4x4 projection;
    private float texelSize;

    // The texels in which the whole map may differ from the still one; null for all.
    private Rect? stale;

    public void Dispose()
    {
        still.Dispose();
        whole.Dispose();
    }

    public void Draw(View view, List<MeshRenderer> casters)
    {
        Matrix4x4 toSunAxes = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view.SunRotation));
        var (center, radius) = Region(view, toSunAxes);
        texelSize = 2 * radius / Size;
        Vector3 offset = Vector3.Transform(view.Eye, toSunAxes) - center;
        projection = toSunAxes * Matrix4x4.CreateTranslation(offset) * Matrix4x4.CreateScale(1 / radius, -1 / radius, 1 / radius);

        Bounds? movers = null;
        foreach (MeshRenderer caster in casters)
        {
            Bounds seen = caster.WorldBounds.Transformed(toSunAxes);
            if (!seen.Overlaps(new Bounds(center - new Vector3(radius, radius, 3 * radius), center + new Vector3(radius)))) continue;
            if (caster.IsStatic && caster.Mesh!.BlendShapes.Length == 0)
            {
                kept.Add(caster);
                continue;
            }

            moving.Add(caster, Material.Default, view.Eye, caster.ShadowMesh);
            movers = movers?.Union(seen) ?? seen;
        }

        Paint(view, (center, radius, view.SunRotation), movers == null ? null : TexelsOf(movers.Value, center));
        kept.Clear();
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

    private void Paint(View view, (Vector3, float, Quaternion) region, Rect? movers)
    {
        painter.ShadowProjection = projection;
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);
        bool anew = drawn != region || kept.AnyGone;
        if (anew || kept.Added.Count > 0)
        {
            (drawn, stale) = (region, null);
            still.BeginDrawing();
            if (anew) Gl.Clear(Gl.DepthBit);
            foreach (MeshRenderer caster in anew ? kept.All : kept.Added)
                batches.Add(caster, Material.Default, view.Eye, caster.ShadowMesh);
            batches.Flush(painter, null);
            kept.Hold();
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
