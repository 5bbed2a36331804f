namespace Quibbo.Playtest;

/// <summary>Which sounds began, on which tick, and how loud they were let play.</summary>
sealed class SoundLog
{
    public SoundLog(Playthrough game) => game.Ticked += _ => Listen();

    /// <summary>The volume is the source's times its bus's, or none for a copy of a louder start.</summary>
    public List<(int Frame, Sound Sound, float Volume)> Starts { get; } = [];

    void Listen()
    {
        foreach (var source in Mixer.Main.Playing)
            if (source.Time == Clock.TickLength * source.Pitch)
                Starts.Add(
                    (
                        Clock.Frame,
                        source.Sound!,
                        source.IsDuplicate ? 0 : source.Volume * Mixer.Main.LevelOf(source.Sound!.Bus).Volume
                    )
                );
    }
}
