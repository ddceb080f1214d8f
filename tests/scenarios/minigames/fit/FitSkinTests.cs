/*
 * Plays the skin shop of the fit game and checks that the chosen skin reaches three places: the
 * logic's RoleId, the saved JellyPrefsData text and the role in the running level. Each test opens
 * the game with OpenFit and then acts through the shop's buttons or by notifying the level
 * directly. The test of damaged records writes its save before OpenFit, so that the opening game
 * reads it.
 */
namespace Brickyard.Scenarios;

public class FitSkinTests
{
    private const string Skin = "View_FitSkin/Content/";
    private const string Bottoms = Skin + "Bottoms/";

    /// <summary>
    /// Items count from zero and skin ids from one, so Item(1) is skin 2 and Item(3) is skin 4.
    /// </summary>
    private static string Item(int index) => $"{Bottoms}Scroll View/Viewport/Content/Item{index}";

    [Fact]
    public void SkinsUnlockByVideoOrCoinsAndTheChoiceIsSavedAndWorn() => Scenario.Play(game =>
    {
        game.OpenFit();
        game.Tap(FitPlayer.View + "InfoNode/BtnSkin");
        game.Until(Bottoms + "ImgSelect");
        Assert.All(Enumerable.Range(0, 4), i => Assert.True(game.CanTap(Item(i) + "/BtnClick")));
        Assert.True(game.Showing(Item(0) + "/ObjSelect"));

        game.Tap(Item(1) + "/BtnClick");
        Assert.True(game.Showing(Bottoms + "BtnAd") && !game.Showing(Item(0) + "/ObjSelect"));
        game.Wait(0.2f);
        SceneObject preview = game.Find("Render/Skin2.prefab");
        Quaternion facing = preview.Transform.Rotation;
        game.Drag(new Vector2(540, 1300), new Vector2(800, 1300));
        Assert.NotEqual(facing, preview.Transform.Rotation);

        game.Tap(Bottoms + "BtnAd");
        game.Until(Bottoms + "ImgSelect");
        Assert.Contains("VH_AD_Skin_2", game.Events);
        Assert.Equal(2, FitGameInfoLogic.Instance.RoleId);
        string saved = Store.GetText("JellyPrefsData");
        Assert.Contains("\"pFitRoleId\":2", saved);
        // The list holds a record for locked skins too: skin 4 has one here, though it is only
        // bought further down.
        Assert.Equal(4, RecordJson.Read<JellyPrefsData>(saved)!.pListFitRole.Count);

        game.Tap(Item(3) + "/BtnClick");
        // The first tap finds too few coins and opens the coin dialog, leaving skin 2 worn; after
        // its video the same button buys skin 4.
        game.Tap(Bottoms + "BtnCost");
        game.Until("View_JellyPlusCoin/Content/BtnAd");
        Assert.Equal(2, FitGameInfoLogic.Instance.RoleId);
        game.Tap("View_JellyPlusCoin/Content/BtnAd");
        game.Until(() => !game.Showing("View_JellyPlusCoin/Content/BtnAd"));
        game.Tap(Bottoms + "BtnCost");
        game.Until(Bottoms + "ImgSelect");
        Assert.Equal(4, FitGameInfoLogic.Instance.RoleId);

        game.Tap(Item(1) + "/BtnClick");
        game.Tap(Bottoms + "BtnUse");
        Assert.True(game.Showing(Bottoms + "ImgSelect"));
        Assert.Contains("\"pFitRoleId\":2", Store.GetText("JellyPrefsData"));

        game.Tap(Skin + "BtnClose");
        game.Until(() => Level67Pose.Instance is { IsSwitch: false, mRoleCfg.id: 2 });
        game.Until(FitPlayer.StartButton);
        game.Tap(FitPlayer.View + "InfoNode/BtnReturn");
        game.Until("View_Host/InfoNode");
    });

    /// <summary>A second change of skin while the first role is still on its way makes one role, not two.</summary>
    [Fact]
    public void ASecondSwitchWhileTheRoleLoadsLeavesOneRoleAndOneShadow() => Scenario.Play(game =>
    {
        game.OpenFit();
        Level67Pose level = Level67Pose.Instance!;
        // Counted before the switches, because the role's shadow hangs under the first wall and a
        // second one would raise this number.
        Transform firstWall = level.obsNode.Children[0];
        int withShadow = firstWall.ChildCount;
        level.NotifySwitchRole();
        level.NotifySwitchRole();
        game.Until(() => !level.IsSwitch);
        // A second role could still arrive after IsSwitch clears, so the counts wait a little
        // longer.
        game.Wait(0.5f);
        Assert.Equal(1, level.startPoint.ChildCount);
        Assert.Equal(withShadow, firstWall.ChildCount);
    });

    [Fact]
    public void UnreadableOrUnknownSkinRecordsAreDroppedAndTheRestKept() => Scenario.Play(game =>
    {
        // One record is not JSON, one names the unknown id 99 and one is good, so only skin 3
        // remains and is worn.
        Store.SetText("JellyPrefsData",
            """{"pListFitRole":["{not json","{\"Id\":99,\"UnLock\":true}","{\"Id\":3,\"UnLock\":true}"],"pFitRoleId":3}""");
        game.OpenFit();
        Assert.Equal(3, FitGameInfoLogic.Instance.RoleId);
        Assert.Equal([3], FitGameInfoLogic.Instance.mListRoleData!.Select(record => record.Id));
        Assert.Equal(3, Level67Pose.Instance!.mRoleCfg!.id);
    });
}
