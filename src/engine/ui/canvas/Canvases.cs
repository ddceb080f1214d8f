namespace Brickyard.Engine;

/// <summary>All canvases. They are drawn by camera depth with the overlay last, then by sorting order, then as the tree reads.</summary>
public static class Canvases
{
    private static readonly CanvasWalk Drawn = new(forDrawing: true);

    internal static List<Canvas> Running { get; } = [];

    /// <summary>Adds the UI that a camera shows, or for null the overlay, in screen pixels from the bottom left.</summary>
    public static void Describe(Camera? camera, DrawList list)
    {
        foreach (Canvas canvas in Running)
            if (IsShownRoot(canvas) && canvas.DrawnBy == camera) Drawn.Add(canvas);
        foreach (ref PlacedGraphic placed in Drawn.Sorted()) Draw(placed, list);
        Drawn.Clear();
        if (camera == null) Gui.Describe(list);
        list.Clip = null;
    }

    /// <summary>Where a world point of a camera's canvas lies on the screen; for null, a point of an overlay.</summary>
    public static Vector2 WorldToScreen(Camera? camera, Vector3 point) =>
        camera?.WorldToScreen(point).XY ?? point.XY * Canvas.PixelsPerUnit + Screen.Size / 2;

    internal static bool IsShownRoot(Canvas canvas) => canvas.IsRoot && canvas.DrawnBy is null or { IsRunning: true };

    /// <summary>Brings the roots and all layouts up to date.</summary>
    internal static void Settle()
    {
        foreach (Canvas canvas in Running) canvas.Fit();
        LayoutRule.SettleAll();
    }

    private static void Draw(in PlacedGraphic placed, DrawList list)
    {
        Graphic graphic = placed.Graphic;
        var paint = new MeshPaint(placed.ToScreen, placed.Alpha * graphic.FadeAlpha, placed.IsGray || graphic.IsGray, graphic.Material);
        UiMesh mesh = graphic.Mesh;
        Rect bounds = placed.ToScreen.BoundsOf(mesh.Bounds), clip = placed.Clip?.Intersect(Screen.Rect) ?? Screen.Rect;
        if (placed.Hole?.Intersect(clip) is not { Width: > 0, Height: > 0 } hole)
        {
            DrawWithin(clip, placed.Clip != null);
            return;
        }

        DrawWithin(clip with { Width = hole.X - clip.X });
        DrawWithin(clip with { X = hole.Max.X, Width = clip.Max.X - hole.Max.X });
        DrawWithin(hole with { Y = clip.Y, Height = hole.Y - clip.Y });
        DrawWithin(hole with { Y = hole.Max.Y, Height = clip.Max.Y - hole.Max.Y });

        void DrawWithin(Rect area, bool clips = true)
        {
            if (paint.Alpha <= 0 || area.Width <= 0 || area.Height <= 0 || !bounds.Overlaps(area)) return;
            list.Clip = clips ? area : null;
            mesh.AppendTo(list, paint);
        }
    }
}
