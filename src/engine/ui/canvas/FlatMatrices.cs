namespace Brickyard.Engine;

/// <summary>The UI is seen straight on, so the depth of its matrices is dropped.</summary>
internal static class FlatMatrices
{
    extension(Matrix4x4 m)
    {
        public Matrix3x2 Flat => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>The upright rectangle around a transformed one.</summary>
    public static Rect BoundsOf(this Matrix3x2 m, Rect rect)
    {
        Vector2 size = Vector2.Abs(new Vector2(m.M11, m.M12) * rect.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * rect.Height);
        return new Rect(Vector2.Transform(rect.Center, m) - size / 2, size);
    }
}
