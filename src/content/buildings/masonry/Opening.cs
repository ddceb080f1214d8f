namespace Brickyard.Content.Buildings;

/// <summary>A door, window or arch, at every place of the mason who made it. Its parts are laid in the stuff then in use.</summary>
public sealed record Opening(Mason Sill, float Width, float Height, bool IsArched, float Depth)
{
    // How far a frame stands out of its wall, and how far a pane lies behind the wall's face.
    private const float Relief = 0.12f;
    private const float Recess = 0.14f;

    private float Springing => IsArched ? Height - Width / 2 : Height;

    /// <summary>Jambs and a lintel or a ring of arch stones; they cover the cut ends of the courses.</summary>
    public Opening Frame(float thickness, bool sill = false, float? depth = null)
    {
        float deep = depth ?? thickness + Relief, edge = Width / 2;
        Mason face = Sill.At(0, 0, -Relief);
        if (Springing > thickness) face.Pair(edge).At(0, 0, deep / 2).Post(thickness, Springing, deep);
        if (sill) face.At(0, -thickness, deep / 2 - Relief).Piece(Width + 2 * thickness, thickness, deep + Relief);
        if (IsArched) face.At(0, Springing, 0).ArchRing(edge - thickness / 2, thickness, deep);
        else face.At(0, Height, deep / 2).Piece(Width + 1.5f * thickness, thickness, deep + Relief / 2);
        return this;
    }

    /// <summary>Panes or door leaves, side by side, set back into the wall.</summary>
    public Opening Fill(int leaves = 1)
    {
        Sill.At(0, 0, Recess * 1.5f).Row(leaves, Width / leaves).Piece(Width / leaves, Height, Recess);
        return this;
    }

    /// <summary>A cross of glazing bars.</summary>
    public Opening Bars(float thickness = 0.12f)
    {
        Sill.At(0, 0, Recess).Piece(thickness, Height, Recess);
        Sill.At(0, Height / 2, Recess).Piece(Width, thickness, Recess * 0.8f);
        return this;
    }

    public Opening Shutters()
    {
        Sill.Pair(Width * 0.78f).At(0, 0, -Relief).Piece(Width * 0.45f, Height, Relief * 2);
        return this;
    }

    internal bool Spans(float x, float y) =>
        y > 0 && y < Height && new Vector2(x, MathF.Max(0, y - Springing)).Length() < Width / 2;
}
