/*
 * Adds up the time since the player's last launch and raises Inactive when it reaches
 * _timeToInactive, then Active on the next launch. _isInactive makes the two events alternate,
 * however often the dispatch methods are called. InactivityMarker turns those events into showing
 * and hiding the object of its animation.
 */
namespace Quibbo.Game;

/// <summary>Tells when the player has not launched for a while, and when they do again.</summary>
public sealed class InactivityDetection : Pauseable
{
    public event Action? Inactive;
    public event Action? Active;

    internal PlayerController playerController = null!;
    internal float _timeToInactive = 4;

    float _timeSinceLastMove;
    bool _isInactive;

    protected override void HandleStart()
    {
        base.HandleStart();
        playerController.GetPlayer().movement.Move += OnMove;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        playerController.GetPlayer().movement.Move -= OnMove;
    }

    protected override void UpdateWithPause()
    {
        _timeSinceLastMove += deltaTime;
        // The timer runs on past the limit, so this holds on later frames too, and the flag in
        // DispatchInactive keeps it to one event per idle spell.
        if (_timeSinceLastMove >= _timeToInactive)
            DispatchInactive();
    }

    void OnMove()
    {
        _timeSinceLastMove = 0;
        DispatchActive();
    }

    void DispatchInactive()
    {
        if (_isInactive)
            return;
        _isInactive = true;
        Inactive?.Invoke();
    }

    void DispatchActive()
    {
        if (!_isInactive)
            return;
        _isInactive = false;
        Active?.Invoke();
    }
}

/// <summary>Shows a hint while the player is inactive.</summary>
public sealed class InactivityMarker : Behaviour
{
    internal InactivityDetection detection = null!;
    internal ClipPlayer targetAnimation = null!;

    protected override void HandleStart()
    {
        detection.Active += OnActive;
        detection.Inactive += OnInactive;
        // Hides the hint at the outset, because Active is raised only after an Inactive.
        OnActive();
    }

    protected override void HandleDestroy()
    {
        detection.Active -= OnActive;
        detection.Inactive -= OnInactive;
    }

    void OnInactive() => targetAnimation.Owner.Active = true;

    void OnActive() => targetAnimation.Owner.Active = false;
}
