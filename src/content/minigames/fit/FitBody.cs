namespace Brickyard.Content.Fit;

/// <summary>
/// The fit game's figure: the kit's figure with longer arms, so that its poses read from behind, and with the colliders that the
/// holes are cut around. Every skin shares these measures, so one set of holes fits them all.
/// </summary>
public static class FitBody
{
    /// <summary>From the hip joint to the sole.</summary>
    public const float LegReach = Figure.HipHeight;

    /// <summary>The role stands this far above its point, and so above the foot of every wall.</summary>
    public const float Lift = 0.1f;

    private const float HandAt = -0.56f;

    // Colliders, each in its part's own space: a centre on the y axis, a length from tip to tip and a radius.
    private static readonly (float Center, float Length, float Radius) Torso = (0.27f, 0.94f, 0.36f);
    private static readonly (float Center, float Radius) Skull = (0.4f, 0.5f);
    private static readonly (float Center, float Length, float Radius) Arm = (-0.28f, 0.84f, 0.15f);
    private static readonly (float Center, float Length, float Radius) Leg = (-0.22f, 0.56f, 0.16f);

    private static readonly Vector2 Neck = new(0, 0.56f);
    private static readonly Vector2 Shoulder = new(0.36f, 0.45f);
    private static readonly Vector2 LegTop = new(0.16f, 0);

    /// <summary>The kit's parts with arms that reach further down.</summary>
    public static FigureParts Parts(Outfit outfit)
    {
        FigureParts kit = FigureParts.Of(outfit);
        int sides = outfit.IsCloseUp ? 10 : 5;
        Shape sleeve = Shapes.Lathe([new(0.115f, HandAt + 0.08f), new(0.13f, -0.02f), new(0, 0.09f)], sides, creaseDegrees: 90)
            .Paint(outfit.Shirt);
        return kit with { Arm = sleeve + Shapes.Sphere(0.14f, sides).Up(HandAt).Paint(outfit.Skin) };
    }

    /// <summary>Puts on each part the collider of <see cref="Silhouette"/>; with bodies and joints, it can fall as a ragdoll.</summary>
    public static SceneObject Jointed(this SceneObject figure, int layer) => figure.Tweak(root =>
    {
        root.Child(Figure.Hips).SceneObject.With(new Body { Kinematic = true });
        root.Child(Figure.Body).SceneObject.With(Capsule(Torso));
        root.Child(Figure.Head).SceneObject.With(new SphereCollider { Center = new(0, Skull.Center, 0), Radius = Skull.Radius });
        foreach (string limb in (string[])[Figure.LeftArm, Figure.RightArm, Figure.LeftLeg, Figure.RightLeg])
        {
            var shape = limb.Contains("Arm") ? Arm : Leg;
            root.Child(limb).SceneObject.With(new Body { Kinematic = true, Mass = 0.3f })
                .With(new Joint { Axis = -Vector3.Up, Swing = 70, Twist = 25 }).With(Capsule(shape));
        }
        root.OnLayer(layer);
    });

    /// <summary>The front view of the colliders in a pose, in the space of the point the role stands on: its capsules.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To, float Radius)> Silhouette(FitPose pose)
    {
        var hips = new Vector2(0, Lift + pose.HipHeight);
        Vector2 Body(Vector2 point) => hips + Turn(point, pose.Lean);

        yield return (Body(new(0, Torso.Center - Half(Torso))), Body(new(0, Torso.Center + Half(Torso))), Torso.Radius);
        Vector2 head = Body(Neck + new Vector2(0, Skull.Center));
        yield return (head, head, Skull.Radius);
        foreach ((float side, float spread) in ((float, float)[])[(-1, -pose.ArmL), (1, pose.ArmR)])
        {
            Vector2 shoulder = Body(Shoulder with { X = Shoulder.X * side });
            yield return Limb(shoulder, pose.Lean + spread, Arm);
        }
        foreach ((float side, float spread) in ((float, float)[])[(-1, -pose.Legs), (1, pose.Legs)])
            yield return Limb(hips + LegTop * new Vector2(side, 1), spread, Leg);
    }

    private static (Vector2, Vector2, float) Limb(Vector2 joint, float degrees, (float Center, float Length, float Radius) shape) =>
        (joint + Turn(new(0, shape.Center + Half(shape)), degrees), joint + Turn(new(0, shape.Center - Half(shape)), degrees),
            shape.Radius);

    private static float Half((float Center, float Length, float Radius) shape) => MathF.Max(0, shape.Length / 2 - shape.Radius);

    /// <summary>As a turn about z does: a quarter turn takes straight down to the right.</summary>
    private static Vector2 Turn(Vector2 point, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }

    private static CapsuleCollider Capsule((float Center, float Length, float Radius) shape) =>
        new() { Center = new(0, shape.Center, 0), Length = shape.Length, Radius = shape.Radius };
}
