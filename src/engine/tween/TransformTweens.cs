namespace Brickyard.Engine;

/// <summary>Tweens of position, rotation and scale.</summary>
public static class TransformTweens
{
    extension(Transform node)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            ValueTween.Of(node, () => node.Position, v => node.Position = v, to, seconds);

        public Tween TweenPosition(Axis axis, float to, float seconds) =>
            OneAxis(node, () => node.Position, v => node.Position = v, axis, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            ValueTween.Of(node, () => node.LocalPosition, v => node.LocalPosition = v, to, seconds);

        public Tween TweenLocalPosition(Axis axis, float to, float seconds) =>
            OneAxis(node, () => node.LocalPosition, v => node.LocalPosition = v, axis, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            ValueTween.Of(node, () => node.LocalScale, v => node.LocalScale = v, to, seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Axis axis, float to, float seconds) =>
            OneAxis(node, () => node.LocalScale, v => node.LocalScale = v, axis, to, seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            ValueTween.Of(node, () => node.Rotation, v => node.Rotation = v, to, seconds);

        /// <summary>Turns the shortest way to Euler angles.</summary>
        public Tween TweenRotation(Vector3 degrees, float seconds) => node.TweenRotation(Quaternion.Euler(degrees), seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            ValueTween.Of(node, () => node.LocalRotation, v => node.LocalRotation = v, to, seconds);

        /// <summary>Turns the shortest way to Euler angles.</summary>
        public Tween TweenLocalRotation(Vector3 degrees, float seconds) => node.TweenLocalRotation(Quaternion.Euler(degrees), seconds);

        /// <summary>Turns about its own axes by Euler angles, which may be whole turns and more.</summary>
        public Tween TweenTurn(Vector3 degrees, float seconds) =>
            ValueTween.Shaped(
                node, () => node.LocalRotation, (start, t) => node.LocalRotation = start * Quaternion.Euler(degrees * t), seconds);

        /// <summary>From where it is, in straight lines through world points; the ease spans the whole way.</summary>
        public Tween TweenPath(IEnumerable<Vector3> points, float seconds) =>
            Along(node, () => node.Position, v => node.Position = v, [.. points], seconds);

        /// <summary>From where it is, in straight lines through points of its parent's space.</summary>
        public Tween TweenLocalPath(IEnumerable<Vector3> points, float seconds) =>
            Along(node, () => node.LocalPosition, v => node.LocalPosition = v, [.. points], seconds);

        /// <summary>Knocks the local position by an offset and lets it swing back.</summary>
        /// <param name="vibrato">Swings a second; there are at least two, out and back.</param>
        /// <param name="elasticity">How far it swings to the other side, 0..1.</param>
        public Tween PunchPosition(Vector3 offset, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(node, () => node.LocalPosition, v => node.LocalPosition = v, offset, seconds, vibrato, elasticity);

        /// <summary>Adds to the scale and lets it swing back, as <c>PunchPosition</c> does.</summary>
        public Tween PunchScale(Vector3 offset, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(node, () => node.LocalScale, v => node.LocalScale = v, offset, seconds, vibrato, elasticity);
    }

    private static Tween OneAxis(Transform node, Func<Vector3> get, Action<Vector3> set, Axis axis, float to, float seconds) =>
        ValueTween.Of(node, () => get()[(int)axis], value => set(get().WithElement((int)axis, value)), to, seconds);

    private static Tween Along(Transform node, Func<Vector3> get, Action<Vector3> set, Vector3[] points, float seconds) =>
        ValueTween.Shaped(node, () => Route.Straight([get(), .. points]), (route, t) => set(route.PointAt(t * route.Length)), seconds);

    private static Tween Punch(
        Transform node, Func<Vector3> get, Action<Vector3> set, Vector3 offset, float seconds, int vibrato, float elasticity)
    {
        int swings = Math.Max(2, (int)(vibrato * seconds));
        return ValueTween.Shaped(node, get, (start, t) => set(start + offset * Swing(t * swings)), seconds).Eased(Ease.Linear);

        float Swing(float time) => float.Lerp(Reach((int)time), Reach((int)time + 1), Ease.OutQuad.At(time % 1));

        float Reach(int swing) =>
            swing == 0 || swing >= swings ? 0 : (1 - (swing - 1f) / swings) * (swing % 2 == 1 ? 1 : -Maths.Clamp01(elasticity));
    }
}
