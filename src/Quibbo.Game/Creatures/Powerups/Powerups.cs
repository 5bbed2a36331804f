namespace Quibbo.Game;

/// <summary>Contacts neither push nor hurt the player.</summary>
public sealed class PowerupCantBePushed : PowerupEffect
{
    PushForce? _pushForce;

    protected override void HandleStart()
    {
        base.HandleStart();
        _pushForce = GetInParents<PushForce>();
        _pushForce?.cancelsOthers = true;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _pushForce?.cancelsOthers = false;
    }
}

/// <summary>The player falls with half the gravity.</summary>
public sealed class PowerupLowGravity : PowerupEffect
{
    // A factor rather than a value, or poison, which is one too, could leave the player falling upward for good.
    const float Gravity = 0.5f;

    RigidBody? _targetRigidbody;

    protected override void HandleStart()
    {
        base.HandleStart();
        _targetRigidbody = player?.thisRigidbody;
        _targetRigidbody?.GravityScale *= Gravity;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _targetRigidbody?.GravityScale /= Gravity;
    }
}

/// <summary>Everything near the player is pushed away.</summary>
public sealed class PowerupPush : PowerupEffect
{
    const float Force = 100;

    internal LayerMask _mask;
    internal float _radius = 3;

    readonly List<Collider> _near = [];
    Collider? _thisCollider;

    protected override void HandleStart()
    {
        base.HandleStart();
        _thisCollider = GetInParents<Collider>();
    }

    protected override void UpdateWithPause()
    {
        base.UpdateWithPause();
        foreach (var collider in Physics.OverlapCircle(Position, _radius, _mask, _near))
            if (collider != _thisCollider)
                collider.Body?.PushAwayFrom(Position, Force);
    }
}

/// <summary>The player hits twice as hard, until the next launch sets the force anew.</summary>
public sealed class PowerupSuperPunch : PowerupEffect
{
    const float Multiplier = 2;

    PushForce? _pushForce;

    protected override void HandleStart()
    {
        base.HandleStart();
        _pushForce = GetInParents<PushForce>();
        _pushForce?.multiplier = Multiplier;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _pushForce?.multiplier = 1;
    }
}
