namespace Brickyard;

/// <summary>A stand with the models of all skins in one row.</summary>
public sealed class ToolbuildRenderTextureUsing : ToolStand
{
    private const int ModelsPerSkin = 4;

    public override void WorkerChange(int id) => ShowOnly(workers, Skin * ModelsPerSkin + id);
}
