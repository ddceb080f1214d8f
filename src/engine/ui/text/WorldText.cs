namespace Brickyard.Engine;

/// <summary>Words in the world, read from behind along the transform's z axis. Lengths are in local units.</summary>
public sealed class WorldText : QuadRenderer
{
    private readonly TextLayout layout = new();
    private readonly UiMesh mesh = new();
    private (string Value, float Size, Alignment Alignment, TextLook Look, int Atlas) builtFor;

    public string Value { get; set; } = "";

    public float FontSize { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>The point of the text that lies at the transform's position.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>At most 0.18 of the font size.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public bool FacesCamera { get; set; }

    public override void Describe(Camera camera, DrawList list)
    {
        var look = new TextLook(Color, OutlineWidth, OutlineColor);
        if (builtFor != (Value, FontSize, Alignment, look, GlyphAtlas.Generation))
        {
            builtFor = (Value, FontSize, Alignment, look, GlyphAtlas.Generation);
            mesh.Clear();
            layout.Read(Value);
            layout.AddTo(mesh, default, FontSize, Alignment, look);
        }

        Transform axes = FacesCamera ? camera.Transform : Transform;
        Vector3 origin = Transform.Position - camera.Transform.Position, scale = Transform.WorldScale;
        Vector3 right = axes.Right * scale.X, up = axes.Up * scale.Y;
        foreach (ref DrawVertex vertex in mesh.AppendTo(list, new MeshPaint(Matrix3x2.Identity)))
            vertex.Position = origin + right * vertex.Position.X + up * vertex.Position.Y;
    }
}
