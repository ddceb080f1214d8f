using System.Globalization;
using System.Text.RegularExpressions;

namespace Brickyard.TowerDefence;

/// <summary>Balance formulas of a tower-defence game: towers, enemies, cards, experience and offline coins. No game calls them
/// yet.</summary>
public static partial class Translater
{
    public const int EnemyBaseHp = 150;

    /// <summary>Seconds an enemy takes to walk the whole path.</summary>
    public const float FinishPathTime = 12.0f;

    /// <summary>Seconds between two enemies of a wave.</summary>
    public const float EnemySpawnDelay = 0.5f;

    public const int StartCoin = 30;
    public const int BaseEnemyCoin = 2;
    public const int BossCoinMultipleOfEnemy = 45;

    /// <summary>Seconds, four hours.</summary>
    public const int FreeBoxTime = 14400;

    public const int AttrValueMax = 100;

    private const float EnemyHpGrowth = 1.15f;
    private const int WavesPerRound = 5;
    private const int BossHpMultiple = 8;
    private const int OfflineMinutesCap = 240;
    private const int ScreenHeight = 1920;

    public static int FinishWaveExp { get; } = 10;
    public static int FinishRoundExp { get; } = 50;
    public static int LevelUpDiamond { get; } = 10;

    private static readonly Regex m_NumRegex = GroupSeparator();

    /// <summary>What a tower sells for: four fifths of what its levels above the creator's cost, rounded up.</summary>
    public static int CalTowerSaleValue(int towerLv, int createrLv, int createrCoin) =>
        (int)MathF.Ceiling((float)(createrCoin * (towerLv - createrLv + 1)) * 0.8f);

    public static int CalTowerLevelUpDemage(int baseDemage, int level) =>
        (int)MathF.Round(MathF.Pow(1.5f, level) * baseDemage, MidpointRounding.ToEven);

    public static void CalBoxCards(int boxType, out int q0, out int q1, out int q2, out int q3) => q0 = q1 = q2 = q3 = boxType + 1;

    public static int CalEnemyHp(int round, int wave) => (int)(MathF.Pow(EnemyHpGrowth, round * WavesPerRound + wave + 1) * EnemyBaseHp);

    public static int CalBossHp(int round, int wave) => CalEnemyHp(round, wave) * BossHpMultiple;

    /// <summary>In single precision: 90 gives 63.</summary>
    public static int CalEnemyGetDemage(int demage) => (int)(demage * 0.7f);

    public static int CalLevelUpCard(int quality, int level) => quality + level + 1;

    public static float CalEnemyWalkSpeed(float pathLength) => pathLength / FinishPathTime;

    /// <summary>Screen pixels as world units, through the main camera's orthographic size.</summary>
    public static float CalPixelsToWorldDistance(float pixels) =>
        pixels / ScreenHeight * (2 * (Camera.Main?.OrthographicSize ?? 0));

    /// <summary>Two coins a minute of what is earned per minute, for at most four hours away.</summary>
    public static int CalOfflineCoin(int seconds, int perMin) => perMin * (seconds <= 14459 ? seconds / 60 : OfflineMinutesCap) * 2;

    public static int CalLevelUpExp(int lv) => lv == 1 ? 30 : lv * 10 + 200;

    public static int CalTowerCreaterMoneyMultiple(int round) => 2;

    public static int AttrSpeedToViewValue(double cd) => (int)(20.0 / cd);

    /// <summary>A short text of a whole number: 1234 is "1.23K", 1234567 is "1.23M".</summary>
    public static string IntToString(int num)
    {
        string text = num.ToString("N", CultureInfo.InvariantCulture);
        string suffix = m_NumRegex.Matches(text).Count switch
        {
            1 => "K",
            2 => "M",
            3 => "B",
            4 => "T",
            _ => "",
        };
        string head = text[..Math.Min(4, text.Length)].Replace(',', '.');
        int trailing = 0;
        for (int i = head.Length - 1; i > 0 && head[i] == '0'; i--) trailing++;
        if (head.Length - trailing - 1 > 0 && head[head.Length - trailing - 1] == '.') trailing++;
        return head[..(head.Length - trailing)] + suffix;
    }

    [GeneratedRegex(",")]
    private static partial Regex GroupSeparator();
}
