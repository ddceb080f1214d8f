namespace Brickyard.Engine;

// A track is a function of time (see Keys), or plain values that are spread evenly over the clip.
// Moves, turns and scales count from the pose that the part has at rest, so one clip fits models of different build.
public sealed partial class Clip
{
    /// <summary>Offsets the part, in its parent's space.</summary>
    public Clip Move(Axis axis, Func<float, float> offset) => Track(PoseChannel.MoveX + (int)axis, offset);

    public Clip Move(Axis axis, params float[] offsets) => Move(axis, Keys.Even(offsets));

    public Clip Move(params Vector3[] offsets) => Spread(PoseChannel.MoveX, offsets);

    /// <summary>Turns the part about its own axes, in degrees.</summary>
    public Clip Turn(Axis axis, Func<float, float> degrees) => Track(PoseChannel.TurnX + (int)axis, degrees);

    public Clip Turn(Axis axis, params float[] degrees) => Turn(axis, Keys.Even(degrees));

    public Clip Turn(params Vector3[] degrees) => Spread(PoseChannel.TurnX, degrees);

    /// <summary>Multiplies the part's scale.</summary>
    public Clip Scale(Axis axis, Func<float, float> factor) => Track(PoseChannel.ScaleX + (int)axis, factor);

    public Clip Scale(Axis axis, params float[] factors) => Scale(axis, Keys.Even(factors));

    public Clip Scale(Func<float, float> factor) => Scale(Axis.X, factor).Scale(Axis.Y, factor).Scale(Axis.Z, factor);

    public Clip Scale(params float[] factors) => Scale(Keys.Even(factors));

    /// <summary>Multiplies the part's height and keeps its volume: below 1 it is squat, above 1 lanky.</summary>
    public Clip Squash(Func<float, float> height)
    {
        float Girth(float t) => 1 / MathF.Sqrt(MathF.Max(0.01f, height(t)));
        return Scale(Axis.X, Girth).Scale(Axis.Y, height).Scale(Axis.Z, Girth);
    }

    public Clip Squash(params float[] heights) => Squash(Keys.Even(heights));

    /// <summary>The part is active between the two times, and inactive for the rest of the clip.</summary>
    public Clip Show(float from = 0, float to = 1) => Track(PoseChannel.Shown, t => t >= from && t <= to ? 1 : 0);

    /// <summary>The part is inactive between the two times, and active for the rest of the clip.</summary>
    public Clip Hide(float from = 0, float to = 1) => Track(PoseChannel.Shown, t => t >= from && t <= to ? 0 : 1);

    /// <summary>Sets the alpha of the part's group, graphic, sprite or (translucent) material.</summary>
    public Clip Fade(Func<float, float> alpha) => Track(PoseChannel.Alpha, alpha);

    public Clip Fade(params float[] alphas) => Fade(Keys.Even(alphas));

    /// <summary>Sets the colour of the part's graphic, sprite or material, all but the alpha.</summary>
    public Clip Tint(params Color[] colors) => Spread(PoseChannel.Red, [.. colors.Select(color => new Vector3(color.R, color.G, color.B))]);

    /// <summary>Sets the weight of the mesh's blend shape 0 or 1, in 0..100.</summary>
    public Clip Morph(int shape, Func<float, float> weight) => Track(shape == 0 ? PoseChannel.Shape0 : PoseChannel.Shape1, weight);

    public Clip Morph(int shape, params float[] weights) => Morph(shape, Keys.Even(weights));

    /// <summary>For anything else: called with the part and the time, after the tracks. It is neither cross-faded nor undone.</summary>
    public Clip Drive(Action<Transform, float> apply)
    {
        Drivers.Add((part, apply));
        return this;
    }

    private Clip Spread(PoseChannel first, Vector3[] values)
    {
        for (int axis = 0; axis < 3; axis++) Track(first + axis, Keys.Even([.. values.Select(value => value[axis])]));
        return this;
    }

    private Clip Track(PoseChannel channel, Func<float, float> value)
    {
        Tracks.Add((part, channel, value));
        return this;
    }
}
