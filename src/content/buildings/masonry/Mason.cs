namespace Brickyard.Content.Buildings;

/// <summary>
/// Lays bricks. A mason stands at one or more places, each with its front toward -z, and builds the same thing at all of them,
/// centred on the place and rising from it: <c>site.Ring(4).At(0, 2, -3).Window(1, 2)</c> is a window in each of four walls.
/// </summary>
public sealed partial class Mason
{
    private readonly Ledger ledger;
    private readonly Matrix4x4[] places;

    internal Mason(Ledger ledger, params Matrix4x4[] places) => (this.ledger, this.places) = (ledger, places);

    /// <summary>The height of a course, which is also the thickness of a wall one brick deep.</summary>
    public float Course => ledger.BrickLength / 2;

    /// <summary>Both masons' places.</summary>
    public static Mason operator +(Mason a, Mason b) => new(a.ledger, [.. a.places, .. b.places]);

    /// <summary>Begins the next stage of the building. Whatever any of its masons lays from now on is of this stuff.</summary>
    public Mason Use(Stuff stuff, BrickForm form = BrickForm.Block)
    {
        ledger.Begin(stuff, form);
        return this;
    }

    public Mason At(float x, float y, float z) => Then(Matrix4x4.CreateTranslation(x, y, z));

    public Mason Up(float height) => At(0, height, 0);

    /// <summary>Euler degrees.</summary>
    public Mason Turn(float x, float y, float z) => Then(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

    /// <summary>Turned to each of the yaws: 0 fronts -z, 90 fronts -x.</summary>
    public Mason Facing(params IEnumerable<float> yaws) => Then([.. yaws.Select(yaw => Matrix4x4.CreateRotationY(yaw * Maths.DegToRad))]);

    public Mason Ring(int count, float firstYaw = 0) => Facing(Enumerable.Range(0, count).Select(i => firstYaw + 360f * i / count));

    /// <summary>Side by side along x.</summary>
    public Mason Row(int count, float spacing) =>
        Then([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation((i - (count - 1) / 2f) * spacing, 0, 0))]);

    /// <summary>At -x and at +x.</summary>
    public Mason Pair(float x) => Row(2, 2 * x);

    public Mason Corners(float x, float z) => Pair(x).At(0, 0, -z) + Pair(x).At(0, 0, z);

    /// <summary>Walls laid from now on leave this hole, <paramref name="depth"/> deep behind the place.</summary>
    public Opening Window(float width, float height, float depth = 1.2f) => Open(new Opening(this, width, height, false, depth));

    /// <inheritdoc cref="Window"/>
    public Opening Arch(float width, float height, float depth = 1.2f) => Open(new Opening(this, width, height, true, depth));

    /// <summary>One brick of any size, standing on the place.</summary>
    public void Piece(float width, float height, float depth) =>
        Lay(new BrickPlace(Vector3.Up * height / 2, Quaternion.Identity, new Vector3(width, height, depth)));

    public void Piece(float size) => Piece(size, size, size);

    private Mason Then(params Matrix4x4[] steps) => new(ledger, [.. places.SelectMany(place => steps.Select(step => step * place))]);

    private Opening Open(Opening opening)
    {
        foreach (Matrix4x4 place in places)
        {
            Matrix4x4.Invert(place, out Matrix4x4 inverse);
            ledger.Holes.Add(new Hole(opening, inverse));
        }

        return opening;
    }

    private void Lay(BrickPlace brick)
    {
        foreach (Matrix4x4 place in places) ledger.Add(Placed(brick, place));
    }

    private static BrickPlace Placed(BrickPlace brick, Matrix4x4 place) =>
        new(Vector3.Transform(brick.Position, place), Quaternion.CreateFromRotationMatrix(place) * brick.Rotation, brick.Size);

    private static int Fit(float length, float step) => Math.Max(1, Maths.RoundToInt(length / step));
}
