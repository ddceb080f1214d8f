/*
 * Registers the workshop window's template and, under the names that its code looks up, a picture
 * for each tool id and one for the speed-up advert.
 */
using Brickyard.Content.Workshop;

namespace Brickyard.Content.Screens;

/// <summary>The workshop's window, and the pictures that its code names.</summary>
public sealed class WorkshopContent : IContentPack
{
    public void Register()
    {
        Assets.Register(UIRes.UIWindowRoot + UIConstDefine.ToolBuildWindow, WorkshopScreen.Build);
        // Ids run from 0 to ToolModels.Count - 1, so a new tool gets its picture here without
        // another line.
        foreach (int id in Enumerable.Range(0, ToolModels.Count)) Sprites.RegisterTemplate(
            $"Construction/tool{id}", ToolModels.SpriteOf(id));
        Sprites.RegisterTemplate($"Construction/AD{(int)AdTypes.ToolBuildSpeedUp}", Icons.Speed);
    }
}
