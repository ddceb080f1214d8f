namespace Brickyard.Desktop;

/// <summary>
/// The render targets that passes borrow for a moment, kept for the next frame, which mostly wants the same sizes again. One that
/// no frame has borrowed since it was given back is of a size no longer drawn (the window was resized, or an effect stopped), and
/// is released: at 4000 x 4000 one is 36 MB, which a window made small again would otherwise hold for good.
/// </summary>
internal sealed class SpareTargets
{
    // More than a frame borrows at once; beyond it the spares given back first go at once.
    private const int MostKept = 6;

    private readonly List<(RenderTexture Target, int Frame)> spare = [];
    private int frame;

    /// <summary>Releases what the frame before did not borrow.</summary>
    public void BeginFrame()
    {
        frame++;
        for (int i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i].Frame >= frame - 1) continue;
            spare[i].Target.Release();
            spare.RemoveAt(i);
        }
    }

    public RenderTexture Borrow(int width, int height)
    {
        for (int i = 0; i < spare.Count; i++)
        {
            RenderTexture texture = spare[i].Target;
            if (texture.Width != width || texture.Height != height) continue;
            spare.RemoveAt(i);
            return texture;
        }

        return new RenderTexture(width, height);
    }

    public void GiveBack(RenderTexture texture)
    {
        spare.Add((texture, frame));
        if (spare.Count <= MostKept) return;
        spare[0].Target.Release();
        spare.RemoveAt(0);
    }
}
