namespace Brickyard.Content;

/// <summary>Makes all content findable by address.</summary>
public static class GameContent
{
    /// <summary>The folder under which the games address most of their content.</summary>
    public const string Root = "Assets/AddressableRes/";

    public const string FirstScene = Root + "Scenes/Start";

    /// <summary>The baked files beside the program.</summary>
    public static string BakedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public static void Register()
    {
        IEnumerable<Type> packs = typeof(GameContent).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentPack)));
        foreach (Type pack in packs.OrderBy(type => type.FullName, StringComparer.Ordinal))
            ((IContentPack)Activator.CreateInstance(pack)!).Register();
    }
}
