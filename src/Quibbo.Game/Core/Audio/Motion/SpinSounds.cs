namespace Quibbo.Game;

/// <summary>A loop that is silent and dull at rest, and opens up as a body spins.</summary>
public sealed class LoopedSoundBasedOnAngularVel : Behaviour
{
    const float CutoffAtRest = 1500,
        CutoffRange = 3500;

    internal RigidBody _rigidbody = null!;
    internal float _maxAngularVel = MotionRatios.DefaultMaximum;
    internal SoundSource _sound = null!;
    internal LowPassFilter? _lowPassFilter;

    float _startVolume;

    public float GetSpeedRatio() => _rigidbody.SpinRatio(_maxAngularVel);

    public void UpdateAudio()
    {
        var ratio = GetSpeedRatio();
        _sound.Volume = ratio * _startVolume;
        _lowPassFilter?.Cutoff = MathF.Round(ratio * CutoffRange + CutoffAtRest);
    }

    protected override void HandleCreate() => _startVolume = _sound.Volume;

    protected override void HandleFrame() => UpdateAudio();
}

/// <summary>Plays one of several sources, softly, and the softer the slower a body spins.</summary>
public sealed class RandomSoundWithVolumeBasedOnAngularVel : Behaviour
{
    const float TopVolume = 0.1f;

    internal RigidBody _rigidbody = null!;
    internal float _maxAngularVel = MotionRatios.DefaultMaximum;
    internal SoundSource[] _sounds = [];

    public float GetSpeedRatio() => _rigidbody.SpinRatio(_maxAngularVel);

    public void Play()
    {
        var source = _sounds[Rng.Range(0, _sounds.Length)];
        source.Volume = TopVolume * GetSpeedRatio();
        source.Play();
    }
}
