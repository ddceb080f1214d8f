namespace Brickyard.Engine;

/// <summary>A named node of the scene that carries a transform and components.</summary>
public sealed partial class SceneObject : SceneItem
{
    private static int lastId;

    /// <summary>A new root of the scene; inside <see cref="Template.Build{T}"/>, a part of the template.</summary>
    public SceneObject(string name = "Object") : this(name, Template.IsBuilding) { }

    internal SceneObject(string name, bool isTemplate)
    {
        Name = name;
        SceneObject = this;
        Transform = new Transform(this);
        IsTemplate = isTemplate;
        ActiveInHierarchy = !isTemplate;
        if (!isTemplate) Scenes.RootList.Add(Transform);
    }

    /// <summary>Unique for the life of the process.</summary>
    public int Id { get; } = ++lastId;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>One of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Templates are in no scene and run no hooks.</summary>
    public bool IsTemplate { get; private set; }

    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public IReadOnlyList<Component> Components => ComponentList;

    internal List<Component> ComponentList { get; } = [];

    internal bool SurvivesLoads { get; private set; }

    /// <summary>On an active object the component's created and enabled hooks have run when this returns.</summary>
    public T Add<T>() where T : Component, new() => (T)Add(new T());

    /// <summary>Adds a new component whose fields are already set, so that its hooks see them.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject != null) throw new InvalidOperationException($"{component} cannot be added a second time.");
        Attach(component);
        if (component is RectNode rect) rect.Adopt();
        component.CreateIfActive();
        component.SyncRunning();
        return component;
    }

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public void SetLayerOfSubtree(int layer)
    {
        Layer = layer;
        foreach (Transform child in Transform.ChildList) child.SceneObject.SetLayerOfSubtree(layer);
    }

    /// <summary>Marks this object to outlive scene loads, with all below it. The mark counts only while it is a root.</summary>
    public void KeepAcrossScenes() => SurvivesLoads = true;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        component.Transform = Transform;
        ComponentList.Add(component);
        if (component is RectNode rect) Transform.Rectangle = rect;
    }
}
