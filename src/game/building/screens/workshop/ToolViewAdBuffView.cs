/*
 * Fits the shared offer view to the workshop by filling in its hooks. AddListening takes the game
 * and hands the base the pacer ToolGameAD, and RemoveListening lets go of both. The reward ends in
 * Boost, which passes the seconds on to the game.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>Offers the smiths a speed-up for a video, whenever the visit's pacer says so.</summary>
public sealed class ToolViewAdBuffView : BuffOfferView
{
    private static readonly string SpeedUpFactor = ToolBuildGame.SpeedUpFactor.ToString(CultureInfo.InvariantCulture);

    private ToolBuildGame? toolBuildGame;

    public ToolViewAdBuffView() : base(startsShown: true) { }

    public void AddListening()
    {
        toolBuildGame = ToolBuildController.Instance.ToolGame;
        Listen(ToolBuildController.Instance.ToolGameAD);
        nameText.ShowWithKey("spUpx", SpeedUpFactor);
    }

    public void RemoveListening()
    {
        Unlisten();
        toolBuildGame = null;
    }

    protected override void TookUp(AdTypes placement)
    {
        if (placement == AdTypes.ToolBuildSpeedUp) nameText.ShowWithKey("spUpx", SpeedUpFactor);
    }

    protected override void Present()
    {
        clickView.SetActive(true);
        AdReports.Shown(Video.Placement);
    }

    protected override void Lapse() => Hide();

    protected override void Boost(AdTypes placement, float seconds)
    {
        // Other placements are ignored, and once RemoveListening has cleared the game nothing is
        // boosted.
        if (placement == AdTypes.ToolBuildSpeedUp) toolBuildGame?.AdSpecialBuffOn(placement, seconds);
    }
}
