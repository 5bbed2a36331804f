namespace Quibbo.Game;

/// <summary>A fighting body. It dies by touching danger or by leaving the arena, and can be brought back.</summary>
public partial class Creature : Pauseable
{
    /// <summary>As a ray's length, stands for <see cref="checkOffset"/>.</summary>
    public const float StandardDistance = -1;

    /// <summary>The layer of the dead, and of whatever breaks off or sinks.</summary>
    public static readonly Layer FloatingLayer = Layer.Named("FloatingInWater");

    public event Action<Creature, Vector2>? OnDead;
    public event Action<Creature>? WasDestroyed;

    /// <summary>A resurrection has begun; the creature may still be on its way to the position.</summary>
    public event Action<Creature, Vector2>? Resurrect;
    public event Action? ResurectDone;

    internal RigidBody thisRigidbody = null!;
    internal PushForce pushForce = null!;
    internal LayerMask ground;
    internal LayerMask _danger;
    internal float checkOffset = 2;
    internal bool dieFromMask = true;
    internal RandomSound? _dieSound;
    internal StateMachine? animator;
    internal SceneObject? centerOfMass;
    internal List<SceneObject> otherItemsToDestroy = [];

    List<IResetableEffect> _resetables = [];
    List<IHit> _hitItems = [];
    Layer _originalLayer;
    bool _originalCollisionDetectionMode;
    int _easedMoves;

    public bool hasDied { get; private set; }

    /// <summary>Off, the creature neither senses nor acts, and only danger can kill it.</summary>
    [Transient]
    public bool isActive { get; set; } = true;

    /// <summary>Seconds since the ground ray last missed.</summary>
    public float groundedTime { get; private set; }
    public SceneObject? originalParent { get; private set; }

    /// <summary>The segment that counts this creature among its enemies.</summary>
    [Transient]
    public LevelSegment? segment { get; set; }

    public bool HasDied() => hasDied;

    public void Die() => Died(Position);

    public virtual void Died(Vector2 pos)
    {
        if (hasDied)
            return;
        hasDied = true;
        _dieSound?.Play();
        animator?.SetTrigger("Dead");
        thisRigidbody.Continuous = false;
        Owner.Layer = FloatingLayer;
        OnDead?.Invoke(this, pos);
    }

    /// <summary>Brings the creature back at a position: at once, or after gliding there for some seconds.</summary>
    public virtual void Resurect(Vector2 pos, float time)
    {
        StandStill();
        Owner.Rotation = 0;
        thisRigidbody.Continuous = _originalCollisionDetectionMode;
        Owner.KillTweens();
        Owner.Layer = _originalLayer;
        GetAllInChildren<CreatureEffect>().ForEach(effect => effect.Done());
        GetAllInChildren<AbyssItem>().ForEach(item => item.LeaveAbyss());

        if (time > 0)
        {
            StartRoutine(EaseTo(pos, time));
        }
        else
        {
            hasDied = false;
            Position = pos;
            ResurectDone?.Invoke();
        }

        foreach (var part in _resetables)
            part.IfExists()?.Revert();
        Resurrect?.Invoke(this, pos);
    }

    public bool IsGrounded(Vector2 offset = default, float distance = StandardDistance) =>
        GetGroundHit(offset, distance) is not null;

    public RayHit? GetGroundHit(Vector2 offset = default, float distance = StandardDistance) =>
        LookDown(offset, distance == StandardDistance ? checkOffset : distance, ground);

    public bool IsOverDanger(Vector2 offset, float checkDistance) =>
        LookDown(offset, checkDistance, _danger) is not null;

    public void Simulate(bool simulated) => thisRigidbody.Simulated = simulated;

    /// <summary>For a clip event that is to do nothing.</summary>
    public void EmptyCall() { }

    protected override void HandleCreate()
    {
        pushForce ??= Require<PushForce>();
        (_originalLayer, originalParent) = (Owner.Layer, Owner.Parent);
        _originalCollisionDetectionMode = thisRigidbody.Continuous;
        _resetables = GetAllInChildren<IResetableEffect>(includeInactive: true);
        _hitItems = GetAllInChildren<IHit>(includeInactive: true);
        if (centerOfMass is not null)
            thisRigidbody.CenterOfMass = centerOfMass.LocalPosition;
    }

    protected override void HandleStart()
    {
        livingCreatures.Add(this);
        isActive = Active;
        pushForce.LifeLost += OnLifeLost;
        base.HandleStart();
    }

    protected override void HandleDestroy()
    {
        WasDestroyed?.Invoke(this);
        pushForce.LifeLost -= OnLifeLost;
        livingCreatures.Remove(this);
        foreach (var item in otherItemsToDestroy)
            item.IfExists()?.Destroy();
        base.HandleDestroy();
    }

    protected override void UpdateWithPause()
    {
        if (hasDied || !isActive)
            return;
        groundedTime = IsGrounded() ? groundedTime + deltaTime : 0;
        UpdateWhileAlive();
        if (dieFromMask && MaskContainer.script?.IsInsideMask(Owner) == false)
            Died(Position);
    }

    // The end of a pause switches the body back on, also when a move began during that pause.
    protected override void FixedUpdateWithPause()
    {
        if (_easedMoves > 0)
            Simulate(false);
    }

    protected virtual void UpdateWhileAlive() { }

    protected override void HandleTriggerEnter(Collider other)
    {
        if (!hasDied && _danger.Contains(other.Owner.Layer))
            Died(Position);
    }

    IEnumerator<Wait> EaseTo(Vector2 target, float duration)
    {
        Simulate(false);
        var start = Position;
        _easedMoves++;
        try
        {
            // It must not end during a pause, whose end would put back the switched-off body that it found.
            for (var left = duration; left >= 0 || IsPaused(); )
            {
                left -= deltaTime;
                Position = Vector2.Lerp(start, target, Ease.InOutCubic.At(1 - left / duration));
                yield return Wait.PhysicsStep;
            }
        }
        finally
        {
            _easedMoves--;
        }

        hasDied = false;
        StandStill();
        ResurectDone?.Invoke();
        Simulate(true);
    }

    void StandStill() => (thisRigidbody.Velocity, thisRigidbody.AngularVelocity) = (Vector2.Zero, 0);

    RayHit? LookDown(Vector2 offset, float distance, LayerMask mask) =>
        Physics.RayCast(Position + offset, -Vector2.UnitY, distance, mask);

    void OnLifeLost(float ratio, float amount)
    {
        foreach (var part in _hitItems)
            part.IfExists()?.Hit(ratio);
    }
}
