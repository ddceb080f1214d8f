namespace Brickyard.Content.Fit;

/// <summary>
/// One pose of the fit game's role, as a wall sees it from the front. Spreads are degrees from hanging straight down, outward; a
/// lean is degrees to the role's left. The hips sink just so far that the feet stay on the floor.
/// </summary>
public readonly record struct FitPose(float Lean, float ArmL, float ArmR, float Legs)
{
    /// <summary>The poses that the sweep passes through, evenly spaced over 0..1. Between two it blends smoothly.</summary>
    public static readonly FitPose[] Keys =
    [
        new(Lean: 0, ArmL: 28, ArmR: 28, Legs: 44),   // a wide, low crouch
        new(Lean: 20, ArmL: 22, ArmR: 150, Legs: 10), // a stretch to the left
        new(Lean: 0, ArmL: 90, ArmR: 90, Legs: 5),    // arms out
        new(Lean: 0, ArmL: 152, ArmR: 152, Legs: 0),  // arms up in a V
        new(Lean: -20, ArmL: 150, ArmR: 22, Legs: 10), // a stretch to the right
        new(Lean: 0, ArmL: 62, ArmR: 62, Legs: 20),   // feet apart, arms held low and wide
    ];

    /// <summary>The sweep's value at which each key pose is held exactly.</summary>
    public static float KeyTime(int key) => key / (float)(Keys.Length - 1);

    public float HipHeight => FitBody.LegReach * MathF.Cos(Legs * Maths.DegToRad) + (Figure.HipHeight - FitBody.LegReach);

    /// <summary>The pose at a point of the sweep, 0..1.</summary>
    public static FitPose At(float t)
    {
        float along = Maths.Clamp01(t) * (Keys.Length - 1);
        int from = Math.Min((int)along, Keys.Length - 2);
        float blend = along - from;
        blend = blend * blend * (3 - 2 * blend);
        FitPose a = Keys[from], b = Keys[from + 1];
        return new FitPose(Lerp(a.Lean, b.Lean), Lerp(a.ArmL, b.ArmL), Lerp(a.ArmR, b.ArmR), Lerp(a.Legs, b.Legs));

        float Lerp(float x, float y) => x + (y - x) * blend;
    }

    /// <summary>The clip "act": held at whatever point of the sweep it is played at.</summary>
    public static Clip Sweep() => new Clip(Level67Pose.ActState).Held()
        .Part(Figure.Hips).Move(Axis.Y, t => At(t).HipHeight - Figure.HipHeight)
        .Part(Figure.Body).Turn(Axis.Z, t => At(t).Lean)
        .Part(Figure.LeftArm).Turn(Axis.Z, t => -At(t).ArmL)
        .Part(Figure.RightArm).Turn(Axis.Z, t => At(t).ArmR)
        .Part(Figure.LeftLeg).Turn(Axis.Z, t => -At(t).Legs)
        .Part(Figure.RightLeg).Turn(Axis.Z, t => At(t).Legs);
}
