namespace Quibbo.Game;

/// <summary>The identity of a group of behaviours that pause together.</summary>
public sealed class PauseLayer : DataAsset;

/// <summary>
/// Pauses and resumes with its layer, and gets no ticks for it. An override of the start or destroy hook must call the
/// base, which registers with the pause manager.
/// </summary>
public abstract class PauseMember : Behaviour
{
    internal PauseLayer? layer;

    bool _paused;

    public bool IsPaused() => _paused;

    /// <summary>Pauses this one behaviour, whatever its layer does.</summary>
    public void Pause()
    {
        if (_paused)
            return;
        StopClocks();
        _paused = true;
        HandlePause();
    }

    public void Resume()
    {
        if (!_paused)
            return;
        _paused = false;
        HandleResume();
    }

    protected override void HandleStart()
    {
        if (PauseManager.script is not { } manager)
            return;
        layer ??= manager.GetDefaultLayer();
        manager.Add(this);
    }

    protected override void HandleDestroy() => PauseManager.script?.Remove(this);

    private protected virtual void StopClocks() { }

    /// <summary>The place to freeze what the engine drives by itself.</summary>
    protected virtual void HandlePause() { }

    protected virtual void HandleResume() { }
}

/// <summary>
/// The base of gameplay behaviours: it gets frames and steps only while its layer runs, and keeps a clock that stops with
/// it. An override of the start or destroy hook must call the base, which registers with the pause manager.
/// </summary>
public class Pauseable : PauseMember
{
    /// <summary>The length of this frame or step; 0 while paused.</summary>
    public float deltaTime { get; private set; }
    public float totalTime { get; private set; }
    public float deltaTimeFixed { get; private set; }
    public float totalTimeFixed { get; private set; }

    protected override void HandleFrame()
    {
        if (IsPaused())
            return;
        deltaTime = Clock.Delta;
        totalTime += deltaTime;
        UpdateWithPause();
    }

    protected override void HandlePhysicsStep()
    {
        if (IsPaused())
            return;
        deltaTime = deltaTimeFixed = Clock.Delta;
        totalTimeFixed += deltaTimeFixed;
        FixedUpdateWithPause();
    }

    [PassesTickTo(nameof(LateUpdateWithPause))]
    protected override void HandleLateFrame()
    {
        if (!IsPaused())
            LateUpdateWithPause();
    }

    private protected sealed override void StopClocks() => deltaTime = deltaTimeFixed = 0;

    protected virtual void UpdateWithPause() { }

    protected virtual void FixedUpdateWithPause() { }

    protected virtual void LateUpdateWithPause() { }
}
