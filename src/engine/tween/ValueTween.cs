namespace Brickyard.Engine;

/// <summary>Tweens any value that has a getter and a setter. The target may be any object; a scene item also ends it by dying.</summary>
public static class ValueTween
{
    public static Tween Of(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        new Between<float>(target, get, set, to, seconds, float.Lerp, (a, b) => a + b);

    public static Tween Of(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new Between<Vector2>(target, get, set, to, seconds, Vector2.Lerp, Vector2.Add);

    public static Tween Of(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new Between<Vector3>(target, get, set, to, seconds, Vector3.Lerp, Vector3.Add);

    public static Tween Of(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new Between<Color>(target, get, set, to, seconds, (a, b, t) => a + (b - a) * t, (a, b) => a + b);

    /// <summary>Turns the shortest way.</summary>
    public static Tween Of(object? target, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        new Between<Quaternion>(target, get, set, to, seconds, Quaternion.Slerp, Quaternion.Multiply);

    /// <summary>For a motion of a shape of its own: <paramref name="apply"/> gets what was read at the start, and the progress.</summary>
    public static Tween Shaped<T>(object? target, Func<T> read, Action<T, float> apply, float seconds) =>
        new Shape<T>(target, read, apply, seconds);

    private sealed class Shape<T>(object? target, Func<T> read, Action<T, float> apply, float seconds) : Tween(target, seconds)
    {
        private T start = default!;

        private protected override void Begin() => start = read();

        private protected override void Apply(float progress) => apply(start, progress);
    }

    private sealed class Between<T>(
        object? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> mix, Func<T, T, T> add)
        : Tween(target, seconds)
    {
        private T start = default!;
        private bool relative;
        private bool reversed;

        public override Tween Relative()
        {
            relative = true;
            return reversed ? JumpTo(add(end, start)) : this;
        }

        public override Tween From()
        {
            reversed = true;
            (start, end) = (end, get());
            return JumpTo(relative ? add(end, start) : start);
        }

        private protected override void Begin()
        {
            if (reversed) return;
            start = get();
            if (relative) end = add(start, end);
        }

        // The ends are set as they were given, since games compare with them.
        private protected override void Apply(float progress) =>
            set(progress switch { 0 => start, 1 => end, _ => mix(start, end, progress) });

        private Tween JumpTo(T value)
        {
            set(start = value);
            return this;
        }
    }
}
