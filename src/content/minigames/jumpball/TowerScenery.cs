namespace Brickyard.Content.JumpBall;

/// <summary>What floats around the tower: the two background pieces that leapfrog down with the ball, and the far clouds.</summary>
internal static class TowerScenery
{
    /// <summary>Each background piece is this tall, and stands centred on its height.</summary>
    public const float PieceHeight = 20;

    /// <summary>The upper piece reaches this far above the ball's start, so that it is out of view when it is moved down.</summary>
    private const float PieceTop = 18;

    private static readonly Color Balloon1 = Color.Hex(0xFF6FA8), Balloon2 = Color.Hex(0x5AB4FF), Balloon3 = Color.Hex(0xFFC531);

    /// <summary>The upper piece, and then the lower one.</summary>
    public static SceneObject[] Pieces() =>
    [
        Model.Of("Piece0", Piece(seed: 0), Model.Glossy).Shadowless().At(0, PieceTop - PieceHeight / 2, 0),
        Model.Of("Piece1", Piece(seed: 1), Model.Glossy).Shadowless().At(0, PieceTop - PieceHeight * 1.5f, 0),
    ];

    /// <summary>Far off, under the camera's rig: clouds that stay at the same distance however deep the ball goes.</summary>
    public static SceneObject FarClouds() => Model.Of("FarClouds", Shape.Combine(
        Terrain.Cloud(seed: 1).Scale(3.2f).Move(-22, -30, 55),
        Terrain.Cloud(seed: 2).Scale(2.6f).Move(18, -42, 48),
        Terrain.Cloud(seed: 3).Scale(3.6f).Move(4, -66, 62),
        Terrain.Cloud(seed: 4).Scale(2.2f).Move(-14, -58, 40),
        Terrain.Cloud(seed: 5).Scale(2.8f).Move(26, -80, 58)), Model.Unlit).Shadowless();

    /// <summary>Clouds, floating isles and balloons, behind and beside the tower where the narrow view can see them.</summary>
    private static Shape Piece(int seed)
    {
        float flip = seed == 0 ? 1 : -1;
        return Shape.Combine(
            Terrain.Cloud(seed + 10).Scale(0.45f).Move(-3.2f * flip, 6.5f, 6),
            Terrain.Cloud(seed + 11).Scale(0.35f).Move(3.4f * flip, -1.5f, 4.5f),
            Terrain.Cloud(seed + 12).Scale(0.5f).Move(-2.6f * flip, -8, 7.5f),
            Isle(seed).Move(3.1f * flip, 4, 5.5f),
            Isle(seed + 1).Scale(0.8f).Move(-3.4f * flip, 0.5f, 4.2f),
            Isle(seed + 2).Scale(1.1f).Move(2.8f * flip, -6.5f, 6.5f),
            Balloon(seed % 2 == 0 ? Balloon1 : Balloon2).Move(-2.2f * flip, 2.5f, 3.2f),
            Balloon(Balloon3).Move(2.4f * flip, -3.5f, 3.6f),
            Balloon(seed % 2 == 0 ? Balloon2 : Balloon1).Move(-1.6f * flip, -9, 4));
    }

    /// <summary>A lawn on a lump of earth, with a tree; about 1.6 across.</summary>
    private static Shape Isle(int seed)
    {
        Shape lawn = Shapes.Lathe([new(0.8f, -0.12f), new(0.78f, 0), new(0, 0.02f)], sides: 10).Paint(Terrain.GrassAt);
        Shape earth = Shapes.Lathe([new(0, -1.1f), new(0.35f, -0.75f), new(0.7f, -0.35f), new(0.8f, -0.12f)], sides: 10)
            .Gradient(Tints.Bark, Tints.Dirt).Roughen(0.05f, seed);
        Shape tree = (seed % 3 == 0 ? Plants.Pine(seed) : Plants.Tree(seed)).Scale(0.28f).Move(0.15f, 0, 0.1f);
        return lawn + earth + tree + Plants.Bush(seed).Scale(0.25f).Move(-0.4f, 0, -0.2f);
    }

    private static Shape Balloon(Color color) =>
        Shapes.Sphere(0.32f, sides: 10).Scale(1, 1.18f, 1).Gradient(color.Shade(0.8f), color).Up(0.5f)
        + Shapes.Cone(0.07f, 0.1f, sides: 6).Turn(180, 0, 0).Paint(color.Shade(0.7f)).Up(0.1f)
        + Shapes.Box(0.012f, 0.6f, 0.012f).Paint(Palette.Card).Up(-0.25f)
        + Shapes.RoundedBox(0.16f, 0.12f, 0.16f, 0.03f).Paint(Tints.Wood).Up(-0.6f);
}
