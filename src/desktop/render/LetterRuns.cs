namespace Brickyard.Desktop;

/// <summary>
/// Sorts the triangles of a screen's batch into runs of pictures and runs of letters, so that each run is drawn by a shader that
/// does only its own work. A renderer without a graphics card works every branch of a shader for every pixel: in one mixed
/// draw, each letter's pixel also samples the picture and each picture's pixel also works out a letter's edge.
/// </summary>
/// <remarks>
/// A letter may be drawn after pictures that came later in the list only where none of them overlaps it, so the picture is the
/// same. Where one does, the letters gathered so far are drawn first and a new pair of runs begins.
/// </remarks>
internal sealed class LetterRuns
{
    private readonly List<int> pictures = [];
    private readonly List<int> letters = [];
    private readonly List<Rect> letterAreas = [];
    private int[] sorted = new int[1024];
    private int count;

    /// <summary>Each run in drawing order, into <see cref="Indices"/>.</summary>
    public List<(int Batch, int FirstIndex, int IndexCount, bool AreLetters)> Runs { get; } = [];

    public ReadOnlySpan<int> Indices => sorted.AsSpan(0, count);

    /// <summary>Sorts the triangles of one batch and adds its runs.</summary>
    public void Add(DrawList list, int batchIndex)
    {
        DrawBatch batch = list.Batches[batchIndex];
        ReadOnlySpan<int> indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
        ReadOnlySpan<DrawVertex> vertices = list.Vertices;
        bool lastWasLetter = false;
        for (int triangle = 0; triangle < indices.Length; triangle += 3)
        {
            DrawVertex a = vertices[indices[triangle]], b = vertices[indices[triangle + 1]], c = vertices[indices[triangle + 2]];
            Vector3 low = Vector3.Min(Vector3.Min(a.Position, b.Position), c.Position);
            Vector3 high = Vector3.Max(Vector3.Max(a.Position, b.Position), c.Position);
            var area = Rect.FromCorners(new Vector2(low.X, low.Y), new Vector2(high.X, high.Y));
            bool isLetter = a.Ink > 0;
            if (isLetter)
            {
                if (lastWasLetter) letterAreas[^1] =
                    Rect.FromCorners(Vector2.Min(letterAreas[^1].Min, area.Min), Vector2.Max(letterAreas[^1].Max, area.Max));
                else letterAreas.Add(area);
                letters.Add(batch.FirstIndex + triangle);
            }
            else
            {
                if (Covers(area)) Close();
                pictures.Add(batch.FirstIndex + triangle);
            }

            lastWasLetter = isLetter;
        }

        Close();
        void Close() => CloseRuns(list.Indices, batchIndex);
    }

    public void Clear()
    {
        Runs.Clear();
        count = 0;
    }

    private bool Covers(Rect area)
    {
        foreach (Rect letter in letterAreas)
            if (letter.Overlaps(area)) return true;
        return false;
    }

    private void CloseRuns(ReadOnlySpan<int> indices, int batch)
    {
        Append(indices, batch, pictures, areLetters: false);
        Append(indices, batch, letters, areLetters: true);
        letterAreas.Clear();
    }

    private void Append(ReadOnlySpan<int> indices, int batch, List<int> triangles, bool areLetters)
    {
        if (triangles.Count == 0) return;
        if (count + 3 * triangles.Count > sorted.Length) Array.Resize(ref sorted, Math.Max(2 * sorted.Length, count + 3 * triangles.Count));
        Runs.Add((batch, count, 3 * triangles.Count, areLetters));
        foreach (int first in triangles)
        {
            sorted[count++] = indices[first];
            sorted[count++] = indices[first + 1];
            sorted[count++] = indices[first + 2];
        }

        triangles.Clear();
    }
}
