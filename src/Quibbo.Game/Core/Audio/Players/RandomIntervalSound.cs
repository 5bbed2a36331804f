/*
 * Counts a random interval down frame by frame, plays the source when it runs out and draws the
 * next, until the allowed number of plays is reached.
 */
namespace Quibbo.Game;

/// <summary>Plays a source every now and then.</summary>
public sealed class RandomIntervalSound : Behaviour
{
    internal float _intervalRndStart = 5,
        _intervalRndEnd = 10;
    internal int _plays = int.MaxValue;
    internal SoundSource _audioSource = null!;

    float _timeToNextPlay;
    int _playCount;

    public void Play()
    {
        // A refused call leaves the count alone, and HandleFrame still waits a whole new interval
        // before trying again.
        if (_playCount >= _plays || !_audioSource.IsRunning)
            return;
        _audioSource.Play();
        // With _plays at 3, the third play disables this behaviour, which ends the countdown.
        if (++_playCount >= _plays)
            Enabled = false;
    }

    public float GetRandomInterval() => Rng.Range(_intervalRndStart, _intervalRndEnd);

    protected override void HandleCreate()
    {
        _audioSource ??= Require<SoundSource>();
        _audioSource.Loop = false;
        // Sources come alive before behaviours, so it has already begun.
        if (_audioSource.PlayOnEnable)
            _audioSource.Stop();
        _audioSource.PlayOnEnable = false;
    }

    protected override void HandleStart() => _timeToNextPlay = GetRandomInterval();

    protected override void HandleFrame()
    {
        _timeToNextPlay -= Clock.Delta;
        if (_timeToNextPlay > 0)
            return;
        Play();
        _timeToNextPlay = GetRandomInterval();
    }
}
