namespace Brickyard.Content.Buildings;

/// <summary>The space that one opening keeps free of bricks.</summary>
internal sealed record Hole(Opening Opening, Matrix4x4 WorldToLocal)
{
    // A round wall curves away behind an opening's sill, a leaning one may stand in front of it.
    private const float ReachOutward = 0.4f;

    public bool IsNear(Vector3 point, float distance)
    {
        Vector3 local = Vector3.Transform(point, WorldToLocal);
        return local.Y > 0 && local.Y < Opening.Height && MathF.Abs(local.X) < Opening.Width / 2 + distance;
    }

    public bool Contains(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point, WorldToLocal);
        return local.Z > -ReachOutward && local.Z < Opening.Depth && Opening.Spans(local.X, local.Y);
    }
}
