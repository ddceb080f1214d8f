namespace Brickyard.Engine;

/// <summary>How a mesh looks. Its colour multiplies the vertex colours and the texture.</summary>
public sealed class Material : Asset
{
    public const string ColorProperty = "_Color";
    public const string EmissionProperty = "_EmissionColor";

    private Dictionary<string, object> properties = [];

    /// <summary>Matte white, which shows the vertex colours as they are.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    public Color Color { get; set; } = Color.White;

    /// <summary>Light of its own, added to what it reflects.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    public Surface Surface { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Drawn after all that is solid, from far to near, and casting no shadow. A colour with alpha makes it so.</summary>
    public bool IsTranslucent => Blend != Blend.Opaque || Color.A < 1;

    public bool DoubleSided { get; set; }

    public Shader? Shader { get; set; }

    public IReadOnlyDictionary<string, object> Properties => properties;

    /// <summary>Sets a shader property: an int, float, Color, Vector4, Vector4[] or Texture.</summary>
    public Material Set(string property, object value)
    {
        if (property == ColorProperty) Color = (Color)value;
        else if (property == EmissionProperty) Emission = (Color)value;
        else properties[property] = value;
        return this;
    }

    public T? Get<T>(string property)
    {
        object? value = property switch
        {
            ColorProperty => Color,
            EmissionProperty => Emission,
            _ => properties.GetValueOrDefault(property),
        };
        return value is T typed ? typed : default;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.properties = new Dictionary<string, object>(properties);
        return copy;
    }
}
