namespace Brickyard.Engine;

/// <summary>Finds content by address: what code has registered, and the files of the catalog. Each is made once and then shared.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Func<object>> Makers = [];
    private static readonly Dictionary<string, object> Made = [];
    private static readonly Queue<Action> Deliveries = [];

    public static IEnumerable<string> Addresses => Makers.Keys.Union(Catalog.Addresses);

    /// <summary>Registers a template or an <see cref="Asset"/>, to be made when it is first loaded. It replaces an earlier one.</summary>
    public static void Register(string address, Func<object> make)
    {
        if (!Address.IsSafe(address)) throw new ArgumentException($"\"{address}\" is not a valid address.", nameof(address));
        Makers[Address.Normalize(address)] = make;
        Unload(address);
    }

    public static void RegisterScene(string address, Func<IEnumerable<SceneObject>> roots) => Register(address, () => new Scene(roots));

    public static bool Exists(string? address) =>
        Address.IsSafe(address) && Address.Normalize(address!) is var key && (Makers.ContainsKey(key) || Catalog.Contains(key));

    /// <summary>Loads at once. A template is a <see cref="SceneObject"/>; a sprite can also be asked for as its texture.</summary>
    /// <returns>Null when the address is unknown or refused, or holds something else.</returns>
    public static T? Load<T>(string? address) where T : class
    {
        object? asset = Address.IsSafe(address) ? Fetch(Address.Normalize(address!)) : null;
        return asset as T ?? (asset as Sprite)?.Texture as T;
    }

    /// <summary>For content that must ship with the game: a missing one throws, naming the address.</summary>
    public static T Require<T>(string address) where T : class =>
        Load<T>(address) ?? throw new InvalidOperationException($"The content has no {typeof(T).Name} at \"{address}\".");

    /// <summary>Answers at the start of the next frame, in order. Loads requested by an answer are answered in the same frame.</summary>
    public static void LoadLater<T>(string? address, Action<T?> loaded) where T : class =>
        Deliveries.Enqueue(() => Safely.Call(loaded, Load<T>(address)));

    /// <summary>Lets go of the shared instance. Those who hold it keep it; the next load makes a new one.</summary>
    public static void Unload(string address) => Made.Remove(Address.Normalize(address));

    /// <summary>Registrations outlast <see cref="World.Start"/>; this leaves only the catalog's files.</summary>
    internal static void UnregisterAll() => Makers.Clear();

    internal static void FinishLoads()
    {
        while (Deliveries.TryDequeue(out Action? deliver)) deliver();
    }

    internal static void Reset()
    {
        Deliveries.Clear();
        Made.Clear();
    }

    private static object? Fetch(string key)
    {
        if (Made.TryGetValue(key, out object? asset)) return asset;
        try
        {
            asset = Makers.TryGetValue(key, out Func<object>? make) ? Template.Build(make) : Catalog.Read(key);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, key);
        }

        if (asset is Asset { Name: "" } unnamed) unnamed.Name = Address.LastPart(key);
        return asset == null ? null : Made[key] = asset;
    }
}
