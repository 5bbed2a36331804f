/*
 * Keeps a pickup locked from the start until a subclass calls PayOut, which unlocks and collects
 * it in one step. CharacterLoot does so shortly after a player's hit has thrown it off its
 * carrier, CharacterDeathLoot as soon as its creature dies. Both find their event source among
 * their parents at start, and give up the subscription at the first event that counts or on
 * destruction, whichever comes first.
 */
namespace Quibbo.Game;

/// <summary>Holds a pickup that cannot be taken until it is paid out.</summary>
public abstract class Loot : Pauseable
{
    Collectable _pickup = null!;

    protected override void HandleStart()
    {
        base.HandleStart();
        // A Collectable must exist at or below this object, though it may be inactive.
        _pickup = GetInChildren<Collectable>(includeInactive: true)!;
        _pickup.canBeCollected = false;
    }

    protected void PayOut()
    {
        _pickup.canBeCollected = true;
        _pickup.Collect(null);
    }
}

/// <summary>Loot that the player's first hit knocks off its carrier.</summary>
public sealed class CharacterLoot : Loot
{
    const float PickUpDelay = 0.1f,
        ForcePerSpeed = 30,
        MinLift = 400,
        MaxLift = 800;

    internal RigidBody _rigidbody = null!;

    PushForceReceiver? _pushReceiver;

    protected override void HandleStart()
    {
        base.HandleStart();
        // Kept in a field, because once the loot has left its carrier a search through the parents
        // would no longer find the receiver.
        _pushReceiver = GetInParents<PushForceReceiver>();
        _pushReceiver?.ForceReceived += OnForceReceived;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        StopListening();
    }

    void OnForceReceived(float angle, Vector2 velocity, float force, float forceRatio, SceneObject other)
    {
        if (other.Get<Player>() is null)
            return;
        // Later hits must neither push the loot again nor start a second payout.
        StopListening();
        Owner.SetParent(null, keepWorldPose: true);
        _rigidbody.BodyType = BodyType.Dynamic;
        // The sideways push follows the carrier's speed, so 5 to the left gives -150, while the
        // lift is random and ignores vertical speed.
        _rigidbody.AddForce(new Vector2(velocity.X * ForcePerSpeed, Rng.Range(MinLift, MaxLift)));
        StartRoutine(PayOutSoon());
    }

    IEnumerator<Wait> PayOutSoon()
    {
        // Time is added after each frame, so at 0.04 s a frame the payout comes after three
        // frames, at 0.12 s.
        for (var waited = 0f; waited < PickUpDelay; waited += deltaTime)
            yield return Wait.Frame;
        PayOut();
    }

    /// <summary>
    /// Clearing the field turns a second call, such as the one from HandleDestroy after a hit, into
    /// a no-op.
    /// </summary>
    void StopListening()
    {
        _pushReceiver?.ForceReceived -= OnForceReceived;
        _pushReceiver = null;
    }
}

/// <summary>Loot that is paid out when its creature dies.</summary>
public sealed class CharacterDeathLoot : Loot
{
    internal ClipPlayer _animation = null!;

    Creature? _creature;

    protected override void HandleStart()
    {
        base.HandleStart();
        _creature = GetInParents<Creature>();
        _creature?.OnDead += OnDead;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        StopListening();
    }

    void OnDead(Creature creature, Vector2 pos)
    {
        StopListening();
        _animation.Play(0);
        PayOut();
    }

    void StopListening()
    {
        _creature?.OnDead -= OnDead;
        _creature = null;
    }
}
