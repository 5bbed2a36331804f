namespace Quibbo.Playtest;

/// <summary>Which sounds began, and on which tick.</summary>
sealed class SoundLog
{
    public SoundLog(Playthrough game) => game.Ticked += _ => Listen();

    public List<(int Frame, Sound Sound)> Starts { get; } = [];

    void Listen()
    {
        foreach (var source in Mixer.Main.Playing)
            if (source.Time == Clock.TickLength * source.Pitch)
                Starts.Add((Clock.Frame, source.Sound!));
    }
}
