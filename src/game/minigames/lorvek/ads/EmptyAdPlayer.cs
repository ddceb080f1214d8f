namespace Brickyard.Lorvek;

/// <summary>Reaches no platform, as the shared one: its video is always ready and rewards at once. The game never asks it for
/// one.</summary>
public sealed class EmptyAdPlayer : Brickyard.EmptyAdPlayer, IADPlayer
{
    public override void ShowRewardAD(int id) => AdUtils.Rewarded();
}
