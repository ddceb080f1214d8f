namespace Brickyard.Desktop;

/// <summary>One copy of a mesh as mesh.vert reads it: the rows of its placement from the camera, then what else may differ.</summary>
internal readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector2 BlendWeights, float Shade, float Handedness)
{
    public static MeshInstance Of(MeshRenderer renderer, Vector3 eye)
    {
        ref readonly Matrix4x4 m = ref renderer.Transform.LocalToWorld;
        bool isLooseBrick = renderer.Material.Surface == Surface.Brick && Bricks.IsSingle(renderer.Mesh!);
        return new MeshInstance(
            new Vector4(m.M11, m.M21, m.M31, m.M41 - eye.X),
            new Vector4(m.M12, m.M22, m.M32, m.M42 - eye.Y),
            new Vector4(m.M13, m.M23, m.M33, m.M43 - eye.Z),
            new Vector2(renderer.BlendWeights) / 100,
            isLooseBrick ? Bricks.ShadeAt(renderer.Transform.LocalPosition) : 1,
            m.GetDeterminant() < 0 ? -1 : 1);
    }
}
