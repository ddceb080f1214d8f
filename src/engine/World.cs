namespace Brickyard.Engine;

/// <summary>The engine as its host sees it: start it, step it once a frame, tell it about the window. There is one per process.</summary>
public static class World
{
    /// <summary>For caches above the engine, which must forget what belonged to the world before.</summary>
    public static event Action? Started;

    public static bool IsQuitting { get; private set; }

    /// <summary>Where saves and downloads are kept; null when nothing is.</summary>
    public static string? DataFolder { get; private set; }

    /// <summary>Begins with an empty scene. Whatever ran before is destroyed; registered assets stay.</summary>
    public static void Start(WorldOptions options)
    {
        Scenes.Reset();
        HookList.Reset();
        Routine.Reset();
        DelayedCall.Reset();
        Tweens.Reset();

        Pointer.Reset();
        UiEvents.Reset();
        Gui.Reset();

        Lighting.Reset();
        Physics.Reset();

        Sounds.Reset();
        Assets.Reset();
        Http.Reset(options.HttpHandler);
        Platform.Reset(options.Platform);
        Device.Reset();
        Settings.Current = options.Settings;
        Store.Open(DataFolder = options.DataFolder);
        Clock.Reset(options.Calendar);
        Rng.Seed(options.Seed);
        IsQuitting = false;
        Started?.Invoke();
    }

    /// <summary>One frame, all but the drawing.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        Platform.DeliverMessages();
        Http.Poll();
        Assets.FinishLoads();
        Scenes.FinishLoads();
        Pointer.BeginFrame();
        UiEvents.Dispatch();
        Keyboard.BeginFrame();

        HookList.RunFirstFrames();
        while (Clock.NextFixedStep())
        {
            Physics.BeginStep();
            HookList.FixedStep.Run();
            Physics.Step();
            Routine.RunDue(RoutinePhase.FixedStep);
        }

        Physics.Smooth();
        HookList.Frame.Run();
        Routine.RunDue(RoutinePhase.Frame);
        DelayedCall.RunDue();
        Tweens.Step(late: false);
        StepList.Animators.Run();
        StepList.Followers.Run();

        HookList.LateFrame.Run();
        Tweens.Step(late: true);
        StepList.CameraBrains.Run();

        Gui.RunPass();
        Canvases.Settle();
        UiEvents.NoteUnseen();
        Routine.RunDue(RoutinePhase.EndOfFrame);
        Animator.PoseLatecomers();
        Scenes.FinishDestruction();
        Sounds.Step();
        Store.Commit();
    }

    public static void SetPaused(bool paused) => Tell(Hook.AppPause, paused);

    public static void SetFocused(bool focused) => Tell(Hook.AppFocus, focused);

    public static void Quit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Tell(Hook.AppQuit, true);
        Store.Close();
    }

    private static void Tell(Hook hook, bool state)
    {
        foreach (Component component in Scenes.AllObjects().SelectMany(node => node.Components).ToArray())
            if (component.IsRunning) component.Run(hook, state);

        // No frame may follow.
        Store.Commit();
    }
}
