/*
 * Keeps a list of components for each recurring hook, so that a frame visits only those that
 * override it. Enlist adds a component when it starts running, RunFirstFrames starts the waiting
 * ones, and Run calls its hook and then drops those that have stopped. The component's Listed
 * flags mirror its membership, so adding needs no search and makes no duplicates.
 */
using System.Reflection;

namespace Brickyard.Engine;

/// <summary>The running components that override one recurring hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hook hook)
{
    public static readonly HookList FixedStep = new(Hook.FixedStep);
    public static readonly HookList Frame = new(Hook.Frame);
    public static readonly HookList LateFrame = new(Hook.LateFrame);
    public static readonly HookList Gui = new(Hook.Gui);

    private static readonly HookList FirstFrame = new(Hook.FirstFrame);
    private static readonly HookList[] Recurring = [FixedStep, Frame, LateFrame, Gui];
    private static readonly Dictionary<Type, Hook> OverriddenByType = [];

    private readonly Hook hook = hook;
    private readonly List<Component> components = [];

    public static void Enlist(Component component, bool needsFirstFrame)
    {
        if (needsFirstFrame) FirstFrame.Add(component);
        Hook overridden = Overridden(component.GetType());
        foreach (HookList list in Recurring)
            if ((overridden & list.hook) != 0) list.Add(component);
    }

    /// <summary>Components that a first-frame hook enables get theirs in the same pass.</summary>
    public static void RunFirstFrames()
    {
        List<Component> waiting = FirstFrame.components;
        for (int i = 0; i < waiting.Count; i++)
        {
            // Cleared whether or not it starts now: one that is disabled at this point can queue
            // again when it is next enabled.
            waiting[i].Listed &= ~Hook.FirstFrame;
            waiting[i].StartIfRunning();
        }

        waiting.Clear();
    }

    public static void Reset()
    {
        FirstFrame.components.Clear();
        foreach (HookList list in Recurring) list.components.Clear();
    }

    public void Run()
    {
        // The count is fixed beforehand, so a component that a hook adds waits for the next run.
        // One that an earlier hook stopped is still listed, hence the test at each turn.
        for (int i = 0, count = components.Count; i < count; i++)
            if (components[i].TakesFrameHooks) components[i].Run(hook);

        // Stopped components leave only now, because the hooks above stop and start them.
        int kept = 0;
        // Moves the running ones forward in order: with A, B and C where B has stopped, C goes to
        // index 1 and one entry is cut from index 2.
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (component.IsRunning) components[kept++] = component;
            else component.Listed &= ~hook;
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    private static Hook Overridden(Type type)
    {
        if (OverriddenByType.TryGetValue(type, out Hook overridden)) return overridden;
        foreach (HookList list in Recurring)
        {
            // Finds the most derived version: for Hook.Frame, a class that leaves OnFrame alone
            // yields Component's own and is not listed.
            MethodInfo? method = type.GetMethod($"On{list.hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component)) overridden |= list.hook;
        }

        return OverriddenByType[type] = overridden;
    }

    private void Add(Component component)
    {
        if ((component.Listed & hook) != 0) return;
        component.Listed |= hook;
        components.Add(component);
    }
}
