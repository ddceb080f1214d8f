namespace Brickyard;

/// <summary>An image that shows only outside the masks above it.</summary>
public sealed class HoldImage : Image
{
    public override bool InvertsMask => Get<ClipMask>() is not { IsRunning: true };
}
