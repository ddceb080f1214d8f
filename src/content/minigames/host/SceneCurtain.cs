/*
 * Builds the view for switching scenes: an inactive curtain that holds the courses, the logo over
 * them and the one clip that moves both. Course and Laying must agree on the node names, since the
 * clip finds its parts by them. Key times are shares of the whole clip, not seconds.
 */
namespace Brickyard.Content;

/// <summary>A brick wall that is laid over the screen course by course, and taken down again.</summary>
public static class SceneCurtain
{
    private const int Courses = 12;
    private const float CourseHeight = (float)Screen.Height / Courses;
    private const float BrickWidth = 360;
    private const float Travel = Screen.Width + 2 * BrickWidth;

    // Shares of the clip.
    private const float Shut = View_JellySwitchScene.CoverSeconds / View_JellySwitchScene.TotalSeconds;
    private const float Opening = 0.64f;
    private const float Slide = 0.14f;

    public static SceneObject Build() =>
        Ui.FullScreen("View_JellySwitchScene").With<View_JellySwitchScene>().Children(
            Ui.Blocker("Curtain").Inactive()
                .Children(Enumerable.Range(0, Courses).Select(Course))
                .Children(GameLogo.Build("Logo"))
                .Animated(Laying()));

    /// <summary>
    /// Even rows centre their bricks at -630, -270, 90 and 450, odd rows 180 further right, so the
    /// joints are staggered while both kinds cover -630 to 630. The 2 extra units close the seams.
    /// </summary>
    private static SceneObject Course(int row) =>
        Ui.Node($"Course{row}").Pin(Anchor.Bottom, 0, (row + 0.5f) * CourseHeight).Children(
            Enumerable.Range(0, 4).Select(index => Ui.Image("Brick", "Sprites/hub/curtain-brick", BrickWidth + 2, CourseHeight + 2)
                .At((index - 1.75f + row % 2 * 0.5f) * BrickWidth, 0)
                .Tinted(Color.White.Shade(1 - 0.05f * ((row * 2 + index * index) % 3)))));

    private static Clip Laying()
    {
        var clip = new Clip("lay", View_JellySwitchScene.TotalSeconds);
        for (int row = 0; row < Courses; row++)
        {
            // Lower rows start first, and even rows enter from the right. The last row has landed
            // before 0.9 of Shut, provided that exceeds Slide.
            float delay = (Shut * 0.9f - Slide) * row / Courses, side = row % 2 == 0 ? Travel : -Travel;
            Func<float, float> arrive = Keys.Ramp(side, 0, Ease.OutQuad, delay, delay + Slide);
            Func<float, float> leave = Keys.Ramp(0, -side, Ease.InQuad, Opening + delay, Opening + delay + Slide);
            clip = clip.Part($"Course{row}").Move(Axis.X, time => arrive(time) + leave(time));
        }

        return clip.Part("Logo").Scale(Keys.Linear((0, 0), (0.25f, 0), (0.32f, 1.08f), (0.36f, 1), (Opening, 1), (0.7f, 0), (1, 0)));
    }
}
