namespace Brickyard;

/// <summary>Loads animation controllers by name, and keeps those that are asked to stay.</summary>
public static class AnimatorRes
{
    public const string AnimatorRoot = "Animator/";

    private static readonly Dictionary<string, Asset?> m_ResidentAnimators = [];

    public static Asset? LoadSpriteResources(string _name, bool _resident)
    {
        if (_resident && m_ResidentAnimators.GetValueOrDefault(_name) is { } kept) return kept;
        Asset? controller = Assets.Load<Asset>(AnimatorRoot + _name);
        if (_resident) m_ResidentAnimators[_name] = controller;
        return controller;
    }

    /// <summary>Resident controllers stay for the whole run.</summary>
    public static void CleanAll() { }
}
