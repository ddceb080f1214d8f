namespace Brickyard.Content.Workshop;

/// <summary>Pictures of the four tools, for the tool list and the pieces that fly.</summary>
public sealed class WorkshopPictures : IPicturePack
{
    private const int Size = 200;

    public IEnumerable<ModelPicture> Pictures() =>
        Enumerable.Range(0, ToolModels.Count).Select(id =>
            new ModelPicture(ToolModels.SpriteOf(id), Size, Size, () => Model.Of($"Tool{id}", ToolModels.Of(id))) { Outline = 5 });
}
