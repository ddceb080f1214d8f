using Brickyard.HotFix.MVC.JellyBattle;

namespace Brickyard.Content.JumpBall;

/// <summary>The ring kinds of the ring table, from easy to hard. A design has a letter for each of the twelve slots around the
/// pole.</summary>
internal static class TowerRings
{
    public const string Folder = View_JumpBallHome.Folder + "Rings/";

    private const char Gap = '-', Plain = 'o', Danger = 'x';

    /// <summary>By row id. Rows 1 to 8 come while the score is low, 10 to 18 after; 9, 19 and 20 fill the table and never come.</summary>
    /// <remarks>Every gap is at least two slots wide, so the ball always fits through it.</remarks>
    public static readonly string[] Designs =
    [
        "---ooooooooo", // 1: a wide gap
        "--oooooooooo",
        "---ooooo---o", // two gaps
        "--ooooo--ooo",
        "---ooooxoooo", // 5: the first danger, far from the gap
        "--oooxoooooo",
        "---ooxooooxo",
        "--ooooo--oxo",
        "oooooooooo--", // 9: filler
        "--xooooxoooo", // 10: danger beside the gap
        "--oxxoooooxo",
        "--xoooxoooxo",
        "--xxoooo--oo",
        "--oxxxoooooo",
        "--xoxoxoooxo",
        "--xooxx--xoo",
        "--xxxoooxxoo",
        "--xxoxxooxxo", // 18: mostly danger
        "ooooooooo---", // 19, 20: fillers
        "oooo--oooooo",
    ];

    public static string AddressOf(int id) => $"{Folder}Ring{id:00}.prefab";

    /// <summary>The ring of a row: its pieces are its direct children, each a still body with its own collider.</summary>
    public static SceneObject Build(int id)
    {
        string design = Designs[id - 1];
        Shape plain = TowerLooks.PlainPieces[(id - 1) % TowerLooks.PlainPieces.Length];
        var ring = new SceneObject($"Ring{id:00}");
        for (int slot = 0; slot < design.Length; slot++)
        {
            if (design[slot] == Gap) continue;
            bool isDanger = design[slot] == Danger;
            ring.Children(Piece(slot, isDanger ? TowerLooks.DangerPiece : plain, isDanger));
        }

        return ring;
    }

    private static SceneObject Piece(int slot, Shape look, bool isDanger) =>
        Model.Of($"Piece{slot}", look, TowerLooks.Glossy).Turned(0, slot * TowerLooks.SlotDegrees, 0)
            .With(new HullCollider { Mesh = TowerLooks.Slab.Mesh })
            .With(new Body { UsesGravity = false })
            .Tagged(isDanger ? BallCtrl.DangerTag : "");
}
