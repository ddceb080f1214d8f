/*
 * Each key press appends one stroke to a fixed array and sends the whole array, with its count, to
 * the material.
 */
namespace Brickyard;

/// <summary>On the keys A and D, records a stroke between two nodes for a dissolve shader.</summary>
public class DissolveControl : Component
{
    private const int MostStrokes = 10;

    public Transform start = null!;
    public Transform end = null!;
    public Transform startA = null!;
    public Transform endB = null!;
    public Transform dissolveArea = null!;
    public Material mat = null!;

    private readonly Vector4[] strokes = new Vector4[MostStrokes];
    private int index;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed('A')) Record(start, end);
        if (Keyboard.WasPressed('D')) Record(startA, endB);
    }

    private void Record(Transform from, Transform to)
    {
        // Nothing lowers the index, so presses after the tenth stroke are ignored.
        if (index == MostStrokes) return;
        // Packs start and end into one vector: from (1, 2) to (3, 4) becomes (1, 2, 3, 4).
        strokes[index++] = new Vector4(from.Position.XY, to.Position.X, to.Position.Y);
        mat.Set("_DissolvePosCount", index)
            .Set("moldePos", dissolveArea.Position.Y)
            .Set("dissolve_z", dissolveArea.Position.Z)
            .Set("_DissolvePos", strokes);
    }
}
