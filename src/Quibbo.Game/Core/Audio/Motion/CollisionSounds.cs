namespace Quibbo.Game;

/// <summary>A sound that answers to things entering and leaving its trigger.</summary>
public abstract class CollisionSoundBase : Behaviour;

/// <summary>A loop that plays while something is in the trigger, louder and higher the faster a body moves.</summary>
public abstract class CollisionSoundLooped : CollisionSoundBase
{
    internal float _pitchMin = 1,
        _pitchMax = 1;
    internal SoundSource _sound = null!;

    float _startVolume;

    public abstract float GetSpeedRatio();

    public void UpdateAudio()
    {
        var ratio = GetSpeedRatio();
        _sound.Pitch = Maths.Lerp(_pitchMin, _pitchMax, ratio);
        _sound.Volume = ratio * _startVolume;
    }

    protected override void HandleCreate() => _startVolume = _sound.Volume;

    protected override void HandleFrame() => UpdateAudio();

    protected override void HandleTriggerEnter(Collider other) => _sound.Play();

    protected override void HandleTriggerExit(Collider other) => _sound.Stop();
}

/// <summary>A contact loop that follows a body's spin.</summary>
public sealed class CollisionSoundLoopedVolumeBasedOnAngularVel : CollisionSoundLooped
{
    public RigidBody speedRigibody = null!;
    internal float _maxAngularVel = MotionRatios.DefaultMaximum;

    public override float GetSpeedRatio() => speedRigibody.SpinRatio(_maxAngularVel);
}

/// <summary>A contact loop that follows a body's speed.</summary>
public sealed class CollisionSoundLoopedVolumeBasedVelocity : CollisionSoundLooped
{
    internal RigidBody _speedRigibody = null!;
    internal float _maxVelocity = MotionRatios.DefaultMaximum;

    public override float GetSpeedRatio() => _speedRigibody.SpeedRatio(_maxVelocity);
}

/// <summary>A knock when something enters the trigger, as loud as a body is fast, and not too often.</summary>
public sealed class CollisionSoundWithCooldown : CollisionSoundBase
{
    const float NoBody = -1;

    internal SoundSource[] _sounds = [];
    internal float _cooldownTime;
    internal float _pitchMin = 1,
        _pitchMax = 1;
    public RigidBody? speedRigidbody;
    internal float _maxVelocity = MotionRatios.DefaultMaximum;

    float _lastPlayTime;

    public float GetSpeedRatio() => speedRigidbody.IfExists()?.SpeedRatio(_maxVelocity) ?? NoBody;

    /// <summary>One of the sources, with its pitch and volume set but not yet playing.</summary>
    public SoundSource GetRandomSound()
    {
        var source = _sounds[Rng.Range(0, _sounds.Length)];
        source.Pitch = Rng.Range(_pitchMin, _pitchMax);
        if (GetSpeedRatio() is var ratio and not NoBody)
            source.Volume = ratio;
        return source;
    }

    protected override void HandleTriggerEnter(Collider other)
    {
        if (Clock.TimeInScene - _lastPlayTime < _cooldownTime)
            return;
        _lastPlayTime = Clock.TimeInScene;
        if (_sounds.Length > 0)
            GetRandomSound().Play();
    }
}
