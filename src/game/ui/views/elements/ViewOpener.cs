namespace Brickyard;

/// <summary>Marks a button of a view's template that opens another view by sending the event that view declares.</summary>
/// <remarks>The hub menu binds every button so marked, as it binds its own; see <see cref="OpenedOnAttribute"/>.</remarks>
public sealed class ViewOpener : Component
{
    public string eventName = "";

    /// <summary>For a template: <c>.With(ViewOpener.For&lt;View_HubNews&gt;())</c>.</summary>
    public static ViewOpener For<T>() where T : UIView => new() { eventName = OpenedOnAttribute.Of<T>() };

    public void Open() => EventManager.Instance.Notify(eventName);
}
