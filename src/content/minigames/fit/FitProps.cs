/*
 * Builds the two props as scene trees: a root that carries the prop's component with its matching
 * EFitPropType, the drawn model below it, and the prop layer set last. The coin's trigger and
 * model share one child, so they turn together.
 */
namespace Brickyard.Content.Fit;

/// <summary>The coin and the treasure chest of the fit game.</summary>
public static class FitProps
{
    /// <summary>Spins in its "Node", whose trigger only the role sets off.</summary>
    public static SceneObject Coin(string name) =>
        new SceneObject(name).With(new FitCoin { FitPropType = EFitPropType.FitCoin }).With<FitWallNearness>().Children(
            new SceneObject("Node").With(new SphereCollider { Radius = 0.4f, IsTrigger = true })
                .Children(Model.Of("Coin", GameCoinLook.Shape, Model.Glossy)))
            .OnLayer(FitLayers.Prop);

    /// <summary>
    /// The lid is a cylinder on its side, squashed to 0.7 and centred at the box's top, 0.7 up, so
    /// its upper half shows, to about 1.015.
    /// </summary>
    public static SceneObject Treasure() =>
        new SceneObject("FitTreasure").With(new FitTreasure { FitPropType = EFitPropType.FitTreasure }).Children(
            Model.Of("Chest", Shape.Combine(
                Shapes.RoundedBox(1.3f, 0.7f, 0.9f, 0.08f).OnGround().Paint(Tints.Wood),
                Shapes.Cylinder(0.45f, 1.34f, 10).Turn(0, 0, 90).Scale(1, 0.7f, 1).Up(0.7f).Paint(Tints.Wood.Shade(0.9f)),
                Shapes.Box(0.14f, 1.1f, 0.96f).Move(0.4f, 0.5f, 0).Pair().Paint(Palette.Gold),
                Shapes.RoundedBox(0.26f, 0.3f, 0.1f, 0.04f).Move(0, 0.66f, 0.47f).Paint(Palette.Gold),
                Shapes.Sphere(0.16f, 6).Move(0.15f, 0.98f, 0.05f).Ring(3).Paint(Palette.Gold)), Model.Glossy))
            .OnLayer(FitLayers.Prop);
}
