using System.Reflection;
using Brickyard.Building;

namespace Brickyard.Scenarios;

public class VideoOfferTests
{
    private const AdTypes Placement = AdTypes.UnlockNewTool;
    private const AdTypes Other = AdTypes.DoubleOfflineReward;

    /// <summary>
    /// Steps, each with the count of rewards that the offer has paid after it. "a": the offer asks and the video is watched; "b":
    /// another offer of the placement, which pays only its own, does; "x": the placement's video is asked for by no offer; "g": a
    /// free take; "d": the offer asks and drops its claim before the video ends; "r": it takes another placement, and the first
    /// one's video is asked for by no offer; "u": it is unwired and asks. Every placement takes two watches a reward.
    /// </summary>
    [Theory]
    [InlineData("counted", "a a b a g g", "0 1 1 2 2 3")]
    [InlineData("every watch", "a b x g u", "1 2 3 4 4")]
    [InlineData("its own", "a a b a x a", "0 1 1 1 1 2")]
    [InlineData("every watch, its own", "a b a x a d", "1 1 2 2 3 3")]
    [InlineData("counted", "a r a a", "0 0 0 1")]
    public void PaysAsItsTermsSay(string terms, string steps, string paidAfterEach) => Scenario.Play(game =>
    {
        game.ReachHub();
        game.Ads = AdMode.Watch;
        foreach (AdTypes placement in (AdTypes[])[Placement, Other])
            typeof(AdConfigData).GetProperty(nameof(AdConfigData.AdTimes))!.SetValue(ConfigModel.GetAdConfig((int)placement), 2);

        bool everyWatch = terms.StartsWith("every", StringComparison.Ordinal);
        var offer = new VideoOffer(Placement) { EveryWatch = everyWatch, OnlyItsOwn = terms.EndsWith("its own", StringComparison.Ordinal) };
        var neighbour = new VideoOffer(Placement) { EveryWatch = true, OnlyItsOwn = true };
        var (wiring, neighbours) = (new Wiring(), new Wiring());
        int paid = 0;
        offer.Wire(wiring, () => paid++);
        neighbour.Wire(neighbours, () => { });

        List<int> seen = [];
        foreach (string step in steps.Split(' '))
        {
            Action act = step switch
            {
                "a" => offer.Request,
                "b" => neighbour.Request,
                "g" => () => offer.Grant(),
                "d" => AskAndDrop,
                "r" => TakeAnother,
                "u" => Unwire,
                _ => () => AdManager.Instance.ShowVideoAd(Placement),
            };
            act();

            void AskAndDrop()
            {
                offer.Request();
                offer.Drop();
            }

            void TakeAnother()
            {
                offer.Retarget(Other);
                AdManager.Instance.ShowVideoAd(Placement);
            }

            void Unwire()
            {
                wiring.Undo();
                offer.Request();
            }

            game.Wait(0.5f);
            seen.Add(paid);
        }

        Assert.Equal(paidAfterEach, string.Join(' ', seen));
        neighbours.Undo();
    });
}
