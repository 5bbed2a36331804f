namespace Quibbo.Game;

/// <summary>A barrel that follows the nearest creature, or a point of its own, and shoots bullets.</summary>
public sealed class BossCannon : Turret
{
    /// <summary>The inactive object that shots are copies of.</summary>
    internal Bullet _bullet = null!;

    /// <summary>Where a shot appears.</summary>
    internal SceneObject _fakeBullet = null!;
    internal SceneObject? addBulletsToTransform;
    internal bool _autoAim = true;

    /// <summary>What it aims at when it does not pick a creature.</summary>
    internal SceneObject? target;

    public BossCannon() => (_offset, _power) = (new(0, 1.2f), 35);

    public void EnableAutoAim() => _autoAim = true;

    public void DisableAutoAim() => _autoAim = false;

    public SceneObject? GetTarget() => (_autoAim ? ClosestEnemy : null) ?? target;

    public void AutoAim() => TurnToward(GetTarget());

    public void Fire()
    {
        if (!_stopped)
            _animation.Play("Fire");
    }

    public void LaunchBullet()
    {
        var bullet = _bullet.Copy(_fakeBullet.Position, parent: addBulletsToTransform.IfExists());
        bullet.Owner.Active = true;
        bullet.body.AddImpulse(MathUtils.GetForceFromAngle(_currAngle, _power));
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        _bullet.Owner.Active = false;
    }

    protected override void UpdateWithPause() => AutoAim();
}

/// <summary>A cannon's shot, whose damage grows with the enemy level.</summary>
public sealed class Bullet : Behaviour
{
    public event Action<Bullet>? WasDestroyed;

    internal RigidBody body = null!;
    internal CountedObject? _level;

    protected override void HandleCreate() =>
        Require<PushForce>().stealStengthMultilplier = PushForce.DamageAtStep(Math.Max(_level?.Amount ?? 0, 0));

    protected override void HandleDestroy() => WasDestroyed?.Invoke(this);
}
