using Brickyard.Content;

namespace Brickyard.Tests;

/// <summary>The jelly race's tables against its templates: what the code indexes freely must be there.</summary>
public sealed class JellyContentTests : ContentTest
{
    private const int Balls = 9;

    [Fact]
    public void EveryLevelHasItsTemplatesAndThresholdsItsWallsCanReach()
    {
        var rows = Rows(GameContent.Root + "Config/Jelly_SectionCfg").ToList();
        Assert.True(rows.Count >= 12);
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => (int)row["id"]!));
        var roles = Rows(GameContent.Root + "Config/Jelly_RoleCfg").Select(row => (int)row["id"]!).ToHashSet();
        foreach (var row in rows)
        {
            Expect<SceneObject>((string)row["ScenePath"]!);
            int walls = Expect<SceneObject>((string)row["Path"]!)?.GetAllInChildren<JellyObstacle>().Count ?? 0;
            int[] rates = [.. row["Rate"]!.AsArray().Select(rate => (int)rate!)];
            Assert.True(rates.Order().SequenceEqual(rates) && rates[^1] <= walls, $"Level {row["id"]}: {walls} walls for {string.Join(",", rates)}.");
            int perfect = (int)row["Perfect"]!;
            Assert.True(perfect <= 0 || (180 % perfect == 0 && (float)row["PerfectTime"]! > 0));
            Assert.True((int)row["RoleUnLock"]! == 0 || roles.Contains((int)row["RoleUnLock"]!));
            Assert.All(row["TopColor"]!.AsArray().Concat(row["BotColor"]!.AsArray()), colour => Assert.True(Color.TryParseHtml((string)colour!, out _)));
        }
    }

    [Fact]
    public void EverySkinHasItsJellyAndIconAndCanBeObtained()
    {
        var rows = Rows(GameContent.Root + "Config/Jelly_RoleCfg").ToList();
        Assert.True(rows.Count >= 12);
        Assert.Equal(0, (int)rows[0]["RoleType"]!);
        int[] kinds = [.. rows.Select(row => (int)row["RoleType"]!)];
        Assert.True(kinds.Count(kind => kind == 1) >= 2 && kinds.Count(kind => kind == 5) >= 2);
        Assert.DoesNotContain(6, kinds);
        foreach (var row in rows)
        {
            ExpectInAtlas("JellySkin", (string)row["Icon"]!);
            Assert.True(Color.TryParseHtml((string)row["ObsCollor"]!, out _));
            if (Expect<SceneObject>((string)row["Path"]!)?.Get<JellyRole>() is not { } role) continue;
            Assert.Equal((1f, 1f), (role.MinScale.Z, role.MaxScale.Z));
            Assert.True(Vector3.Distance(Vector3.One, (role.MinScale + role.MaxScale) / 2) < 1e-4f, "The neutral shape lies between the two.");
        }
    }

    [Fact]
    public void TheLotteryAndTheSignInHaveAPrizeForEveryBallAndDay()
    {
        foreach (var row in Rows(GameContent.Root + "Config/Jelly_LuckDrawCfg"))
        {
            int[] types = [.. row["ItemType"]!.AsArray().Select(value => (int)value!)];
            Assert.True(types.Length >= Balls);
            Assert.Equal(types.Length, row["ItemNum"]!.AsArray().Count);
            Assert.All(row["ItemWeight"]!.AsArray(), weight => Assert.True((int)weight! > 0));
            Assert.Equal([(int)row["RoleInfo"]!], types.Where(type => type != 0));
        }

        Assert.Equal(Enumerable.Range(1, 7), Rows(GameContent.Root + "Config/Jelly_SignCfg").Select(row => (int)row["id"]!));
        Assert.Equal(Enumerable.Range(1, 7), Rows(GameContent.Root + "Config/Jelly_GlobalCfg").Select(row => (int)row["id"]!));
        foreach (string text in (string[])["金币不足,无法解锁", "第{0}天", "领取成功", "关卡{0}", "完美", "解锁新寿司", "奖池已空", "抽奖解锁", "通关解锁", "签到解锁"])
            ExpectTranslation(text, "in the jelly race's code");
        foreach (int ball in (int[])[2, 3, 4, 5]) Expect<Sprite>($"Sprites/jelly/choujiang_{ball}");
    }
}
