namespace Brickyard.Content;

/// <summary>A guide step of the small games: a dark layer with a round hole, a finger and a speech bubble.</summary>
public static class GuideScreen
{
    // The hole is given from the middle of the canvas, and a fragment from the screen's corner.
    private static readonly string HoleSource = $$"""
        uniform vec4 {{GuideClickEvent.CenterProperty}};
        uniform float {{GuideClickEvent.RadiusProperty}};

        vec4 shade(vec4 color)
        {
            float away = distance(worldPosition.xy - vec2({{Screen.Width}}, {{Screen.Height}}) / 2.0, {{GuideClickEvent.CenterProperty}}.xy);
            return color * vec4(1.0, 1.0, 1.0, smoothstep(-6.0, 0.0, away - {{GuideClickEvent.RadiusProperty}}));
        }
        """;

    public static SceneObject Build() =>
        Ui.FullScreen("View_Guide").Children(
            Ui.Modal("Mask").With(new GuideClickEvent { OriginMat = new Material { Shader = new Shader(HoleSource) } }),
            Ui.Image("Content", UiSprites.Bubble, 800, 220).Children(Ui.Label("Tmp", TextStyle.Body).Stretch(36, 30, 36, 16)),
            Ui.Hand("ObjFinger"));
}
