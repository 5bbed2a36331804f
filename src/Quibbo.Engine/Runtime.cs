using System.Collections.Concurrent;
using System.Reflection;

namespace Quibbo.Engine;

/// <summary>Starts, advances and stops the game. Everything but <see cref="Post"/> belongs to the main thread.</summary>
public static class Runtime
{
    static ConcurrentQueue<Action> _posted = [];
    static IHost? _host;

    public static IHost Host => _host ?? throw new InvalidOperationException("The runtime has not been started.");

    public static bool IsRunning { get; private set; }

    /// <summary>Counts the starts; a <see cref="Global{T}"/> of an earlier one is stale.</summary>
    internal static int Run { get; private set; }

    /// <summary>Begins a fresh game with an empty scene, ending the one before.</summary>
    public static void Start(IHost host, Assembly? content = null)
    {
        Stop();
        Run++;
        _host = host;
        _posted = [];
        IsRunning = true;
        if (content is not null)
            ContentIndex.Install(content);
    }

    /// <summary>Advances the game by <see cref="Clock.TickLength"/>.</summary>
    public static void Tick()
    {
        Clock.Advance();
        Input.BeginTick();
        ScreenLabels.Clear();
        RunPosted();
        Behaviours.StartPending();
        Pointers.Update();

        if (Clock.Delta > 0)
            Step();

        Behaviours.Run(Phase.Frame);
        Routines.ResumeAfterFrame();
        DelayedCalls.FireDue();
        Tweens.Tick();
        ClipRunner.TickAll();

        Behaviours.Run(Phase.LateFrame);
        LivingViews.Advance();
        Canvases.Update();
        Routines.ResumeAtEndOfFrame();

        Lifecycle.DestroyDoomed();
        Scene.SwitchIfAsked();

        // What was made late in the tick must not be drawn before it has started, nor at all if it gave up at once.
        Behaviours.StartPending();
        Lifecycle.DestroyDoomed();
        Canvases.Update();
        Mixer.Main.Tick();
        Preferences.EndTick();
    }

    /// <summary>Gives everyone the quit notice, then tears the game down.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;
        Behaviours.Notify(Hook.AppQuit);
        Scene.Clear(includeKept: true);
        Preferences.Flush();
        IsRunning = false;
    }

    /// <summary>Runs an action on the main thread at the start of the next tick. Safe from any thread.</summary>
    public static void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Works on another thread and brings the result to the main one, unless the game has restarted since.</summary>
    internal static void InBackground<T>(Func<Task<T>> work, Action<T> done)
    {
        var posted = _posted;
        Task.Run(work).ContinueWith(task => posted.Enqueue(() => done(task.Result)), TaskScheduler.Default);
    }

    public static void NotifyFocus(bool hasFocus) => Behaviours.Notify(hasFocus ? Hook.FocusGained : Hook.FocusLost);

    public static void NotifyPause(bool isPaused) => Behaviours.Notify(isPaused ? Hook.AppPaused : Hook.AppResumed);

    /// <summary>Calls game code from the engine: what it throws is logged, and the tick goes on.</summary>
    internal static void Guard(Action? callback, object? source)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Logger.Error(fault, source);
        }
    }

    static void Step()
    {
        Behaviours.Run(Phase.PhysicsStep);
        Physics.Simulate(Clock.Delta);

        // Counted between the simulation and its contact hooks: a wait begun in one of those is for the next step.
        Clock.CountStep();

        Physics.RunHooks();
        Routines.ResumeAfterStep();
    }

    static void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Guard(action, action.Target);
    }
}
