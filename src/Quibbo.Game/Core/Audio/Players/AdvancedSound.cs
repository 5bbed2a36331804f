namespace Quibbo.Game;

/// <summary>Plays a source and tells when it has ended.</summary>
public class AdvancedSound : Behaviour
{
    public event Action<AdvancedSound>? onSoundDone;
    public event Action<AdvancedSound>? onDestroy;

    public SoundSource? sound;

    Routine? _endCheck;

    public void Play()
    {
        if (!sound.Exists())
            return;
        sound.Play();
        _endCheck = StartRoutine(AwaitEnd(sound));
    }

    public virtual void SoundDone()
    {
        _endCheck?.Stop();
        sound?.Stop();
        onSoundDone?.Invoke(this);
    }

    protected override void HandleStart() => sound ??= Get<SoundSource>();

    protected override void HandleDestroy() => onDestroy?.Invoke(this);

    IEnumerator<Wait> AwaitEnd(SoundSource source)
    {
        while (source.IsPlaying)
            yield return Wait.Frame;
        // This check ends by itself; the handle may be that of a later play, which has its own end to report.
        _endCheck = null;
        SoundDone();
    }
}

/// <summary>A sound that leaves its parent and its scene behind, and removes itself when it has ended.</summary>
public sealed class RemoveSoundWhenDone : AdvancedSound
{
    public override void SoundDone()
    {
        base.SoundDone();
        Owner.Destroy();
    }

    protected override void HandleCreate()
    {
        Owner.SetParent(null, keepWorldPose: true);
        Owner.KeptAcrossScenes = true;
    }
}
