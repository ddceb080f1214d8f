namespace Brickyard.Content.Fit;

/// <summary>The walls of the fit game: brick walls with the role's outline knocked through, and the glowing bonus gates.</summary>
public static class FitWalls
{
    public const float Width = 4.6f;
    public const float Height = 3.0f;

    /// <summary>Each hole is this much wider than the role's colliders all round, in world units.</summary>
    public const float Margin = 0.12f;

    /// <summary>Where the bonus gate lights up, before it; and where the role is through, behind it.</summary>
    private const float ShadowColAt = -10;
    private const float FinishAt = 1;

    /// <summary>The band round each hole: its width on the wall's face, how far it stands proud, and its colour.</summary>
    private const float OutlineWidth = 0.09f;
    private const float OutlineProud = 0.03f;
    private static readonly Color OutlineColor = Color.Hex(0xFFE27A);

    public static readonly Material Red =
        new() { Name = "FitRed", Color = new Color(1, 0.36f, 0.33f, 0.82f), Emission = Color.Hex(0x7A1E1A), DoubleSided = true };
    public static readonly Material Green =
        new() { Name = "FitGreen", Color = new Color(0.4f, 0.92f, 0.3f, 0.82f), Emission = Color.Hex(0x2F7A18), DoubleSided = true };

    /// <summary>A wall of one level. Every piece of it lies on the default layer: a touch loses the level.</summary>
    public static SceneObject Bricks(string name, int key)
    {
        FitPose pose = FitPose.Keys[key];
        // One box for the picture and one collider, to keep the physics light, for each stretch that runs up several courses.
        var pieces = Stretches(pose, Width, WallBricks.Course);
        float capLow = Height - WallBricks.Course;
        var brickwork = new MeshRenderer { Mesh = WallBricks.Build(Width, pieces, capLow), Material = WallBricks.Material };
        SceneObject visual = new SceneObject("Bricks").With(brickwork).Children(Model.Of("Outline", HoleOutline(pose)).Shadowless());
        return new SceneObject(name).With<FitWallNearness>().With(new FitHole { Pose = FitPose.KeyTime(key) })
            .With(new FitWallSink { Visual = visual.Transform, Depth = Height + 0.4f }).Children(visual)
            .Children(
                pieces.Select((piece, i) => new SceneObject($"Piece{i}").At((piece.From + piece.To) / 2, (piece.Low + piece.High) / 2, 0)
                .With(new BoxCollider { Size = new Vector3(piece.To - piece.From, piece.High - piece.Low, WallBricks.Depth), IsTrigger = true })))
            .OnLayer(Layers.Default);
    }

    /// <summary>
    /// A bold band round the hole on the face that the role comes up to, just inside the brickwork's edge, so that the shape to strike
    /// reads at a glance from far down the track.
    /// </summary>
    public static Shape HoleOutline(FitPose pose)
    {
        float left = -Width / 2, right = Width / 2, row = WallBricks.Course;
        int rows = (int)MathF.Round(Height / row);
        var solid = Enumerable.Range(0, rows).Select(i => HoleCutter.Solid(pose, Width, i * row, (i + 1) * row, Margin)).ToArray();
        var bands = new List<Shape>();
        void Band(float from, float to, float low, float high) => bands.Add(
            Shapes.Box(to - from, high - low, OutlineProud)
                .Move((from + to) / 2, (low + high) / 2, -WallBricks.Depth / 2 - WallBricks.CapOverhang - OutlineProud / 2));

        for (int i = 0; i < rows; i++)
        {
            float low = i * row, high = low + row;
            foreach ((float from, float to) in solid[i])
            {
                if (from > left + 1e-3f) Band(from, from + OutlineWidth, low, high);
                if (to < right - 1e-3f) Band(to - OutlineWidth, to, low, high);
                foreach ((float openFrom, float openTo) in i + 1 < rows ? Openings(solid[i + 1], left, right) : Enumerable.Empty<(
                    float, float)>())
                    if (MathF.Min(to, openTo) > MathF.Max(from, openFrom)) Band(
                        MathF.Max(from, openFrom), MathF.Min(to, openTo), high - OutlineWidth, high);
                foreach ((float openFrom, float openTo) in i > 0 ? Openings(solid[i - 1], left, right) : Enumerable.Empty<(float, float)>())
                    if (MathF.Min(to, openTo) > MathF.Max(from, openFrom)) Band(
                        MathF.Max(from, openFrom), MathF.Min(to, openTo), low, low + OutlineWidth);
            }
        }
        return Shape.Combine(bands).Paint(OutlineColor).Flat();
    }

