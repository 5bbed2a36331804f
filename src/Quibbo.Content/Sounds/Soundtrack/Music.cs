using System.Runtime.CompilerServices;

namespace Quibbo.Content;

/// <summary>The three tunes, all on the notes C, D, E, G and A, and written in eighths: eight steps to the bar.</summary>
public static partial class Music
{
    const float Loudness = -28;

    static float Eighth(float beatsPerMinute) => 30 / beatsPerMinute;

    static string Times(int count, string bars) => string.Concat(Enumerable.Repeat(bars + '|', count));

    static string Rest(int bars) => Times(bars * 8, ".");

    /// <summary>Spells out a bar for each chord. A digit in the pattern stands for that note of the chord.</summary>
    static string Over(string chords, string pattern) =>
        string.Join(
            '|',
            Sequencer
                .Steps(chords)
                .Select(chord => chord.Split('+'))
                .Select(notes =>
                    string.Concat(pattern.Select(step => char.IsDigit(step) ? notes[step - '1'] : $"{step}"))
                )
        );

    static Sound Tune(int bars, float eighth, Signal band, [CallerMemberName] string name = "") =>
        Sound.FromRecipe(name, band.Loop(bars * 8 * eighth), Loudness, Bus.Music);
}
