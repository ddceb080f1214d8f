/*
 * Checks two object pools: the spawn manager for effects and the static pool of building objects.
 * Each effect request hands its copy to a callback, here `spawned.Add`, so the list records
 * answers in order and a reused copy appears twice. Requests are answered only once frames have
 * run.
 */
namespace Brickyard.Tests;

public class PoolTests : CoreTest
{
    private const string Spark = "Test/Spark.prefab";

    private readonly GameSpawnManager effects = GameSpawnManager.Instance;
    private readonly List<Transform> spawned = [];

    public PoolTests()
    {
        Assets.Register(Spark, () => new SceneObject("Spark").With(new HideEffectWithSpawn { hideTime = 1 }));
        effects.CreatePool();
    }

    [Fact]
    public void RequestsWaitForTheTemplateAndAnEffectThatHidesIsReused()
    {
        for (int i = 0; i < 3; i++) effects.SpawnEffect(Spark, spawned.Add);
        Assert.Empty(spawned);
        RunFrames();
        Assert.Equal(3, spawned.Distinct().Count(copy => copy.SceneObject.ActiveInHierarchy));

        UpdateManager.Instance.RunUpdateCallBack(0.5f);
        // Half of the one-second `hideTime` has passed here; the second half-second step completes
        // it.
        Assert.DoesNotContain(spawned, effects.IsDespawnEffect);
        UpdateManager.Instance.RunUpdateCallBack(0.5f);
        Assert.True(spawned.TrueForAll(effects.IsDespawnEffect));
        effects.SpawnEffect(Spark, spawned.Add);
        // Four answers but three distinct transforms: the fourth request got a hidden copy back.
        Assert.Equal((4, 3), (spawned.Count, spawned.Distinct().Count()));
    }

    [Fact]
    public void ReleasingDropsTheWaitingRequestsButTheFirstIsStillAnswered()
    {
        effects.SpawnEffect(Spark, spawned.Add);
        effects.SpawnEffect(Spark, spawned.Add);
        effects.ReleaseCurrentItem();
        RunFrames();
        Transform late = Assert.Single(spawned);
        // Taken from its parent, the copy must still be destroyed by the release.
        late.SetParent(null);
        effects.ReleaseCurrentItem();
        Assert.True(late.IsDestroyed);
    }

    [Fact]
    public void TheBuildingSitesPoolReusesTheOldestLivingObjectAndHoldsThreeHundred()
    {
        ObjRes.CleanPool();
        PooledObj[] bricks = [.. Enumerable.Range(0, 301).Select(_ => new SceneObject().Add(new PooledObj { ObjName = "Test" }))];
        foreach (PooledObj brick in bricks) brick.DestroyObj();
        bricks[0].SceneObject.Destroy();
        RunFrames();
        // The first was destroyed by hand, the last found 300 already held.
        Assert.Equal([bricks[0], bricks[300]], bricks.Where(brick => brick.IsDestroyed));
        Assert.Same(bricks[1], ObjRes.CreatObj<PooledObj>("Test"));
        Assert.True(bricks[1].SceneObject.ActiveSelf);
    }
}
