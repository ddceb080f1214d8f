namespace Brickyard.Content.Jelly;

/// <summary>The race's eight effects. Those that the race never gives back return to the pool by themselves.</summary>
public static class JellyEffects
{
    private static readonly Color[] TierColours =
        [Color.Hex(0xFFFFFF), Color.Hex(0x9FE8FF), Color.Hex(0xFFE45C), Color.Hex(0xFF9E3D), Color.Hex(0xFF5AD2)];

    public static IEnumerable<(string Address, Func<SceneObject> Build)> All() =>
    [
        (JellyAssets.RunTrail, RunTrail),
        (JellyAssets.SpeedBurst, () => Effects.SpeedLines("kuangbaojiasu", Color.Hex(0xFFB8F2)).At(0, 0.6f, 0)),
        (JellyAssets.SpeedAura, () => Effects.Glow("kuangbaojiasu_1", Color.Hex(0xFF7BE5)).At(0, 0.5f, 0)),
        (JellyAssets.Finish, () => OneShot("zhongdian", Effects.Confetti(), 2.5f)),
        (JellyAssets.Blast, () => OneShot("bao_01", Effects.Puff(color: Color.Hex(0xFFD6F5)).Resized(1.4f), 1.5f)),
        (JellyAssets.CoinTaken, () => OneShot("chijinbi", CoinPop(), 0.8f)),
        (JellyAssets.RunnerCaught, () => OneShot("chixingxing", Effects.Stars().Resized(0.8f), 1.5f)),
        (JellyAssets.UiBurst, () => Effects.Confetti("bao_UI").Resized(1.5f)),
    ];

    /// <summary>One child for each speed tier, the first always lit; each tier adds a brighter ribbon.</summary>
    private static SceneObject RunTrail() =>
        new SceneObject("kuangbaojiasu_234").Children(
            TierColours.Select((colour, tier) =>
                Effects.Ribbon($"Tier{tier}", colour.WithAlpha(0.6f), width: 0.25f + 0.12f * tier, seconds: 0.25f + 0.05f * tier)
                .At(0, 0.15f + 0.12f * tier, -0.3f)));

    /// <summary>A few coins and glints that spring out low to the sides and are gone within half a second. The burst stays where
    /// the coin was while the jelly runs on, and the camera follows close behind and above: anything that rose there would stand in
    /// the line from the camera to the jelly.</summary>
    private static SceneObject CoinPop()
    {
        SceneObject pop = GameCoinLook.Burst("Coins").Resized(0.5f).At(0, 0.3f, 0).Set<ParticleEmitter>(coins =>
            (coins.Burst, coins.Rate, coins.Life, coins.Speed, coins.Cone, coins.Gravity) =
                (6, 0, (0.3f, 0.4f), (2.5f, 3.5f), (55, 80), 6));
        ParticleEmitter glints = pop.Child<ParticleEmitter>("Sparkle");
        (glints.Burst, glints.Life) = (6, (0.2f, 0.3f));
        return pop;
    }

    private static SceneObject OneShot(string name, SceneObject effect, float seconds) =>
        new SceneObject(name).With(new HideEffectWithSpawn { hideTime = seconds }).Children(effect);
}
