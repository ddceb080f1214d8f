/*
 * Builds an image's triangles in the local space of its rectangle. BuildMesh settles the area and
 * then hands it to one builder: a fan for round fills, else tiles, nine slices or a single patch.
 * All but the fan end in AddPatch, which cuts each piece to the filled part and crops its texture
 * coordinates to match, so a straight fill uncovers the picture and doesn't squeeze it.
 */
namespace Brickyard.Engine;

// Slicing, tiling and filling.
public partial class Image
{
    // Of a full turn from twelve o'clock: the corners of the rectangle, and the end.
    private static readonly float[] CornerTurns = [0.125f, 0.375f, 0.625f, 0.875f, 1];

    protected override void BuildMesh(UiMesh mesh)
    {
        Rect area = RectNode.Rect;
        if (Color.A <= 0 || area.Width <= 0 || area.Height <= 0) return;
        if (KeepsAspect && Sprite != null)
        {
            Vector2 size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            // Offsetting by the pivot keeps it at the local origin, so the smaller picture shrinks
            // towards the pivot.
            area = new Rect(-RectNode.Pivot * size, size);
        }

        // The order ranks the settings: a round fill stretches the whole sprite even when Tiled or
        // Sliced is set.
        if (Fill is FillMode.Clockwise or FillMode.Anticlockwise) AddFan(mesh, area);
        else if (Tiled && Sprite != null && DetailScale > 0) AddTiles(mesh, area, Sprite.Size * DetailScale);
        else if (Sliced && Sprite != null && Sprite.Border != Vector4.Zero) AddSlices(mesh, area, Sprite);
        else AddPatch(mesh, area, new Rect(0, 0, 1, 1), FilledPart(area));
    }

    private Rect FilledPart(Rect area, Vector2 least = default)
    {
        Vector2 size = Vector2.Max(area.Size * FillAmount, least);
        return Fill switch
        {
            FillMode.Rightwards => area with { Width = size.X },
            FillMode.Leftwards => area with { X = area.Max.X - size.X, Width = size.X },
            FillMode.Upwards => area with { Height = size.Y },
            FillMode.Downwards => area with { Y = area.Max.Y - size.Y, Height = size.Y },
            _ => area,
        };
    }

    private void AddSlices(UiMesh mesh, Rect area, Sprite sprite)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);

        // Where the borders do not fit they all shrink alike, which keeps round corners round.
        Vector2 room = area.Size / (low + high);
        // A side pair without borders divides to infinity, so it never limits the scale. Borders
        // of 20 and 20 in a width of 30 give 0.75, hence 15 each.
        float scale = MathF.Min(DetailScale, MathF.Min(room.X, room.Y));

        // A filling bar keeps both of its ends, and is cut only while it is shorter than they are.
        Rect shown = FilledPart(area), bar = FilledPart(area, (low + high) * scale);
        ReadOnlySpan<Vector2> places = [bar.Min, bar.Min + low * scale, bar.Max - high * scale, bar.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++) AddPatch(mesh, Cell(places, x, y), Cell(parts, x, y), shown);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.FromCorners(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    private void AddTiles(UiMesh mesh, Rect area, Vector2 tile)
    {
        // The last tiles may overrun the area; AddPatch trims them. A step of zero would never
        // end, hence the DetailScale check in BuildMesh.
        for (float y = area.Y; y < area.Max.Y; y += tile.Y)
            for (float x = area.X; x < area.Max.X; x += tile.X)
                AddPatch(mesh, new Rect(x, y, tile.X, tile.Y), new Rect(0, 0, 1, 1), FilledPart(area));
    }

    /// <param name="part">Of the sprite, in 0..1 from its bottom left.</param>
    private void AddPatch(UiMesh mesh, Rect place, Rect part, Rect shown)
    {
        Rect cut = place.Intersect(shown);
        // This also keeps cells without width or height from the divisions below.
        if (cut.Width <= 0 || cut.Height <= 0) return;
        Vector2 from = part.Min + part.Size * (cut.Min - place.Min) / place.Size;
        Vector2 to = part.Min + part.Size * (cut.Max - place.Min) / place.Size;
        mesh.AddRect(cut, Color, Rect.FromCorners(UvAt(from.X, to.Y), UvAt(to.X, from.Y)));
    }

    private void AddFan(UiMesh mesh, Rect area)
    {
        if (FillAmount <= 0) return;
        int center = AddPoint(new Vector2(0.5f)), previous = AddRim(0);
        foreach (float corner in CornerTurns)
        {
            int next = AddRim(MathF.Min(corner, FillAmount));
            mesh.AddTriangle(center, previous, next);
            // A fill of 0.25 makes two triangles, to 0.125 and to 0.25, and stops here at corner
            // 0.375.
            if (corner >= FillAmount) return;
            previous = next;
        }

        int AddRim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau * (Fill == FillMode.Clockwise ? 1 : -1));
            // Dividing by the larger component pushes the point from the circle out to the
            // square's edge: 0.125 clockwise lands on (1, 1).
            return AddPoint(new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }

        int AddPoint(Vector2 at) => mesh.AddVertex(area.Min + area.Size * at, Color, UvAt(at.X, at.Y));
    }

    private Vector2 UvAt(float x, float y) => Sprite?.UvAt(x, y) ?? new Vector2(x, 1 - y);
}
