namespace Korvo;

/// <summary>What can be asked of a sound before it has arrived.</summary>
public enum H5AudioActionType
{
    Play = 1,
    Stop,
    Pause,
    Seek,
    SetVolume,
    SetLoop,
}

/// <summary>An action, with its position, volume or loop flag.</summary>
public readonly record struct H5AudioActionData(H5AudioActionType ActionType, object? Param = null);

/// <summary>The sound at one address. What is asked of it before its clip has loaded happens afterwards, in order.</summary>
public sealed class H5AudioInstance : Behaviour
{
    readonly Queue<H5AudioActionData> AcQueue = [];

    public SoundSource AudioSource => field ??= Owner.Add(new SoundSource());
    public bool Ready => AudioSource.Sound is not null;

    public float GetClipLength() => AudioSource.Sound?.Length ?? -1;

    public float GetCurrentTime() => Ready ? AudioSource.Time : -1;

    public void Bind(Sound clip)
    {
        AudioSource.Sound = clip;
        while (AcQueue.TryDequeue(out var action))
            Do(action);
    }

    public void Do(H5AudioActionData action)
    {
        switch (action)
        {
            case (H5AudioActionType.SetVolume, float volume):
                AudioSource.Volume = volume;
                break;
            case (H5AudioActionType.SetLoop, bool loop):
                AudioSource.Loop = loop;
                break;
            case var _ when !Ready:
                AcQueue.Enqueue(action);
                break;
            case (H5AudioActionType.Play, _):
                AudioSource.Play();
                break;
            case (H5AudioActionType.Stop, _):
                AudioSource.Stop();
                break;
            case (H5AudioActionType.Pause, _):
                AudioSource.Pause();
                break;
            case (H5AudioActionType.Seek, float position) when AudioSource.IsPlaying:
                AudioSource.Time = position;
                break;
        }
    }
}
