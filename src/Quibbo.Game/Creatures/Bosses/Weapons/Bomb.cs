/*
 * The first contact with something on _mask plays the fuse clip, which leads to Explode. That
 * shakes the camera, hits or throws the colliders on the same mask within the radius, and leaves
 * the effects behind. _wasArmed is never reset, so a bomb can be lit only once.
 */
namespace Quibbo.Game;

/// <summary>Lights its fuse at the first touch. The fuse is a clip, which then makes it explode.</summary>
public sealed class Bomb : Behaviour
{
    internal ClipPlayer _animation = null!;

    /// <summary>What arms it, and what it throws.</summary>
    internal LayerMask _mask;
    internal RigidBody _thisRigidbody = null!;
    internal ParticleEmitter _explosionEffect = null!;
    internal ParticleEmitter _explosionColorEffect = null!;
    internal RandomSound _soundExplosion = null!;
    internal SoundSource _soundFuse = null!;
    internal float _radius = 10;
    internal float _strenth = 1000;

    /// <summary>The blast counts as a hit, which costs strength and moves only the weakened.</summary>
    internal bool usePushForce = true;
    internal CountedObject? _level;
    internal Stat? _statBombsArmed;

    bool _wasArmed;

    public void SetMask(LayerMask mask) => _mask = mask;

    public void PlaySoundExplosion() => _soundExplosion.Play();

    public void PlaySoundFuse() => _soundFuse.Play();

    public void StopSoundFuse() => _soundFuse.Stop();

    public void Explode()
    {
        Camera2DShake.ShakeScene();
        var blast = new Blast(_thisRigidbody, _strenth, _radius);
        // Without a _level the step is 0; an amount of 3 gives step 2.
        var damage = PushForce.DamageAtStep(Math.Max(_level?.Amount ?? 1, 0) - 1);
        foreach (var collider in Physics.OverlapCircle(_thisRigidbody.Position, _radius, _mask, []))
        {
            if (usePushForce)
                blast.Hit(collider, damage);
            else
                blast.Throw(collider);
        }
        // Both emitters are cut loose so that they stay at the place of the blast instead of
        // moving with the bomb.
        Release(_explosionColorEffect);
        Release(_explosionEffect);
    }

    protected override void HandleContact(Contact contact)
    {
        if (_wasArmed || !_mask.IsInLayerMask(contact.Other))
            return;
        _wasArmed = true;
        _statBombsArmed?.Add(1);
        _animation.Play(0);
    }

    /// <summary>
    /// After Explode this emitter no longer hangs under the bomb, so it has to be destroyed by
    /// hand.
    /// </summary>
    protected override void HandleDestroy() => _explosionEffect.IfExists()?.Owner.Destroy();

    static void Release(ParticleEmitter effect)
    {
        effect.Play();
        effect.Owner.SetParent(null, keepWorldPose: true);
    }
}
