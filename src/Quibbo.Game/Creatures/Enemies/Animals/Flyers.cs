namespace Quibbo.Game;

/// <summary>Hovers just off the ground, drifts after its target and darts at it.</summary>
public sealed class AIButterfly : AITemplate
{
    const float Lift = 70,
        EdgeForce = 2,
        FollowBeyond = 5;

    static readonly Vector2 Drift = new(20, 0),
        Dart = new(1200, 0);

    public void Charge() => PushTowardTarget(Dart);

    protected override void UpdateWhileAlive()
    {
        base.UpdateWhileAlive();
        if (!isWithinReach || !isWithinTerritory)
            return;
        GroundingForce(-Lift);
        StayOnLand(EdgeForce, 0, mustBeGrounded: false);
        if (GetDistToTarget() > FollowBeyond)
            PushTowardTarget(Drift);
    }
}

/// <summary>Flaps up to a height above where it took off, and swoops over its target.</summary>
public sealed class AIFly : AITemplate
{
    const float SwoopForce = 1700;

    static readonly Vector2 FlyHeight = new(0, 6),
        Flap = new(0, 350),
        AboveTarget = new(0, 4.5f);

    internal float maxCorrectionForce = 100;

    /// <summary>The spin, in degrees per second, beyond which it stops righting itself.</summary>
    internal float maxVelocity = 100;

    /// <summary>The righting torque per degree of tilt.</summary>
    internal float force = 1;
    internal FlySound? flySound;

    Vector2 _startFlyPos;
    bool _isFlying;

    public float GetDeltaYToStartFlyPos() => _startFlyPos.Y - thisRigidbody.Position.Y;

    public void StartFlying() => (_isFlying, _startFlyPos) = (true, thisRigidbody.Position + FlyHeight);

    public void StopFlying() => _isFlying = false;

    public void FlapWings()
    {
        if (!_isFlying)
            return;
        flySound?.PlayWingFlap();
        if (GetDeltaYToStartFlyPos() > 0)
            thisRigidbody.AddForce(Flap);
    }

    public void Charge()
    {
        if (HasTarget)
            MathUtils.AddForceWithAngle(
                thisRigidbody,
                MathUtils.GetAngleToTargetInDegrees(thisRigidbody.Position, targetRigidbody!.Position + AboveTarget),
                SwoopForce
            );
    }

    protected override void UpdateWhileAlive()
    {
        base.UpdateWhileAlive();
        if (isWithinReach && isWithinTerritory && _isFlying)
            KeepLevel();
    }

    void KeepLevel() => thisRigidbody.TurnUpright(force, maxCorrectionForce, maxVelocity);
}

/// <summary>The sound of the fly's wings.</summary>
public sealed class FlySound : Behaviour
{
    internal RandomSound wingFlap = null!;

    public void PlayWingFlap() => wingFlap.Play();
}
