namespace Quibbo.Game;

/// <summary>Plays one of several sources, at random or in turn, with a random pitch.</summary>
public class RandomSound : Behaviour
{
    static readonly Global<Dictionary<string, float>> _playTimes = new(() => []);

    internal SoundSource[] _sounds = [];
    internal bool _sequence;
    internal float _pitchMin = 1,
        _pitchMax = 1;
    internal bool _playOnStart;

    /// <summary>The least real time between two plays of sources of the same name, whoever plays them.</summary>
    public float globalCooldown;

    int _plays;

    /// <param name="moveToRootMode">Plays a copy that outlives this object and its scene.</param>
    /// <returns>The source that plays; null if there is none, or its cooldown is running.</returns>
    public SoundSource? Play(bool moveToRootMode = false)
    {
        if (_sounds.Length == 0)
            return null;
        var source = _sounds[_sequence ? _plays % _sounds.Length : Rng.Range(0, _sounds.Length)];
        if (globalCooldown > 0 && !TryStartCooldown(source.Owner.Name))
            return null;
        _plays++;

        if (moveToRootMode)
            source = source.Copy(source.Position);
        source.Pitch = Rng.Range(_pitchMin, _pitchMax);
        if (moveToRootMode)
            PlayThenRemove(source);
        else
            source.Play();
        return source;
    }

    public void PlayAndMoveToRoot() => Play(true);

    protected override void HandleStart()
    {
        if (_playOnStart)
            Play();
    }

    bool TryStartCooldown(string name)
    {
        if (Clock.RealTime - _playTimes.Value.GetValueOrDefault(name) < globalCooldown)
            return false;
        _playTimes.Value[name] = Clock.RealTime;
        return true;
    }

    static void PlayThenRemove(SoundSource source)
    {
        var remover = source.Owner.Add<RemoveSoundWhenDone>();
        remover.sound = source;
        remover.Play();
    }
}

/// <summary>The click sound of a button.</summary>
public sealed class ButtonSound : RandomSound;
