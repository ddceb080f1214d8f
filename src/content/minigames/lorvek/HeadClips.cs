namespace Brickyard.Content.FoodGame;

/// <summary>
/// The head's moods. While a run goes, the game plays the head at about a fifth of its pace, so those clips are written short;
/// the menu's idle plays at full pace.
/// </summary>
internal static class HeadClips
{
    private static readonly Color Flushed = Color.Hex(0xFF6A4E), Frozen = Color.Hex(0xDDEEFF), Queasy = Color.Hex(0x9BE36A);

    private static Func<float, float> Blink => Keys.Linear((0, 1), (0.84f, 1), (0.88f, 0.1f), (0.92f, 1), (1, 1));

    public static readonly Clip MenuIdle = new Clip("MenuIdle", 2.4f).Looping()
        .Part("Face").Move(Axis.Y, Keys.Wave(0.03f)).Turn(Axis.Y, Keys.Wave(8)).Turn(Axis.Z, Keys.Wave(3, phase: 0.25f))
        .Part("EyeL").Scale(Axis.Y, Blink).Part("EyeR").Scale(Axis.Y, Blink)
        .Part("PupilL").Move(Axis.X, Keys.Wave(0.025f)).Part("PupilR").Move(Axis.X, Keys.Wave(0.025f))
        .Part("Lips").Scale(Axis.X, Keys.Wave(0.1f, around: 1.1f, cycles: 2));

    /// <summary>Eager, mouth open, eyes on the table.</summary>
    public static readonly Clip Idle = new Clip("Idle", 0.3f).Looping()
        .Part("Face").Move(Axis.Y, Keys.Wave(0.025f)).Turn(Axis.X, 6)
        .Part("Lips").Scale(Axis.Y, Keys.Wave(0.15f, around: 1.5f))
        .Part("PupilL").Move(Axis.Y, -0.03f).Part("PupilR").Move(Axis.Y, -0.03f)
        .Part("BrowL").Move(Axis.Y, 0.02f).Part("BrowR").Move(Axis.Y, 0.02f);

    /// <summary>A big chomp with puffed cheeks and happy eyes.</summary>
    public static readonly Clip Eat1 = new Clip("Eat1", 0.12f).Then("Idle")
        .Part("Face").Squash(1, 0.92f, 1.06f, 0.95f, 1)
        .Part("Lips").Scale(Axis.Y, 1.7f, 0.3f, 1.5f, 0.3f, 1.2f)
        .Part("CheekL").Scale(1, 1.6f, 1.4f, 1.6f, 1).Part("CheekR").Scale(1, 1.6f, 1.4f, 1.6f, 1)
        .Part("EyeL").Scale(Axis.Y, 1, 0.25f, 0.25f, 1).Part("EyeR").Scale(Axis.Y, 1, 0.25f, 0.25f, 1)
        .Part("BrowL").Move(Axis.Y, 0, 0.05f, 0.05f, 0).Part("BrowR").Move(Axis.Y, 0, 0.05f, 0.05f, 0);

    /// <summary>A wiggle of delight.</summary>
    public static readonly Clip Eat2 = new Clip("Eat2", 0.12f).Then("Idle")
        .Part("Face").Turn(Axis.Z, 0, 12, -12, 8, 0).Move(Axis.Y, Keys.Hop(0.06f))
        .Part("Lips").Scale(Axis.X, 1, 1.5f, 1.5f, 1).Scale(Axis.Y, 1, 0.6f, 0.6f, 1)
        .Part("CheekL").Scale(1, 1.4f, 1).Part("CheekR").Scale(1, 1.4f, 1)
        .Part("EyeL").Scale(Axis.Y, 1, 0.3f, 1).Part("EyeR").Scale(Axis.Y, 1, 0.3f, 1);

