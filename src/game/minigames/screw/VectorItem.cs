namespace Brickyard.Screw;

/// <summary>Marks a screw point of a model: its up axis is the screw's axis and its parent is the part screwed on there.</summary>
/// <remarks>The camera values mirror the part file, which is what the play reads; these serve when the file lacks them.</remarks>
public sealed class VectorItem : Component
{
    public Direction FangXiang;

    /// <summary>How far to the side the camera stands, in world units.</summary>
    public float PianYiLiang = 0.2f;

    /// <summary>How far up or along the camera stands, in world units.</summary>
    public float PianYiLiang1;

    /// <summary>How far out along the screw's axis the camera stands, in world units.</summary>
    public float CamearLuoSiPianYiLiang = 0.8f;

    /// <summary>Starts the camera's preview glide at this point.</summary>
    public bool startpos;

    /// <summary>Where the part flies in from, local to its place.</summary>
    public Vector3 LinJianDirection;

    /// <summary>Asks the editor to write the values back to the part file; the game never does.</summary>
    public bool Save;

    /// <summary>The camera's offset from this point's own values.</summary>
    public Vector3 show() => NingLuoSi.vect(FangXiang.ToString(), PianYiLiang, PianYiLiang1);
}
