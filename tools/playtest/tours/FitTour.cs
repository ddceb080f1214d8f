namespace Brickyard.Playtest;

/// <summary>The fit game: the start screen, a run through walls and bonus gates, the finish, a win at a gate, a miss, and the
/// outfits.</summary>
public class FitTour : IGalleryTour
{
    private const string Skin = "View_FitSkin/Content/";

    public virtual DriverOptions Adjust(DriverOptions options) => options;

    public void Walk(Driver game, Action<string> shot)
    {
        game.OpenFit();
        game.Wait(0.5f);
        shot("fit-1-start");

        game.Tap(FitPlayer.View + "InfoNode/BtnSkin");
        game.Wait(1);
        shot("fit-2-skins");
        game.Tap(Skin + "Bottoms/Scroll View/Viewport/Content/Item1/BtnClick");
        game.Wait(0.6f);
        shot("fit-3-video-skin");
        game.Tap(Skin + "Bottoms/Scroll View/Viewport/Content/Item3/BtnClick");
        game.Tap(Skin + "Bottoms/BtnCost");
        game.Wait(0.8f);
        shot("fit-4-short-of-coins");
        game.Tap("View_JellyPlusCoin/Content/BtnClose");
        game.Tap(Skin + "BtnClose");

        game.Wait(0.5f);
        var moments = new Queue<(string Name, Func<bool> IsNow)>([
            ("fit-5-play", () => Level67Pose.Instance!.obsNode.Children[0].Position.Z - Level67Pose.Instance.startPoint.Position.Z < 9),
            ("fit-6-through", () => Level67Pose.Instance!.obsNode.Children[0]
                .Position.Z - Level67Pose.Instance.startPoint.Position.Z < 0.1f),
            ("fit-7-bonus", () => FitSectionLogic.Instance.Walls[0] is { } gate && gate.mVal < FitRate.PoseTolerance
                && gate.Transform.Position.Z - Level67Pose.Instance!.startPoint.Position.Z < 4),
            ("fit-7-speed", () => FitSectionLogic.Instance.RateCount == 6),
        ]);
        bool won = game.PlayFitLevel(eachFrame: () =>
        {
            if (moments.TryPeek(out var moment) && moment.IsNow()) shot(moments.Dequeue().Name);
        });
        game.Wait(0.2f);
        shot(won ? "fit-8-cheer" : "fit-8-missed");
        game.Until("View_FitFinish/WinParent/BtnNext");
        game.Wait(0.8f);
        shot("fit-9-finish");
        game.FitNext("View_FitFinish/WinParent/BtnNext");

        // A level won at a bonus gate in the wrong pose: the role has not turned, and the camera looks at it from the side.
        game.PlayFitLevel(stopAtGates: true);
        game.Wait(1.3f);
        shot("fit-9-gate-cheer");
        game.FitNext("View_FitFinish/WinParent/BtnNext");

        game.Tap(FitPlayer.StartButton);
        game.Until(() => Level67Pose.Instance?.IsSettle == true, 60);
        game.Wait(0.4f);
        shot("fit-10-fall");
        game.Until("View_FitFail/FailParent/BtnNo");
        game.Wait(0.8f);
        shot("fit-11-fail");
    }
}

/// <summary>The same in Chinese.</summary>
public sealed class FitChineseTour : FitTour
{
    public override DriverOptions Adjust(DriverOptions options) => options with { Settings = """{"language":"Chinese"}""" };
}
