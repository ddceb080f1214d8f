namespace Brickyard;

/// <summary>A stand with a row of models for each of the two skins.</summary>
public sealed class ToolViewRenderTexture : ToolStand
{
    /// <summary>Added to the tool's id: -1 shows the tool before it.</summary>
    public int offect;

    public SceneObject[] workerSkin1 = [];

    public override void WorkerChange(int id)
    {
        var (curSkin, otherSkin) = Skin == 0 ? (workers, workerSkin1) : (workerSkin1, workers);
        ShowOnly(otherSkin, -1);
        ShowOnly(curSkin, id + offect);
    }
}
