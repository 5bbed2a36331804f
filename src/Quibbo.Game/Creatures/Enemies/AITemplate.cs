namespace Quibbo.Game;

/// <summary>
/// The base of every enemy. It decides nothing: it tells its state machine what it senses, and that machine's clips call
/// its actions.
/// </summary>
public partial class AITemplate : Creature
{
    protected const float StrengthPerLevel = 20;

    const float StayOnLandPeriod = 0.1f;
    const float StayOnLandLookout = 4;
    const float TorquePerForce = 0.1f;

    public event Action? AboutToAttack;
    public event Action? DidAttack;

    internal CreatureSpeech? speech;
    internal Stat? _enemiesKilled;

    /// <summary>The counter that the level is drawn from; without one, <see cref="level"/> stays as it is.</summary>
    internal CountedObject? _level;
    internal int level = 1;

    readonly List<Collider> _withinArea = [];
    bool _aboutToAttackFired;
    float _stayOnLandTime;

    public int GetLevelNormal()
    {
        var from = Math.Max(EnemyLevel - 2, 1);
        return SeededRandom.Range(from, from + 4);
    }

    /// <summary>Has one outcome, yet takes its draw, so that the seeded sequence is the same on both paths.</summary>
    public int GetLevelEasy() => SeededRandom.Range(EnemyLevel / 2 + 1, EnemyLevel / 2 + 2);

    public void ReadyToAttack()
    {
        if (_aboutToAttackFired)
            return;
        _aboutToAttackFired = true;
        AboutToAttack?.Invoke();
    }

    public void DoneAttacking()
    {
        if (!_aboutToAttackFired)
            return;
        _aboutToAttackFired = false;
        DidAttack?.Invoke();
    }

    public void ApplyMoveForce(float angle, float power)
    {
        var force = MathUtils.GetForceFromAngle(angle, power);
        thisRigidbody.AddForce(force);
        thisRigidbody.AddTorque(force.X * TorquePerForce);
    }

    /// <summary>Presses the body onto the ground that it stands on.</summary>
    public void GroundingForce(float power)
    {
        if (GetGroundHit() is { } hit)
            thisRigidbody.AddForce(-power * hit.Normal);
    }

    /// <summary>Pushes away from a side that has no land: ten times a second, whatever the interval says.</summary>
    public void StayOnLand(float force, float interval, bool mustBeGrounded)
    {
        if (_stayOnLandTime < StayOnLandPeriod)
            return;
        _stayOnLandTime -= StayOnLandPeriod;
        if (mustBeGrounded && !IsGrounded())
            return;

        if (!IsGrounded(new(StayOnLandLookout, 0), float.PositiveInfinity))
            ApplyMoveForce(180, force);
        else if (!IsGrounded(new(-StayOnLandLookout, 0), float.PositiveInfinity))
            ApplyMoveForce(0, force);
    }

    /// <summary>The colliders around the body. The list is refilled by the next call.</summary>
    public List<Collider> GetWithinArea(float radius, LayerMask mask) =>
        Physics.OverlapCircle(Position, radius, mask, _withinArea);

    /// <summary>Hits everything around, the harder the nearer it is.</summary>
    public void ExplosionForce(float strength, float radius, LayerMask mask)
    {
        var blast = new Blast(thisRigidbody, strength, radius);
        foreach (var collider in GetWithinArea(radius, mask))
            blast.Hit(collider, damage: 1);
    }

    /// <summary>Plays dead. Not tied to the push force: an enemy with no strength left fights on.</summary>
    public void OnNoLife() => animator?.SetTrigger("Dead");

    public override void Died(Vector2 pos)
    {
        var wasAlive = !hasDied;
        base.Died(pos);
        if (wasAlive)
            _enemiesKilled?.Add(1);
    }

    protected override void HandleCreate()
    {
        base.HandleCreate();
        if (_level is not null)
            level = EnemyLevel > 2 ? GetLevelNormal() : GetLevelEasy();
        SetStrength(StrengthPerLevel * level);
        startPosition = Position;
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        targetRigidbody ??= Scene.FindTagged("Player")?.Get<RigidBody>();
        targetCreature ??= targetRigidbody?.Get<Creature>();
    }

    protected override void UpdateWhileAlive()
    {
        _stayOnLandTime += deltaTime;
        Sense();
    }

    /// <summary>Gives the body its full strength, and the damage of its level.</summary>
    protected void SetStrength(float strength)
    {
        pushForce.SetLife(strength);
        pushForce.stealStengthMultilplier = PushForce.DamageAtStep(level - 1);
        pushForce.onlyReceiveForceIfLifeRatioIsBelow = 0.5f;
    }

    /// <summary>Adds a force whose x points at the target; without a target, none.</summary>
    protected void PushTowardTarget(Vector2 force)
    {
        if (HasTarget)
            thisRigidbody.AddForce(force with { X = force.X * GetXDirectionToTarget() });
    }

    int EnemyLevel => Math.Max(_level?.Amount ?? 0, 0);
}
