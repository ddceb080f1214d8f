using Brickyard.Content.Buildings;

namespace Brickyard.Content.Screens;

/// <summary>Shows the player's current building, finished, on its image.</summary>
public sealed class BuildingPortrait : Component
{
    protected override void OnEnabled()
    {
        if (HomeController.Instance.MainBuildGame is { } game)
            Require<Image>().Sprite = Sprites.Get(BuildingPictures.SpriteOf(game.Building.BuildingID));
    }
}
