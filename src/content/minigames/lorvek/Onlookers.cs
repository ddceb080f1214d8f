namespace Brickyard.Content.FoodGame;

/// <summary>The crowd beside the table: it cheers a good bite and groans at a bad one.</summary>
internal static class Onlookers
{
    public const int Count = 6;

    private static readonly Clip[] Moods =
    [
        FigureClips.Idle,
        FigureClips.Cheer.As("win1", 0.6f).Then("idle"),
        FigureClips.Clap.As("win2", 0.4f).Then("idle"),
        FigureClips.Cheer.As("win3", 0.8f).Then("idle").Part(Figure.RightArm).Turn(Axis.Z, Keys.Wave(25, around: 150, cycles: 2)),
        FigureClips.Sulk.As("lose1", 1.6f).Then("idle"),
        FigureClips.Sulk.As("lose2", 1.2f).Then("idle").Part(Figure.Head).Turn(Axis.Y, Keys.Wave(35, cycles: 3)),
        FigureClips.Sulk.As("lose3", 1.4f).Then("idle").BothArms(Keys.Even(-150), Keys.Even(20)),
    ];

    // The crowd all wear the same trousers and shoes: one pair of legs for all of them is drawn in one go.
    private static readonly Shape Legs = FigureParts.Of(Outfit.Townsfolk(0) with { IsCloseUp = true }).Leg;

    /// <summary>The crowd stands near the camera, so each gets the rounded figure with a whole face.</summary>
    public static SceneObject Of(int number) =>
        Figure.Of("npc_new_" + number, FigureParts.Of(Outfit.Townsfolk(number + 3) with { IsCloseUp = true }) with { Leg = Legs })
            .Animated(Moods).Scaled(0.85f);
}
