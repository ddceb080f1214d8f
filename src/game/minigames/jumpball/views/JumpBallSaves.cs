namespace Brickyard.HotFix.MVC.JellyBattle;

/// <summary>The two values that the jump ball keeps in the store by themselves.</summary>
public static class JumpBallSaves
{
    public const string BestScoreKey = "jumpball_bestscore";
    public const string GuideKey = "jumpballgrid";

    /// <summary>0 while there is none.</summary>
    public static int BestScore => Store.GetInt(BestScoreKey);

    /// <summary>True once the first-run guide panel has been tapped away.</summary>
    public static bool HasSeenGuide => Store.GetText(GuideKey) != "";

    public static void SeeGuide() => Store.SetText(GuideKey, "1");

    /// <summary>Keeps the score if it beats <paramref name="best"/>, the best as it was when the finish showed.</summary>
    public static void Offer(int score, int best)
    {
        if (best < score) Store.SetInt(BestScoreKey, score);
    }
}
