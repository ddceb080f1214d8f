/*
 * Makes the tongue from three meshes, Blade, Tip and Icicles, moved by one state machine. The
 * clips find the meshes by name, so a mesh renamed in Build must be renamed in the clips too.
 * Build hands the animator to the TongueModel, through which the caller reaches the machine's
 * flags.
 */
namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

/// <summary>The tongue hangs from the head's mouth to the box that touches the foods; it rides on that box.</summary>
internal static class Tongue
{
    /// <summary>From the tip up into the head, which hides the rest.</summary>
    private const float Length = 0.75f;

    private static readonly Color Pink = Color.Hex(0xFF7C9C);

    /// <summary>
    /// Nothing is hidden by this clip: it is the resting state, a slight sway that the flags fall
    /// back to.
    /// </summary>
    private static readonly Clip Hide = new Clip("Hide", 1.2f).Looping().Part("Tip").Turn(Axis.Z, Keys.Wave(6));

    /// <summary>
    /// The tip's width swings by 0.08 around 1.05, from 0.97 to 1.13.
    /// </summary>
    private static readonly Clip Show = new Clip("Show", 0.6f).Looping()
        .Part("Tip").Turn(Axis.Z, Keys.Wave(14)).Scale(Axis.X, Keys.Wave(0.08f, around: 1.05f));

    /// <summary>
    /// Plays once and passes on to Show. No flag leads here or to Eat2, so a lick has to be started
    /// by its state name.
    /// </summary>
    private static readonly Clip Lick = new Clip("Eat1", 0.35f).Then("Show").Part("Tip").Turn(Axis.X, 0, -40, 20, 0).Scale(1, 1.25f, 1);

    /// <summary>
    /// Blade and Tip are separate meshes, so both are tinted, or the tongue would show two colours.
    /// </summary>
    private static readonly Clip Hot = new Clip("Hot", 0.2f).Looping()
        .Part("Blade").Tint(Color.Hex(0xFF3B2E)).Part("Tip").Tint(Color.Hex(0xFF3B2E)).Turn(Axis.Z, Keys.Wave(25, cycles: 2));

    private static readonly Clip Vomiting = new Clip("Vomiting", 0.5f).Looping()
        .Part("Blade").Tint(Color.Hex(0xA6E36A)).Part("Tip").Tint(Color.Hex(0xA6E36A)).Turn(Axis.X, Keys.Wave(20));

    /// <summary>
    /// The tip has no turn here, so the tongue is stiff while frozen.
    /// </summary>
    private static readonly Clip Freeze = new Clip("Freeze", 1).Looping()
        .Part("Blade").Tint(Color.Hex(0xBFE4FF)).Part("Tip").Tint(Color.Hex(0xBFE4FF)).Part("Icicles").Show();

    /// <summary>
    /// Made anew at each read, so tongues do not share a machine. The flag is "Vomit" but its state
    /// is "Vomiting".
    /// </summary>
    private static StateMachine Machine =>
        new StateMachine(Hide, Show, Hot, Vomiting, Freeze, Lick, Lick.As("Eat2", 0.3f).Part("Tip").Turn(Axis.Z, 0, 30, -30, 0))
        .While("Hot", "Hot", "Hide")
        .While("Vomit", "Vomiting", "Hide")
        .While("Freeze", "Freeze", "Hide")
        .While("Show", "Show", "Hide")
        .Fading(TongueModel.FadeSeconds);

    public static SceneObject Build(out TongueModel model)
    {
        SceneObject tongue = new SceneObject("Tongue").With<TongueModel>(out model).Animated(Machine);
        model.animator = tongue.Require<Animator>();
        // The icicles start inactive because the Freeze clip shows them.
        return tongue.Children(
            Model.Of("Blade", Shapes.Capsule(0.07f, Length, sides: 10).Scale(1.3f, 1, 0.6f).OnGround().Paint(Pink), Model.Glossy),
            Model.Of("Tip", Shapes.Sphere(0.09f, sides: 10).Scale(1.3f, 0.9f, 0.7f).Up(0.05f).Paint(Pink.Shade(1.06f)), Model.Glossy),
            Model.Of("Icicles", Shapes.Cone(0.025f, 0.09f, sides: 5).Turn(180, 0, 0).Row(3, new Vector3(0.05f, 0, 0)).Paint(Tints.Glass),
                Model.Glossy).Inactive());
    }
}
