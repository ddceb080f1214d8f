namespace Brickyard.Content.JumpBall;

/// <summary>The guide's pictures, rendered from the tower's own pieces: a danger piece, and the ball above a gap.</summary>
public sealed class JumpBallPictures : IPicturePack
{
    public const string Danger = "Sprites/jumpball/danger";
    public const string Gap = "Sprites/jumpball/gap";

    private const int Size = 180;

    public IEnumerable<ModelPicture> Pictures() =>
    [
        new(Danger, Size, Size, () => Model.Of("Danger", TowerLooks.DangerPiece, TowerLooks.Glossy)) { Yaw = 0, Pitch = 38, Outline = 5 },
        new(Gap, Size, Size, GapAndBall) { Yaw = 0, Pitch = 50, Outline = 5 },
    ];

    /// <summary>A ring with its gap toward the camera, and the ball dropping into it.</summary>
    private static SceneObject GapAndBall() => new SceneObject("Gap")
        .Children(Enumerable.Range(0, TowerLooks.Slots).Where(slot => Math.Abs(slot - GapSlot) > 1).Select(slot =>
            Model.Of($"Piece{slot}", TowerLooks.PlainPieces[0], TowerLooks.Glossy).Turned(0, slot * TowerLooks.SlotDegrees, 0)))
        .Children(
            Model.Of("Pole", TowerLooks.Pole(0.8f), TowerLooks.Glossy).At(0, 0.3f, 0),
            Model.Of("Ball", TowerLooks.Ball, TowerLooks.Glossy).At(0, 0.55f, -TowerLooks.BallReach).Scaled(1.5f));

    /// <summary>The slot that faces the camera.</summary>
    private const int GapSlot = TowerLooks.Slots / 2;
}