    /// <summary>The gaps of a course between its stretches of wall.</summary>
    private static IEnumerable<(float From, float To)> Openings(List<(float From, float To)> solid, float left, float right)
    {
        float at = left;
        foreach ((float from, float to) in solid)
        {
            if (from > at + 1e-3f) yield return (at, from);
            at = to;
        }
        if (right > at + 1e-3f) yield return (at, right);
    }

    /// <summary>
    /// What stays of a wall with the pose's hole cut out, in rows of the given height: stretches of the same extent in rows one above
    /// the other are joined.
    /// </summary>
    private static List<(float From, float To, float Low, float High)> Stretches(FitPose pose, float width, float row)
    {
        var pieces = new List<(float From, float To, float Low, float High)>();
        int rows = (int)MathF.Round(Height / row);
        for (int i = 0; i < rows; i++)
        {
            float low = i * row;
            var below = pieces.Where(piece => MathF.Abs(piece.High - low) < 1e-3f).ToList();
            foreach ((float from, float to) in HoleCutter.Solid(pose, width, low, low + row, Margin))
            {
                int same = pieces.FindIndex(
                    piece => below.Contains(piece) && MathF.Abs(piece.From - from) < 1e-3f && MathF.Abs(piece.To - to) < 1e-3f);
                if (same >= 0) pieces[same] = pieces[same] with { High = low + row };
                else pieces.Add((from, to, low, low + row));
            }
        }
        return pieces;
    }

    /// <summary>A bonus gate, red or green by the pose, that only the role's pose is held against. Nothing of it may be touched.</summary>
    public static SceneObject Gate(int kind, float target)
    {
        // The glass follows the outline in fine rows; rows of the same extent are one pane.
        var glass = Stretches(FitPose.At(target), Width - 0.3f, 0.05f).Select(pane =>
            Shapes.Plane(pane.To - pane.From, pane.High - pane.Low).Turn(-90, 0, 0)
                .Move((pane.From + pane.To) / 2, (pane.Low + pane.High) / 2, 0));

        Shape frame = Shape.Combine(
            Shapes.RoundedBox(0.3f, Height + 0.4f, 0.5f, 0.1f).Move(Width / 2, (Height + 0.4f) / 2, 0).Pair().Paint(Palette.Gold),
            Shapes.RoundedBox(Width + 0.5f, 0.36f, 0.5f, 0.12f).Move(0, Height + 0.3f, 0).Paint(Palette.Gold),
            Shapes.Sphere(0.26f, 8).Move(Width / 2, Height + 0.55f, 0).Pair().Paint(Tints.Orange));
        return new SceneObject($"FitRate_{kind}")
            .With(new FitRate { TargetVal = target, MatRed = Red, MatGreen = Green, FitPropType = EFitPropType.FitRate })
            .With(new FitWallNearness { Ahead = -ShadowColAt + 4 })
            .Children(
                Model.Of("Frame", frame, Model.Glossy),
                new SceneObject("Color").Children(Model.Of("Glass", Shape.Combine(glass).Paint(Color.White), Red).Shadowless()),
                new SceneObject("FitRateCommon").Children(
                    Trigger("ShadowCol", ShadowColAt, 0.6f),
                    Trigger("Finish", FinishAt, 0.2f)))
            .OnLayer(FitLayers.Prop);
    }

    private static SceneObject Trigger(string name, float z, float depth) =>
        new SceneObject(name).At(0, Height / 2, z).With(new BoxCollider { Size = new Vector3(Width, Height + 1, depth), IsTrigger = true });
}
