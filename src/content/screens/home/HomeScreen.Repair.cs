/*
 * Builds a pulsing wrench button inside a full-screen area, whose rectangle the marker receives as
 * its parent.
 */
namespace Brickyard.Content.Screens;

// The marker over a broken thing at the repair point.
public static partial class HomeScreen
{
    private const float MarkerSize = 150;

    /// <summary>
    /// The component sits on the outer node and only "View" starts hidden, so the marker itself
    /// stays active. Tweak comes last because it needs both nodes.
    /// </summary>
    private static SceneObject RepairMarker() =>
        Ui.FullScreen("LuosiMarker").As(out SceneObject area).Children(
            Ui.Node("NingluosiUI", MarkerSize, MarkerSize).With<NingluosiUI>(out var marker).Children(
                Ui.Node("View", MarkerSize, MarkerSize).Inactive().As(out marker.view).Children(
                    Ui.RoundButton("Button", ButtonStyle.Orange, Icons.Wrench, MarkerSize).Has(out marker.button)
                        .With(new UiIdle { growth = 0.06f }).Children(Ui.Badge("Alert", 60).Says("!")))))
            .Tweak(_ => (marker.m_rect, marker.m_parent) = (marker.RectNode, area.RectNode));
}
