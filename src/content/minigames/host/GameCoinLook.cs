namespace Brickyard.Content;

/// <summary>
/// The small games' coin in the round: an orange token with a white ring, as on its icon, so that nobody takes it for the building
/// game's gold.
/// </summary>
public static class GameCoinLook
{
    /// <summary>A token 0.6 across that faces along z, edged in eight sides, ringed on both faces.</summary>
    public static readonly Shape Shape = Content.Shape.Combine(
        Shapes.Cylinder(0.3f, 0.08f, 8).Paint(Color.Hex(0xFF8324)),
        Shapes.Cylinder(0.22f, 0.1f, 16).Paint(Color.Hex(0xFFBC57)),
        Shapes.Torus(0.1f, 0.032f, 14).Move(0, 0.05f, 0).Paint(Color.Hex(0xFFFFFF)),
        Shapes.Torus(0.1f, 0.032f, 14).Move(0, -0.05f, 0).Paint(Color.Hex(0xFFFFFF))).Turn(90, 0, 0);

    /// <summary>A handful of the coins tossed up among glints, where they are won.</summary>
    public static SceneObject Burst(string name) =>
        Effects.Fountain(name, Icons.GameCoin, Palette.Gold).Set<ParticleEmitter>(it => it.Flips = 1.2f);
}
