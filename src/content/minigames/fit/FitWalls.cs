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

    public static readonly Material Red = new() { Name = "FitRed", Color = new Color(1, 0.36f, 0.33f, 0.82f), Emission = Color.Hex(0x7A1E1A), DoubleSided = true };
    public static readonly Material Green = new() { Name = "FitGreen", Color = new Color(0.4f, 0.92f, 0.3f, 0.82f), Emission = Color.Hex(0x2F7A18), DoubleSided = true };

    /// <summary>A wall of one level. Every piece of it lies on the default layer: a touch loses the level.</summary>
    public static SceneObject Bricks(string name, FitPose pose)
    {
        // Stretches of the same extent in courses one above the other make one box, for the picture and, to keep the physics light,
        // for the colliders.
        var pieces = new List<(float From, float To, float Low, float High)>();
        const float course = WallBricks.Course;
        int courses = (int)MathF.Round(Height / course);
        for (int row = 0; row < courses; row++)
        {
            float low = row * course;
            var below = pieces.Where(piece => MathF.Abs(piece.High - low) < 1e-3f).ToList();
            foreach ((float from, float to) in HoleCutter.Solid(pose, Width, low, low + course, Margin))
            {
                int same = pieces.FindIndex(piece => below.Contains(piece) && MathF.Abs(piece.From - from) < 1e-3f && MathF.Abs(piece.To - to) < 1e-3f);
                if (same >= 0) pieces[same] = pieces[same] with { High = low + course };
                else pieces.Add((from, to, low, low + course));
            }
        }
        var brickwork = new MeshRenderer { Mesh = WallBricks.Build(Width, pieces, (courses - 1) * course), Material = WallBricks.Material };
        return new SceneObject(name).With<FitWallNearness>().Children(new SceneObject("Bricks").With(brickwork))
            .Children(pieces.Select((piece, i) => new SceneObject($"Piece{i}").At((piece.From + piece.To) / 2, (piece.Low + piece.High) / 2, 0)
                .With(new BoxCollider { Size = new Vector3(piece.To - piece.From, piece.High - piece.Low, WallBricks.Depth), IsTrigger = true })))
            .OnLayer(Layers.Default);
    }

    /// <summary>A bonus gate, red or green by the pose, that only the role's pose is held against. Nothing of it may be touched.</summary>
    public static SceneObject Gate(int kind, float target)
    {
        FitPose pose = FitPose.At(target);
        var glass = new List<Shape>();
        const float rows = 0.05f;
        for (float low = 0; low < Height - 0.01f; low += rows)
            foreach ((float from, float to) in HoleCutter.Solid(pose, Width - 0.3f, low, low + rows, Margin))
                glass.Add(Shapes.Plane(to - from, rows).Turn(-90, 0, 0).Move((from + to) / 2, low + rows / 2, 0));

        Shape frame = Shape.Combine(
            Shapes.RoundedBox(0.3f, Height + 0.4f, 0.5f, 0.1f).Move(Width / 2, (Height + 0.4f) / 2, 0).Pair().Paint(Palette.Gold),
            Shapes.RoundedBox(Width + 0.5f, 0.36f, 0.5f, 0.12f).Move(0, Height + 0.3f, 0).Paint(Palette.Gold),
            Shapes.Sphere(0.26f, 8).Move(Width / 2, Height + 0.55f, 0).Pair().Paint(Tints.Orange));
        return new SceneObject($"FitRate_{kind}").With(new FitRate { TargetVal = target, MatRed = Red, MatGreen = Green, FitPropType = EFitPropType.FitRate })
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
