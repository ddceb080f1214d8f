namespace Brickyard.Desktop;

/// <summary>
/// The still casters of a frame, and which of them the kept shadow map holds already: casters that are only added (a finished group
/// of bricks) are drawn into it alone, and it is drawn anew only when one that it holds has moved or gone.
/// </summary>
internal sealed class StillShadows
{
    private HashSet<(int Object, int Version, Mesh Mesh)> held = [];
    private HashSet<(int Object, int Version, Mesh Mesh)> now = [];

    /// <summary>All still casters in the region this frame.</summary>
    public List<MeshRenderer> All { get; } = [];

    /// <summary>Those of <see cref="All"/> that the map does not hold yet.</summary>
    public List<MeshRenderer> Added { get; } = [];

    /// <summary>Whether the map holds a caster that has moved, changed its mesh or gone since.</summary>
    public bool AnyGone => now.Count - Added.Count < held.Count;

    public void Add(MeshRenderer caster)
    {
        All.Add(caster);
        var key = (caster.SceneObject.Id, caster.Transform.Version, caster.ShadowMesh ?? caster.Mesh!);
        if (now.Add(key) && !held.Contains(key)) Added.Add(caster);
    }

    /// <summary>The map now holds all of this frame's casters.</summary>
    public void Hold() => (held, now) = (now, held);

    public void Clear()
    {
        All.Clear();
        Added.Clear();
        now.Clear();
    }
}
