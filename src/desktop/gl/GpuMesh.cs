/*
 * Copies a mesh into static buffers and records in one vertex array how the shader reads them, so
 * that a draw needs only Bind. Each vertex input has a packed buffer of its own, while the
 * instance inputs read a buffer that the caller owns and Dispose leaves alone. Later changes to
 * the mesh don't reach these copies.
 */
namespace Brickyard.Desktop;

/// <summary>A mesh on the graphics card, laid out for the inputs of mesh.vert.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Instance rows must end before FirstShapeInput, which leaves room for four.
    /// </summary>
    private const int FirstInstanceInput = 4;
    /// <summary>
    /// Each blend shape takes two inputs, positions then normals: shape 1 has 10 and 11.
    /// </summary>
    private const int FirstShapeInput = 8;

    private readonly int vertexArray = Gl.Make(Gl.GenVertexArrays);
    private readonly List<int> buffers = [];

    public GpuMesh(Mesh mesh, int instanceBuffer)
    {
        // Must come first, as the vertex array records the index buffer and inputs set while it is
        // bound.
        Gl.BindVertexArray(vertexArray);
        Upload(Gl.IndexBuffer, mesh.Indices);
        AddFloats(0, mesh.Positions);
        AddFloats(1, mesh.Normals);
        AddFloats(2, mesh.Uvs.Length > 0 ? mesh.Uvs : new Vector2[mesh.Positions.Length]);

        var colors = new uint[mesh.Positions.Length];
        // Without colours every vertex is opaque white.
        for (int i = 0; i < colors.Length; i++) colors[i] = mesh.Colors.Length > 0 ? mesh.Colors[i].Packed : uint.MaxValue;
        Upload(Gl.ArrayBuffer, colors);
        Gl.ColorInput(3, 0, 0);

        for (int i = 0; mesh.BlendShapes.Length > 0 && i < MeshRenderer.MaxBlendShapes; i++)
        {
            // Slots past the mesh's own shapes repeat the base mesh, so all of them hold valid
            // data.
            Mesh shape = mesh.BlendShapes.ElementAtOrDefault(i) ?? mesh;
            AddFloats(FirstShapeInput + 2 * i, shape.Positions);
            AddFloats(FirstShapeInput + 2 * i + 1, shape.Normals);
        }

        // The uploads above left another buffer bound, and FloatInput would read from that one.
        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        for (int row = 0; row < sizeof(MeshInstance) / sizeof(Vector4); row++)
            Gl.FloatInput(FirstInstanceInput + row, 4, sizeof(MeshInstance), row * sizeof(Vector4), perInstance: true);
    }

    public void Bind() => Gl.BindVertexArray(vertexArray);

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, vertexArray);
        foreach (int buffer in buffers) Gl.Free(Gl.DeleteBuffers, buffer);
    }

    private void AddFloats<T>(int location, T[] values) where T : unmanaged
    {
        Upload(Gl.ArrayBuffer, values);
        Gl.FloatInput(location, sizeof(T) / sizeof(float), 0, 0);
    }

    private void Upload<T>(int target, T[] items) where T : unmanaged
    {
        buffers.Add(Gl.Make(Gl.GenBuffers));
        Gl.Upload<T>(target, buffers[^1], items, Gl.StaticDraw);
    }
}
