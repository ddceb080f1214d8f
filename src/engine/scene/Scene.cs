namespace Brickyard.Engine;

/// <summary>A set of root objects that is built afresh at every load.</summary>
public sealed class Scene(Func<IEnumerable<SceneObject>> build) : Asset
{
    /// <summary>The roots as templates: no hook has run.</summary>
    public SceneObject[] Build() => Template.Build(() => build().ToArray());
}
