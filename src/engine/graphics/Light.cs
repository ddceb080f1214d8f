namespace Brickyard.Engine;

/// <summary>A sun that shines along its transform's z axis.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> Shining = [];

    public Color Color { get; set; } = Color.Hex(0xFFF4DC);

    public float Intensity { get; set; } = 1;

    public bool CastsShadows { get; set; } = true;

    /// <summary>0 leaves shadows invisible; 1 takes all of the sun out of them.</summary>
    public float ShadowStrength { get; set; } = 0.8f;

    /// <summary>How far from the camera shadows reach. The shorter, the sharper.</summary>
    public float ShadowDistance { get; set; } = 60;

    /// <summary>Games stand far apart in one world, each under its own sun: a camera is lit by the running light nearest to it.</summary>
    public static Light? NearestTo(Vector3 point)
    {
        Light? nearest = null;
        float least = float.MaxValue;
        foreach (Light light in Shining)
        {
            float distance = Vector3.DistanceSquared(light.Transform.Position, point);
            if (distance < least) (nearest, least) = (light, distance);
        }

        return nearest;
    }

    protected override void OnEnabled() => Shining.Add(this);

    protected override void OnDisabled() => Shining.Remove(this);
}
