using Brickyard.Content;

namespace Brickyard.Bake;

/// <summary>Synthesises the music and every sound effect.</summary>
public sealed class SoundStep : IBakeStep
{
    private const string Shared = GameContent.Root + "Audio/";
    private const string FoodGame = GameContent.Root + "LorvekGame/Audio/";

    /// <summary>Each sound with the height of its peak: what is heard often is kept low.</summary>
    internal static readonly (string Address, Func<Track> Compose, float Peak)[] Sounds =
    [
        (Shared + "bgm0", Music.Compose, 0.42f),
        (Shared + "normalClick", Effects.Tap, 0.4f),
        (Shared + "btn", Effects.Pop, 0.45f),
        (Shared + "closeView", Effects.Close, 0.4f),
        (Shared + "addCoin", Effects.Clink, 0.4f),
        (Shared + "Gold1", Effects.Coin, 0.45f),
        (Shared + "GoldHeap7", Effects.CoinShower, 0.55f),
        (Shared + "Barrier2", Effects.SlipThrough, 0.55f),
        (Shared + "Crash9", Effects.Crash, 0.75f),
        (Shared + "Fever5", Effects.Rush, 0.6f),
        (Shared + "userUpgradeGold", Jingles.LevelUp, 0.65f),
        (Shared + "Rewards6", Jingles.Reward, 0.55f),
        (Shared + "Terminus8", Jingles.FinishLine, 0.65f),
        (Shared + "Win3", Jingles.Fanfare, 0.7f),
        (Shared + "Fail4", Jingles.Sigh, 0.55f),
        (FoodGame + "eat_food", Effects.Munch, 0.6f),
        (FoodGame + "cat", Effects.Meow, 0.5f),
        (FoodGame + "win", Jingles.Cheer, 0.7f),
        (FoodGame + "lose", Jingles.Tumble, 0.6f),
    ];

    /// <summary>The scores are the bake's own code, which is in every job's key, and read nothing else.</summary>
    public IEnumerable<BakeJob> Plan(Workspace workspace) =>
        Sounds.Select(sound =>
            new BakeJob(sound.Address, "", output => output.Sound(sound.Address, Wav.Encode(sound.Compose().Mix(sound.Peak)))));
}
