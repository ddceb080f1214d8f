namespace Brickyard.Engine;

/// <summary>Ties the part names of clips to one animator's objects, and poses those.</summary>
internal sealed class Rig(Transform root)
{
    private readonly List<RigPart> parts = [];
    private readonly Dictionary<Clip, (RigPart?[] Tracks, Transform?[] Drivers)> bindings = [];

    // A figure holds one clip for many frames, so the last binding is kept at hand.
    private Clip? lastClip;
    private (RigPart?[] Tracks, Transform?[] Drivers) lastBound;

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
        for (int i = 0; i < bound.Tracks.Length; i++) bound.Tracks[i]?.Key(clip.Tracks[i].Channel, clip.Tracks[i].Value(time));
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

    private (RigPart?[], Transform?[]) Bind(Clip clip) =>
        ([.. clip.Tracks.Select(track => PartAt(track.Part))], [.. clip.Drivers.Select(driver => Search(root, driver.Part))]);

    private RigPart? PartAt(string path)
    {
        if (Search(root, path) is not { } node) return null;
        if (parts.Find(part => part.Node == node) is { } known) return known;
        parts.Add(new RigPart(node));
        return parts[^1];
    }
}
