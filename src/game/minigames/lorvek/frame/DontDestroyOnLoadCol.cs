namespace Brickyard.Lorvek;

/// <summary>The food game's persistent root: it outlives the game's scene changes and goes when the game is left.</summary>
public sealed class DontDestroyOnLoadCol : Component
{
    /// <summary>The live root; after the game is left it still names the destroyed one, whose plain fields stay readable.</summary>
    public static DontDestroyOnLoadCol? Instance { get; private set; }

    protected override void OnCreated()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }
}