    /// <summary>Chilli: red in the face, mouth wide, eyes screwed shut, sweating and shaking.</summary>
    public static readonly Clip Hot = new Clip("Hot", 0.08f).Looping()
        .Part("Skin").Tint(Flushed, Color.Hex(0xFF4A36), Flushed)
        .Part("Face").Move(Axis.X, Keys.Wave(0.025f, cycles: 2)).Move(Axis.Y, Keys.Wave(0.02f))
        .Part("Lips").Scale(Axis.Y, 2.1f, 2.4f, 2.1f).Scale(Axis.X, 1.3f)
        .Part("EyeL").Scale(Axis.Y, 0.2f).Part("EyeR").Scale(Axis.Y, 0.2f)
        .Part("BrowL").Turn(Axis.Z, 30).Move(Axis.Y, 0.03f).Part("BrowR").Turn(Axis.Z, -30).Move(Axis.Y, 0.03f)
        .Part("CheekL").Scale(1.5f).Part("CheekR").Scale(1.5f)
        .Part("Sweat").Show().Move(Axis.Y, 0, -0.04f, 0);

    /// <summary>Ice: pale blue, frosted over, teeth chattering.</summary>
    public static readonly Clip Freeze = new Clip("Freeze", 0.15f).Looping()
        .Part("Skin").Tint(Frozen)
        .Part("Face").Move(Axis.X, Keys.Wave(0.012f, cycles: 4))
        .Part("Frost").Show()
        .Part("IceShell").Show()
        .Part("Lips").Scale(Axis.Y, 0.35f, 0.7f, 0.35f, 0.7f, 0.35f).Scale(Axis.X, 1.2f)
        .Part("EyeL").Scale(Axis.Y, 0.55f).Part("EyeR").Scale(Axis.Y, 0.55f)
        .Part("BrowL").Turn(Axis.Z, -14).Move(Axis.Y, -0.03f).Part("BrowR").Turn(Axis.Z, 14).Move(Axis.Y, -0.03f)
        .Part("CheekL").Tint(Frozen).Part("CheekR").Tint(Frozen);

    /// <summary>Cactus: green, cheeks bulging, eyes crossed, swaying.</summary>
    public static readonly Clip Vomiting = new Clip("Vomiting", 0.15f).Looping()
        .Part("Skin").Tint(Queasy)
        .Part("Face").Turn(Axis.Z, Keys.Wave(14)).Turn(Axis.X, Keys.Wave(6, phase: 0.25f))
        .Part("CheekL").Scale(2, 2.3f, 2).Tint(Queasy).Part("CheekR").Scale(2, 2.3f, 2).Tint(Queasy)
        .Part("Lips").Scale(0.5f)
        .Part("PupilL").Move(Axis.X, 0.035f).Part("PupilR").Move(Axis.X, -0.035f)
        .Part("BrowL").Turn(Axis.Z, -20).Part("BrowR").Turn(Axis.Z, 20);

    /// <summary>Nothing can stop it now: shades on and a grin.</summary>
    public static readonly Clip Unstoppable = new Clip("Unstoppable", 0.12f).Looping()
        .Part("Shades").Show()
        .Part("Face").Move(Axis.Y, Keys.Wave(0.03f)).Turn(Axis.Z, Keys.Wave(4))
        .Part("Lips").Scale(Axis.X, 1.5f).Scale(Axis.Y, 0.7f)
        .Part("BrowL").Turn(Axis.Z, -18).Part("BrowR").Turn(Axis.Z, 18);

    /// <summary>The level is won: hops of joy with happy eyes.</summary>
    public static readonly Clip End = new Clip("End", 0.25f).Looping()
        .Part("Face").Move(Axis.Y, Keys.Hop(0.14f)).Turn(Axis.Y, Keys.Wave(18)).Squash(1, 0.9f, 1.08f, 1)
        .Part("EyeL").Scale(Axis.Y, 0.2f).Part("EyeR").Scale(Axis.Y, 0.2f)
        .Part("Lips").Scale(1.5f)
        .Part("BrowL").Move(Axis.Y, 0.05f).Part("BrowR").Move(Axis.Y, 0.05f)
        .Part("CheekL").Scale(1.3f).Part("CheekR").Scale(1.3f);

    /// <summary>The moods hold while their flags are up; the first rule that applies wins.</summary>
    public static StateMachine Machine => new StateMachine(MenuIdle, Idle, Eat1, Eat2, Hot, Vomiting, Freeze, Unstoppable, End)
        .When("End", true, "End")
        .While("Hot", "Hot", "Idle")
        .While("Vomit", "Vomiting", "Idle")
        .While("Freeze", "Freeze", "Idle")
        .While("Unstoppable", "Unstoppable", "Idle")
        .While("Idle", "Idle", "MenuIdle")
        .Fading(0.1f);
}
