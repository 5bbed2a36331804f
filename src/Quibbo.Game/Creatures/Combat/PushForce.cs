namespace Quibbo.Game;

/// <summary>
/// How bodies hurt each other: a contact turns this body's speed and aim into a force on the other, which costs that
/// one strength and moves it only as far as its lost strength allows.
/// </summary>
public partial class PushForce : Pauseable, IResetableEffect
{
    const float ForcePerSpeed = 70;

    /// <summary>The speed that the share of the force which does not follow the speed is reckoned with.</summary>
    const float BaseSpeed = 20;
    const float RatioPerForce = 0.0005f;

    /// <summary>The force below which a hit takes no strength.</summary>
    const float _ingoreForce = 500;
    const float CriticalLoss = 0.5f;
    const float ToughSkinLoss = 0.1f;
    const float HitEffectLinger = 1;

    /// <summary>A hit was taken: its angle, this body's velocity, its force and force ratio, and who dealt it.</summary>
    public event HitHandler? ForceReceived;

    internal RigidBody _thisRigidbody = null!;
    internal HitEffect? _hitEffect;
    internal Color color = Color.White;
    internal Armour? armour;

    /// <summary>Scales the force that this body deals.</summary>
    internal float multiplier = 1;

    /// <summary>Scales the strength that this body's hits take.</summary>
    internal float stealStengthMultilplier = 1;

    /// <summary>The share of the force that follows the speed.</summary>
    internal float magnitudeRatio = 0.4f;
    internal bool useCollisionAngle = true;

    /// <summary>This body's hits move others by their whole force, however strong those still are.</summary>
    internal bool ignoreOthersStrength;

    /// <summary>Others' contacts neither push nor hurt this body.</summary>
    internal bool cancelsOthers;
    internal bool canLoseLife = true;
    internal float onlyReceiveForceIfLifeRatioIsBelow = 0.5f;

    /// <summary>The force that one unit of strength absorbs.</summary>
    internal float _lifeToForceRatio = 40;

    Vector2 _lastVelocity;
    HitEffect? _hitEffectInstance;
    float _originalMultiplier;
    bool _hasArmor;

    /// <summary>The velocity before the latest physics step, and so before any impact in it.</summary>
    public Vector2 GetLastVelocity() => _lastVelocity;

    public RigidBody GetRigidbody2D() => _thisRigidbody;

    public float GetOriginalMultiplier() => _originalMultiplier;

    /// <summary>The level that this body's damage stands for.</summary>
    public int GetEnemyLevel() => Maths.Round((stealStengthMultilplier - 1) * 2 + 1);

    /// <summary>The damage multiplier of someone who is so many steps above the first level.</summary>
    public static float DamageAtStep(float step) => 1 + 0.5f * step;

    /// <summary>Takes one hit.</summary>
    public void GetPushForceFromAnother(
        float angle,
        float force,
        float forceRatio,
        SceneObject other,
        float hitStealStrengthMultiplier,
        bool ignoreStrength
    )
    {
        if (!_hasArmor)
        {
            if (canLoseLife)
                LoseStrength((force - _ingoreForce) * hitStealStrengthMultiplier / (_fullLife * _lifeToForceRatio));
            if (ignoreStrength)
                MathUtils.AddForceWithAngle(_thisRigidbody, angle, force);
            else
                GiveWay(angle, force);
        }
        ForceReceived?.Invoke(angle, _lastVelocity, force, forceRatio, other);
        Get<PushForceReceiver>()?.ApplyForce(angle, _lastVelocity, force, forceRatio, other);
    }

    protected override void HandleCreate() => _originalMultiplier = multiplier;

    protected override void HandleStart()
    {
        base.HandleStart();
        _hasArmor = armour is not null;
        armour?.ArmourGone += OnArmourGone;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        armour?.ArmourGone -= OnArmourGone;
        _hitEffectInstance.IfExists()?.Owner.DestroyAfter(HitEffectLinger);
    }

    protected override void FixedUpdateWithPause() => _lastVelocity = _thisRigidbody.Velocity;

    protected override void HandleContact(Contact contact)
    {
        if (contact.Body is not { } other || IsProtected(other))
            return;

        var angle = MathUtils.GetAngleToTargetInDegrees(_thisRigidbody.Position, other.Position);
        var aim = useCollisionAngle ? 1 - MathF.Abs(Maths.AngleBetween(angle, _lastVelocity.Angle())) / 180 : 1;
        var speed = _lastVelocity.Length();
        var force = aim * multiplier * ForcePerSpeed * (speed * magnitudeRatio + (1 - magnitudeRatio) * BaseSpeed);
        var forceRatio = MathF.Min(speed * ForcePerSpeed * multiplier * aim * RatioPerForce, 1);
        ResolveCollision(contact, angle, force, forceRatio, Maths.Sign(_lastVelocity.X));
    }

    /// <param name="dir">-1 when this body came in moving left, else 1.</param>
    protected virtual void ResolveCollision(Contact collision, float angle, float force, float forceRatio, float dir)
    {
        StartRoutine(PushAfterStep(collision.Body!, angle, force, forceRatio));
        if (_hitEffect is null || collision.PointCount == 0)
            return;

        if (!_hitEffectInstance.Exists())
        {
            _hitEffectInstance = _hitEffect.Copy();
            _hitEffectInstance.color = color;
        }
        _hitEffectInstance.Position = collision.Point;
        _hitEffectInstance.forceRatio = forceRatio;
        _hitEffectInstance.Fire();
    }

    static bool IsProtected(RigidBody body) =>
        body.Get<CancelPushForce>() is not null || body.Get<PushForce>() is { cancelsOthers: true };

    IEnumerator<Wait> PushAfterStep(RigidBody other, float angle, float force, float forceRatio)
    {
        yield return Wait.PhysicsStep;
        if (!other.Exists())
            yield break;

        if (other.Get<PushForce>() is { } victim)
        {
            victim.GetPushForceFromAnother(
                angle,
                force,
                forceRatio,
                Owner,
                stealStengthMultilplier,
                ignoreOthersStrength
            );
        }
        else
        {
            other.Get<PushForceReceiver>()?.ApplyForce(angle, _lastVelocity, force, forceRatio, Owner);
            MathUtils.AddForceWithAngle(other, angle, force);
        }
    }

    void LoseStrength(float share)
    {
        if (share <= 0)
            return;
        if (LevelHitFeedback.script is { } feedback && share is > CriticalLoss or < ToughSkinLoss)
            feedback.Add(share > CriticalLoss ? feedback.gfxCritical : feedback.gfxToughSkin, Position);
        TakeLife(share * _fullLife);
    }

    void GiveWay(float angle, float force)
    {
        var (ratio, threshold) = (GetLifeRatioRaw(), onlyReceiveForceIfLifeRatioIsBelow);
        if (ratio > threshold)
            return;
        Logger.Info($"{Owner.Name} - got force");
        MathUtils.AddForceWithAngle(_thisRigidbody, angle, force * Maths.InverseLerp(threshold, 0, ratio));
    }

    void OnArmourGone()
    {
        _hasArmor = false;
        armour?.ArmourGone -= OnArmourGone;
    }
}
