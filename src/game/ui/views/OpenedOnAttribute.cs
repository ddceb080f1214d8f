using System.Reflection;

namespace Brickyard;

/// <summary>Names the event of the hub's bus that opens a view, so that no controller need list it.</summary>
/// <remarks>
/// The hub's controller listens for every declared event while the hub runs, and answers each by creating the view unless it
/// exists and showing it; the payload is not read. A template's button opens such a view through <see cref="ViewOpener"/>.
/// </remarks>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OpenedOnAttribute(string eventName) : Attribute
{
    public string EventName { get; } = eventName;

    /// <summary>The declared views of this assembly and those built on it, each with the one handler that opens it.</summary>
    /// <remarks>Worked out once, so that unsubscribing hands the bus the same handlers that subscribing did.</remarks>
    private static readonly Lazy<(string Event, EventManager.EventHandler Open)[]> Declared = new(FindDeclared);

    /// <summary>The event that opens <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">The class declares none.</exception>
    public static string Of<T>() where T : UIView =>
        typeof(T).GetCustomAttribute<OpenedOnAttribute>()?.EventName
        ?? throw new InvalidOperationException($"{typeof(T).Name} declares no [OpenedOn] event, so nothing opens it.");

    /// <summary>Subscribes (true) or unsubscribes (false) the opening of every declared view.</summary>
    public static void ChangeListeners(bool enable)
    {
        foreach ((string name, EventManager.EventHandler open) in Declared.Value) EventManager.Instance.ChangeListener(enable, name, open);
    }

    private static (string, EventManager.EventHandler)[] FindDeclared()
    {
        Assembly game = typeof(UIView).Assembly;
        string gameName = game.GetName().Name!;
        MethodInfo open = typeof(OpenedOnAttribute).GetMethod(nameof(Open), BindingFlags.NonPublic | BindingFlags.Static)!;
        return
        [
            .. AppDomain.CurrentDomain.GetAssemblies()
                .Where(assembly => assembly == game || assembly.GetReferencedAssemblies().Any(name => name.Name == gameName))
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.IsSubclassOf(typeof(UIView)) && !type.IsAbstract)
                .Select(type => (type, declared: type.GetCustomAttribute<OpenedOnAttribute>()))
                .Where(found => found.declared != null)
                .OrderBy(found => found.type.FullName, StringComparer.Ordinal)
                .Select(found => (found.declared!.EventName,
                    open.MakeGenericMethod(found.type).CreateDelegate<EventManager.EventHandler>())),
        ];
    }

    private static void Open<T>(object[] data) where T : UIView, new() => G2_UI.UIManager.Instance.CreateView<T>(view => view.Show());
}
