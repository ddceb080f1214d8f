namespace Brickyard.Engine;

/// <summary>Ties the part names of clips to one animator's objects, and poses those.</summary>
internal sealed class Rig(Transform root)
{
    private readonly List<RigPart> parts = [];
    private readonly Dictionary<Clip, (Track[] Tracks, Transform?[] Drivers)> bindings = [];

    // A figure holds one clip for many frames, so the last binding is kept at hand.
    private Clip? lastClip;
    private (Track[] Tracks, Transform?[] Drivers) lastBound;

    public void BeginFade()
    {
        foreach (RigPart part in parts) part.BeginFade();
    }

    /// <param name="weight">How far the fade from the earlier pose has come.</param>
    public void Pose(Clip clip, float time, float weight)
    {
        if (clip != lastClip)
        {
            if (!bindings.TryGetValue(clip, out lastBound)) bindings[clip] = lastBound = Bind(clip);
            lastClip = clip;
        }

        var bound = lastBound;
        foreach (RigPart part in parts) part.Clear();
        foreach (Track track in bound.Tracks) track.Part.Key(track.Channel, track.Value(time));
        for (int i = 0; i < parts.Count; i++) parts[i].Apply(weight);
        for (int i = 0; i < bound.Drivers.Length; i++)
            if (bound.Drivers[i] is { IsDestroyed: false } node) clip.Drivers[i].Apply(node, time);
    }

    /// <summary>Puts every part back as it was found.</summary>
    public void Release()
    {
        foreach (RigPart part in parts)
        {
            part.Clear();
            part.Apply(1);
        }
    }

    private static Transform? Search(Transform node, string path)
    {
        if (node.Find(path) is { } found) return found;
        foreach (Transform child in node.ChildList)
            if (Search(child, path) is { } deeper) return deeper;
        return null;
    }

    /// <summary>Of two tracks for the same thing the later counts, so only that one is kept; parts that the model lacks are left
    /// out.</summary>
    private (Track[], Transform?[]) Bind(Clip clip)
    {
        List<Track> tracks = [];
        foreach (var (path, channel, value) in clip.Tracks)
        {
            if (PartAt(path) is not { } part) continue;
            tracks.RemoveAll(track => track.Part == part && track.Channel == channel);
            tracks.Add(new Track(part, channel, value));
        }

        return ([.. tracks], [.. clip.Drivers.Select(driver => Search(root, driver.Part))]);
    }

    private readonly record struct Track(RigPart Part, PoseChannel Channel, Func<float, float> Value);

    private RigPart? PartAt(string path)
    {
        if (Search(root, path) is not { } node) return null;
        if (parts.Find(part => part.Node == node) is { } known) return known;
        parts.Add(new RigPart(node));
        return parts[^1];
    }
}
