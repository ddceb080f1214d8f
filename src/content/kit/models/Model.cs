namespace Brickyard.Content;

/// <summary>Turns shapes into scene objects.</summary>
public static class Model
{
    public static Material Glossy { get; } = new() { Name = "Glossy", Surface = Surface.Glossy };
    public static Material Unlit { get; } = new() { Name = "Unlit", Surface = Surface.Unlit };
    public static Material Water { get; } = new() { Name = "Water", Surface = Surface.Water };

    /// <summary>An object that shows the shape; matte unless a material is given.</summary>
    public static SceneObject Of(string name, Shape shape, Material? material = null) => new SceneObject(name).Showing(shape, material);

    /// <summary>Scenery that stays where it is, merged into one mesh.</summary>
    public static SceneObject Static(string name, params IEnumerable<Shape> parts) =>
        Of(name, Shape.Combine(parts)).Set<MeshRenderer>(renderer => renderer.IsStatic = true);

    /// <summary>Ground and backdrop: merged and still like <see cref="Static"/>, but it casts no shadow.</summary>
    public static SceneObject Ground(string name, params IEnumerable<Shape> parts) => Static(name, parts).Shadowless();

    extension(SceneObject node)
    {
        public SceneObject Showing(Shape shape, Material? material = null) =>
            node.With(new MeshRenderer { Mesh = shape.Mesh, Material = material ?? Material.Default });

        public SceneObject Shadowless() => node.Set<MeshRenderer>(renderer => renderer.CastsShadow = false);
    }
}
