namespace Quibbo.Game;

/// <summary>The identity of a group of behaviours that pause together.</summary>
public sealed class PauseLayer : DataAsset;

/// <summary>
/// The base of gameplay behaviours: it gets frames and steps only while its layer runs, and keeps a clock that stops with
/// it. An override of the start or destroy hook must call the base, which registers with the pause manager.
/// </summary>
public class Pauseable : Behaviour
{
    internal PauseLayer? layer;

    bool _paused;

    /// <summary>The length of this frame or step; 0 while paused.</summary>
    public float deltaTime { get; private set; }
    public float totalTime { get; private set; }
    public float deltaTimeFixed { get; private set; }
    public float totalTimeFixed { get; private set; }

    public bool IsPaused() => _paused;

    /// <summary>Pauses this one behaviour, whatever its layer does.</summary>
    public void Pause()
    {
        if (_paused)
            return;
        deltaTime = deltaTimeFixed = 0;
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

    /// <summary>The place to freeze what the engine drives by itself.</summary>
    protected virtual void HandlePause() { }

    protected virtual void HandleResume() { }

    protected virtual void UpdateWithPause() { }

    protected virtual void FixedUpdateWithPause() { }

    protected virtual void LateUpdateWithPause() { }
}
