namespace Brickyard.Basic.Systems;

/// <summary>A system with its one instance, which outlives every start and quit of the hub.</summary>
public abstract class SystemBase<T> : SystemBase where T : SystemBase<T>, new()
{
    public static T Instance => NoMonoSingleton<T>.Instance;
}
