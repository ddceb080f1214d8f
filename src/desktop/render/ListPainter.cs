/*
 * Uploads a list's vertices and indices into one pair of reused buffers and draws its batches from
 * them, choosing the shader variant by what is drawn. FlushFlat has LetterRuns regroup the
 * triangles first, so a draw holds either letters or pictures; Flush keeps the list's own order,
 * so a batch may mix both. Either way Begin must run before Draw, as it fills the buffers and sets
 * the state that Draw relies on.
 */
namespace Brickyard.Desktop;

/// <summary>Draws a <see cref="DrawList"/>: UI on the screen, or quads in the world.</summary>
internal sealed unsafe class ListPainter
{
    private readonly Gpu gpu;
    private readonly int vertexArray = Gl.Make(Gl.GenVertexArrays);
    private readonly int vertexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly int indexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly LetterRuns letterRuns = new();

    public ListPainter(Gpu gpu)
    {
        this.gpu = gpu;
        // The vertex array records these inputs together with the buffer bound here, so Begin only
        // has to bind the array. The offsets must match DrawVertex: three floats, two floats from
        // byte 12, four bytes of colour from 20, one float from 24.
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.FloatInput(0, 3, sizeof(DrawVertex), 0);
        Gl.FloatInput(1, 2, sizeof(DrawVertex), 12);
        Gl.ColorInput(2, sizeof(DrawVertex), 20);
        Gl.FloatInput(3, 1, sizeof(DrawVertex), 24);
    }

    /// <summary>Draws a list that is in pixels of a screen of the given size over a target, and empties it.</summary>
    public void FlushFlat(DrawList list, Vector2 screen, GpuTexture target)
    {
        target.BeginDrawing();
        Gl.Disable(Gl.DepthTest);
        // Maps pixels counted down from the top left to clip space: (0, 0) becomes (-1, 1), and
        // the screen's far corner (1, -1).
        var projection = new Matrix4x4(2 / screen.X, 0, 0, 0, 0, -2 / screen.Y, 0, 0, 0, 0, 0, 0, -1, 1, 0, 1);
        if (!list.Indices.IsEmpty)
        {
            letterRuns.Clear();
            for (int batch = 0; batch < list.Batches.Length; batch++) letterRuns.Add(list, batch);
            // Uploaded only once all batches are sorted, since the runs index into the sorted
            // indices, not the list's own.
            Begin(list, letterRuns.Indices);
            foreach (var (batch, firstIndex, indexCount, areLetters) in letterRuns.Runs)
            {
                DrawBatch run = list.Batches[batch] with { FirstIndex = firstIndex, IndexCount = indexCount };
                Draw(run, areLetters ? ShaderFeatures.Lettered : PictureFeatures(run), projection, Vector3.Zero, target);
            }

            // The last batch may have left its clip on, which would also cut later draws and
            // clears.
            Gl.Disable(Gl.ScissorTest);
        }

        list.Clear();
    }

    /// <summary>Draws a list into what is being drawn into, which has the target's size, and empties it.</summary>
    public void Flush(DrawList list, in Matrix4x4 projection, Vector3 eye, GpuTexture target)
    {
        if (!list.Indices.IsEmpty)
        {
            Begin(list, list.Indices);
            foreach (DrawBatch batch in list.Batches)
            {
                if (batch.IndexCount == 0) continue;
                ShaderFeatures letters = HasLetters(list, batch) ? ShaderFeatures.Lettered : ShaderFeatures.None;
                Draw(batch, PictureFeatures(batch) | letters, projection, eye, target);
            }

            Gl.Disable(Gl.ScissorTest);
        }

        list.Clear();
    }

    private static ShaderFeatures PictureFeatures(in DrawBatch batch) =>
        batch.Texture == Texture.White ? ShaderFeatures.None : ShaderFeatures.Textured;

    private void Begin(DrawList list, ReadOnlySpan<int> indices)
    {
        Gl.Enable(Gl.Blending);
        Gl.Disable(Gl.FaceCulling);
        // Bound before the indices are uploaded, because the index buffer's binding belongs to the
        // vertex array.
        Gl.BindVertexArray(vertexArray);
        Gl.Upload<DrawVertex>(Gl.ArrayBuffer, vertexBuffer, list.Vertices, Gl.StreamDraw);
        Gl.Upload(Gl.IndexBuffer, indexBuffer, indices, Gl.StreamDraw);
        if (list.Glyphs != null) gpu.Bind(list.Glyphs, Gpu.GlyphUnit);
    }

    private static bool HasLetters(DrawList list, in DrawBatch batch)
    {
        foreach (int index in list.Indices.Slice(batch.FirstIndex, batch.IndexCount))
            if (list.Vertices[index].Ink > 0) return true;
        return false;
    }

    private static void Clip(Rect clip, in Matrix4x4 projection, GpuTexture target)
    {
        var half = new Vector2(target.Width, target.Height) / 2;
        Vector2 low = Vector2.Round((Vector2.Transform(clip.Min, projection) + Vector2.One) * half);
        Vector2 high = Vector2.Round((Vector2.Transform(clip.Max, projection) + Vector2.One) * half);
        // Scissors count up from the bottom, so the clip's lower edge, high.Y, is the origin. On
        // an 800 by 600 screen and target, a clip from (100, 50) to (300, 200) gives x 100, y 400,
        // width 200, height 150.
        Gl.Scissor((int)low.X, (int)high.Y, (int)MathF.Max(0, high.X - low.X), (int)MathF.Max(0, low.Y - high.Y));
    }

    private void Draw(in DrawBatch batch, ShaderFeatures features, in Matrix4x4 projection, Vector3 eye, GpuTexture target)
    {
        GpuProgram program = gpu.Shaders.Get("flat.vert", "flat.frag", features, batch.Material?.Shader);
        program.Use();
        program.Set("projection", projection);
        program.Set("eye", eye);
        // Additive batches differ from the others only in this value; no blend function is changed
        // between draws.
        program.Set("coverage", batch.Blend == Blend.Additive ? 0f : 1f);
        gpu.SetProperties(program, batch.Material);
        gpu.Bind(batch.Texture, Gpu.PictureUnit);
        Gl.Switch(Gl.ScissorTest, batch.Clip != null);
        if (batch.Clip is { } clip) Clip(clip, projection, target);
        gpu.DrawIndexed(batch.FirstIndex, batch.IndexCount);
    }
}
