namespace Brickyard;

/// <summary>Where the role's limbs would be steered to reach for things. The role never reaches, so it holds nothing; a fall turns it
/// off.</summary>
public sealed class FullBodyIK : Component;
