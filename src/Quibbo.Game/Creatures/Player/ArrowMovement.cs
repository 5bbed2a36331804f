namespace Quibbo.Game;

/// <summary>The player's launcher: a held touch charges a power punch, and its release flings the body along the aim.</summary>
public sealed class ArrowMovement : Pauseable, IPoison, IDeath
{
    const float LaunchForce = 900;
    const float LaunchTorque = 10;

    /// <summary>The extra force, per unit of speed, of a launch straight against the flight.</summary>
    const float ReversalBoost = 0.04f;
    const float ChargeTime = 0.5f;
    const float PowerPunchFactor = 2;
    const float BonusPerStep = 0.1f;
    const float QuickLaunchTime = 0.5f;
    const float PoisonGravity = -0.6f;
    const float MarkerDistance = 2;
    const float MarkerPunchTime = 0.3f;

    public event Action? Move;
    public event Action? PowerMoveStartCharge;
    public event Action? PowerMoveDoneCharge;
    public event Action? PowerMoveRatioChange;

    /// <summary>A power punch was launched; <see cref="Move"/> follows.</summary>
    public event Action? PowerMove;

    internal Creature _creature = null!;
    internal PushForce _pushForce = null!;
    internal SceneObject _marker = null!;
    internal PowerPunchEffect _powerPunchEffect = null!;
    internal RandomSound _soundCharge = null!;
    internal ClipPlayer? _directHit;
    internal CountedObject enemyLevel = null!;
    internal CharacterUpgrades upgrades = null!;
    internal Stat? _moves;

    /// <summary>Set by the controller before the start.</summary>
    internal Controls controls = null!;

    /// <summary>Releases still to be swallowed without a launch.</summary>
    internal int inputsToIgnore;

    float _previousMoveTime;
    float _downTime;
    float _oldPowerMoveRatio;
    float _powerMoveRatio;
    bool _isDown;
    bool _wasPressed;
    bool _wasMarkerScaledAnimatedIn;
    bool _usePowerMove;
    bool _wasLastMovePowerMove;

    RigidBody Body => _creature.thisRigidbody;
    bool IsSwiping => controls is SwipeControls;

    public float GetPowerMoveRatio() => _powerMoveRatio;

    public bool WasLastMovePowerMove() => _wasLastMovePowerMove;

    /// <summary>Allows the power punch in this scene, earned or not.</summary>
    public void LendPowerMove() => _usePowerMove = true;

    /// <summary>Ends the touch without a launch.</summary>
    public void Reset()
    {
        (_downTime, _isDown, _wasPressed, _wasMarkerScaledAnimatedIn) = (0, false, false, false);
        SetPowerMoveTime(0);
        if (IsSwiping)
            _marker.LocalScale = Vector2.Zero;
    }

    public void Died(Creature creature, Vector2 pos) => Reset();

    public void ApplyPoison() => Body.GravityScale *= PoisonGravity;

    public void RemovePoison() => Body.GravityScale /= PoisonGravity;

    /// <summary>Sets the charge to what a touch held for so long has built up.</summary>
    public void SetPowerMoveTime(float time)
    {
        if (!_usePowerMove)
            return;
        (_oldPowerMoveRatio, _powerMoveRatio) = (_powerMoveRatio, MathF.Min(time / ChargeTime, 1));
        if (_powerMoveRatio == _oldPowerMoveRatio)
            return;
        if (_oldPowerMoveRatio == 0)
            PowerMoveStartCharge?.Invoke();
        if (_powerMoveRatio >= 1)
            PowerMoveDoneCharge?.Invoke();
        PowerMoveRatioChange?.Invoke();
    }

    /// <param name="force">The aim; of length 1 for a normal launch.</param>
    public void ApplyMoveForce(Vector2 force)
    {
        _directHit?.Play("DirectHit");
        var reversal = MathF.Abs(Maths.AngleBetween(controls.GetAngle(), Body.Velocity.Angle())) / 180;
        var boost = 1 + reversal * Body.Velocity.Length() * ReversalBoost;
        Body.AddForce(force * LaunchForce * boost * _pushForce.GetLifeRatio());
        Body.AddTorque(force.X * LaunchTorque);

        PunchMarker();
        _soundCharge.Play();
        if (totalTime - _previousMoveTime < QuickLaunchTime)
            _powerPunchEffect.On();
        _previousMoveTime = totalTime;
    }

    public void UpdateMarkerPosition() =>
        (_marker.Position, _marker.Rotation) = (Position + controls.GetForce() * MarkerDistance, controls.GetAngle());

    protected override void HandleStart()
    {
        base.HandleStart();
        _usePowerMove |= upgrades.powerPunch.Available;
        controls.Move += OnMove;
        controls.MoveStarted += OnMoveStarted;
        controls.MoveCancelled += Reset;
        _marker.SetParent(null, keepWorldPose: true);
        if (IsSwiping)
            _marker.LocalScale = Vector2.Zero;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        controls?.Move -= OnMove;
        controls?.MoveStarted -= OnMoveStarted;
        controls?.MoveCancelled -= Reset;
    }

    protected override void UpdateWithPause()
    {
        if (_creature.HasDied())
        {
            // Or the release would be kept, and fling the player the moment they are revived.
            _wasPressed &= _isDown;
            return;
        }

        if (_isDown)
            Hold();
        else if (_wasPressed)
            Release();
        UpdateMarkerPosition();
    }

    // The tap that pressed the pause button, which lies in the touch area, would launch the player on resuming.
    protected override void HandlePause()
    {
        if (PauseManager.script?.IsAllPaused() == true)
            Reset();
    }

    // A click on a screen that lies over the fight is not meant for the fighter.
    void OnMoveStarted()
    {
        if (PauseManager.script?.IsAllPaused() != true && OverlayManager.script.GetNumberOfVisibleOverlays() == 0)
            _isDown = _wasPressed = true;
    }

    void OnMove() => _isDown = false;

    void Hold()
    {
        if (!_wasMarkerScaledAnimatedIn)
        {
            _wasMarkerScaledAnimatedIn = true;
            _marker.KillTweens();
            _marker.LocalScale = Vector2.One;
        }
        SetPowerMoveTime(_downTime += deltaTime);
    }

    void Release()
    {
        var isCharged = _powerMoveRatio >= 1;
        Reset();
        if (inputsToIgnore > 0)
        {
            inputsToIgnore--;
            return;
        }

        _moves?.Add(1);
        _wasLastMovePowerMove = isCharged;
        var bonus = isCharged ? Maths.Clamp01((upgrades.powerPunch.CurrStep - enemyLevel.Amount) * BonusPerStep) : 0;
        _pushForce.multiplier = _pushForce.GetOriginalMultiplier() + bonus;
        ApplyMoveForce(controls.GetForce() * (isCharged ? PowerPunchFactor : 1));
        if (isCharged)
            PowerMove?.Invoke();
        Move?.Invoke();
    }

    void PunchMarker()
    {
        _marker.KillTweens();
        _marker.LocalScale = IsSwiping ? Vector2.Zero : Vector2.One;
        if (IsSwiping)
            _marker.PunchScale(new(2.5f), MarkerPunchTime, vibrato: 2, elasticity: 0);
        else
            _marker.PunchScale(new(1.5f), MarkerPunchTime, vibrato: 10, elasticity: 1);
    }
}
