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
        foreach (IContentPack pack in All<IContentPack>()) pack.Register();
    }

    /// <summary>One of each class of the content that implements <typeparamref name="T"/>, in a fixed order.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(GameContent).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
