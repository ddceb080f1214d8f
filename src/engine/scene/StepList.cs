/*
 * Steps enabled components in the order they were added; removal only empties a slot, so indices
 * hold during a run, and the gaps close after it.
 */
namespace Brickyard.Engine;

/// <summary>The running components of one kind, which may switch each other on and off while they are stepped.</summary>
internal sealed class StepList
{
    public static readonly StepList Animators = new();
    public static readonly StepList Followers = new();
    public static readonly StepList CameraBrains = new();

    private readonly List<SteppedComponent?> components = [];

    public void Add(SteppedComponent component) => components.Add(component);

    /// <summary>
    /// An unlisted component gives index -1, which throws.
    /// </summary>
    public void Remove(SteppedComponent component) => components[components.LastIndexOf(component)] = null;

    public void Run()
    {
        // With three entries at the start, one added meanwhile lands at index 3 and waits for the
        // next run.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is not { IsDoomed: false } component) continue;
            try
            {
                component.Step();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }

        components.RemoveAll(static component => component == null);
    }
}
