namespace Brickyard.UITween;

/// <summary>Lets a tweener leave some axes alone.</summary>
internal static class Axes
{
    /// <param name="ignored">Bits 1, 2 and 4 keep the x, y and z of <paramref name="current"/>.</param>
    public static Vector3 Merge(Vector3 wanted, Vector3 current, int ignored)
    {
        for (int axis = 0; axis < 3; axis++)
            if ((ignored & 1 << axis) != 0) wanted[axis] = current[axis];
        return wanted;
    }
}
