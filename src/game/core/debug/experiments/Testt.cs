namespace Brickyard;

/// <summary>On the key 0, builds a smooth path through another path's points and on to the origin.</summary>
public class Testt : Component
{
    public WayPath bPath = null!;

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed('0')) return;
        Vector3[] points = [.. bPath.WorldPoints.Append(Vector3.Zero).Select(Transform.PointToLocal)];
        SceneObject.Children(points.Select((point, index) => new SceneObject($"Waypoint {index}").At(point))).With(WayPath.Smooth(points));
    }
}
