namespace Brickyard;

/// <summary>The addresses and physics layers that the jelly race's code names.</summary>
public static class JellyAssets
{
    public const string Prop = AdrResManager.Root + "JellyObstacle/JellyProp.prefab";

    /// <summary>The role's trail, one child for each speed tier.</summary>
    public const string RunTrail = EffectFolder + "kuangbaojiasu_234.prefab";

    public const string SpeedBurst = EffectFolder + "kuangbaojiasu.prefab";
    public const string SpeedAura = EffectFolder + "kuangbaojiasu_1.prefab";
    public const string Finish = EffectFolder + "zhongdian.prefab";
    public const string Blast = EffectFolder + "bao_01.prefab";
    public const string CoinTaken = EffectFolder + "chijinbi.prefab";
    public const string RunnerCaught = EffectFolder + "chixingxing.prefab";
    public const string UiBurst = EffectFolder + "bao_UI.prefab";

    private const string EffectFolder = AdrResManager.Root + "JellyEft/";

    /// <summary>The role.</summary>
    public static int Role => Layers.Named("Role");

    /// <summary>Standing wall pieces.</summary>
    public static int Bullet => Layers.Named("Bullet");

    /// <summary>Pieces that have been knocked off or blown up: they fall through the role.</summary>
    public static int NoContactRole => Layers.Named("NoContactRole");

    public static int Water => Layers.Named("Water");

    public static bool IsRole(Collider? other) => other.IsAlive() && other.SceneObject.Layer == Role;
}
