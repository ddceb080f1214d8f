using Brickyard.HotFix.MVC.JellyBattle;

namespace Brickyard.Content.JumpBall;

/// <summary>The jump ball's map, ring kinds, effects and screens.</summary>
public sealed class JumpBallContent : IContentPack
{
    /// <summary>The atlases that the screens ask for belong to the jelly race; these stand in until it registers them.</summary>
    private static readonly string[] BorrowedAtlases = [EAtlasName.JellyFinish, EAtlasName.JellySkin];

    public void Register()
    {
        Assets.Register(DownStepGameLogic.MAP_PATH, TowerMap.Build);
        Assets.Register(BallCtrl.CollisionPath, TowerEffects.Collision);
        for (int id = 1; id <= TowerRings.Designs.Length; id++)
        {
            int row = id;
            Assets.Register(TowerRings.AddressOf(row), () => TowerRings.Build(row));
        }

        Assets.Register(View_JumpBallHome.InitViewAttribute.PanelPath, JumpBallScreens.Home);
        Assets.Register(View_JumpBallBattle.InitViewAttribute.PanelPath, JumpBallScreens.Battle);
        Assets.Register(View_JumpBallFinish.InitViewAttribute.PanelPath, FinishScreen.Build);
        foreach (string atlas in BorrowedAtlases)
            if (!Assets.Exists(atlas)) Assets.Register(atlas, () => new SpriteAtlas([]));
    }
}
