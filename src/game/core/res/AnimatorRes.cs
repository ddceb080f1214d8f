namespace Brickyard;

/// <summary>Loads animation controllers by name, and keeps those that are asked to stay.</summary>
public static class AnimatorRes
{
    public const string AnimatorRoot = "Animator/";

    private static readonly Dictionary<string, StateMachine?> m_ResidentAnimators = [];

    public static StateMachine? LoadSpriteResources(string _name, bool _resident)
    {
        if (_resident && m_ResidentAnimators.GetValueOrDefault(_name) is { } kept) return kept;
        StateMachine? controller = Assets.Load<StateMachine>(AnimatorRoot + _name);
        if (_resident) m_ResidentAnimators[_name] = controller;
        return controller;
    }

    /// <summary>Resident controllers stay for the whole run.</summary>
    public static void CleanAll() { }
}
