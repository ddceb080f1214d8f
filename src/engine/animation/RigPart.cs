/*
 * Turns a pose given as one number per channel into the object's transform, colour, activity and
 * blend weights. For each pose the rig calls Clear, then Key for the clip's tracks, then Apply,
 * which saves the rest state of newly keyed groups, fills in and blends the values, and writes
 * them. Bit masks hold which channels are keyed now, which are owned since they were taken over,
 * and which were owned when the fade began.
 */
namespace Brickyard.Engine;

/// <summary>One animated object. What a clip keys is taken over from it, and given back as it was when no clip keys it any more.</summary>
internal sealed class RigPart(Transform node)
{
    private const int ChannelCount = (int)PoseChannel.Shape1 + 1;

    // What is read and written as one, as masks of channels.
    private const int Move = 7 << (int)PoseChannel.MoveX;
    private const int Turn = 7 << (int)PoseChannel.TurnX;
    private const int Scale = 7 << (int)PoseChannel.ScaleX;
    private const int Tint = 7 << (int)PoseChannel.Red;
    private const int Alpha = 1 << (int)PoseChannel.Alpha;
    private const int Shown = 1 << (int)PoseChannel.Shown;
    private const int Shapes = 3 << (int)PoseChannel.Shape0;

    /// <summary>
    /// Indexed by PoseChannel, so the order must match: moves and turns rest at 0, scale factors at
    /// 1. From Red on, TakeOver puts in what the object itself has.
    /// </summary>
    private readonly float[] neutral = [0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 0, 0];
    private readonly float[] values = new float[ChannelCount];
    private readonly float[] fadeFrom = new float[ChannelCount];
    private Vector3 restPosition;
    private Quaternion restRotation;
    private Vector3 restScale;
    private int keyed;
    private int owned;
    private int fading;

    public Transform Node => node;

    private Vector3 Position
    {
        get => node.Rectangle?.AnchoredPosition3D ?? node.LocalPosition;
        set
        {
            if (node.Rectangle is { } rect) rect.AnchoredPosition3D = value;
            else node.LocalPosition = value;
        }
    }

    public void BeginFade()
    {
        // These are the values last applied, so a fade begun halfway through another starts from
        // the mixed pose.
        values.CopyTo(fadeFrom, 0);
        fading = owned;
    }

    public void Clear() => keyed = 0;

    public void Key(PoseChannel channel, float value)
    {
        values[(int)channel] = value;
        keyed |= 1 << (int)channel;
    }

    public void Apply(float weight)
    {
        if (node.IsDestroyed || (keyed | owned) == 0) return;
        // Must come before the masks are merged, since IsNew looks for groups that are not yet
        // owned.
        if ((keyed & ~owned) != 0) TakeOver();
        owned |= keyed;
        for (int i = 0; i < ChannelCount; i++)
        {
            if ((keyed >> i & 1) == 0) values[i] = neutral[i];
            if (weight < 1 && 1 << i != Shown) values[i] = Blend(i, weight);
        }

        Write();
        // At full weight the channels no longer keyed have just been written at neutral, so they
        // can be let go.
        if (weight >= 1) (owned, fading) = (keyed, 0);
    }

    private float Blend(int channel, float weight)
    {
        // From 10 to 20 at weight 0.25 gives 20 + 0.75 * (10 - 20) = 12.5. A channel that was not
        // owned when the fade began starts at neutral, as its saved value may be stale.
        float from = (fading >> channel & 1) != 0 ? fadeFrom[channel] : neutral[channel], to = values[channel];
        return to + (1 - weight) * ((Turn >> channel & 1) != 0 ? Maths.DeltaAngle(to, from) : from - to);
    }

    private void TakeOver()
    {
        if (IsNew(Move)) restPosition = Position;
        if (IsNew(Turn)) restRotation = node.LocalRotation;
        if (IsNew(Scale)) restScale = node.LocalScale;
        if (IsNew(Tint)) Paint.GetTint(node).CopyTo(neutral, (int)PoseChannel.Red);
        if (IsNew(Alpha)) neutral[(int)PoseChannel.Alpha] = Paint.GetAlpha(node);
        if (IsNew(Shown)) neutral[(int)PoseChannel.Shown] = node.SceneObject.ActiveSelf ? 1 : 0;
        if (IsNew(Shapes)) node.Get<MeshRenderer>()?.BlendWeights.CopyTo(neutral, (int)PoseChannel.Shape0);
    }

    private void Write()
    {
        if (Owns(Move)) Position = restPosition + Three(PoseChannel.MoveX);
        if (Owns(Turn)) node.LocalRotation = restRotation * Quaternion.Euler(Three(PoseChannel.TurnX));
        if (Owns(Scale)) node.LocalScale = restScale * Three(PoseChannel.ScaleX);
        if (Owns(Tint)) Paint.SetTint(node, Three(PoseChannel.Red));
        if (Owns(Alpha)) Paint.SetAlpha(node, values[(int)PoseChannel.Alpha]);
        if (Owns(Shapes) && node.Get<MeshRenderer>() is { } mesh) values.AsSpan((int)PoseChannel.Shape0).CopyTo(mesh.BlendWeights);
        if (Owns(Shown)) node.SceneObject.SetActive(values[(int)PoseChannel.Shown] > 0);
    }

    /// <summary>
    /// With MoveX owned and MoveY newly keyed this is false: the position already holds a pose and
    /// must not be saved as rest.
    /// </summary>
    private bool IsNew(int group) => (keyed & group) != 0 && !Owns(group);

    private bool Owns(int group) => (owned & group) != 0;

    private Vector3 Three(PoseChannel first) => new(values.AsSpan((int)first));
}
