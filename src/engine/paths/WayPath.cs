namespace Brickyard.Engine;

/// <summary>A path in the scene for a <see cref="PathFollower"/>: through its points or, if it has none, through its children.</summary>
public sealed class WayPath : Component
{
    private Route? route;
    private int routeVersion;

    /// <summary>In this object's space. Repeat the first at the end for a circuit.</summary>
    public Vector3[] Points { get; set => (field, route) = (value, null); } = [];

    /// <summary>Bezier curves through the points, in place of straight lines.</summary>
    public bool IsSmooth { get; set => (field, route) = (value, null); }

    /// <summary>The points in the world.</summary>
    public Vector3[] WorldPoints =>
        [.. Points.Length > 0 ? Points.Select(Transform.PointToWorld) : Transform.Children.Select(child => child.Position)];

    /// <summary>In the world. It follows this object's moves, but not those of a single child.</summary>
    public Route Route
    {
        get
        {
            if (route == null || routeVersion != Transform.Version)
                (route, routeVersion) = (IsSmooth ? Route.Smooth(WorldPoints) : Route.Straight(WorldPoints), Transform.Version);
            return route;
        }
    }

    public static WayPath Straight(params Vector3[] points) => new() { Points = points };

    public static WayPath Smooth(params Vector3[] points) => new() { Points = points, IsSmooth = true };

    public Vector3 NearestPoint(Vector3 point) => Route.NearestPoint(point);
}
