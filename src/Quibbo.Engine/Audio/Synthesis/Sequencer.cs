namespace Quibbo.Engine;

/// <summary>Makes one note, of a pitch in hertz, held for some seconds. It may ring on for longer.</summary>
public delegate Signal Instrument(float hertz, float seconds);

/// <summary>
/// Plays written music in steps of equal length. A step is a note (<c>C4</c>, <c>F#3</c>, <c>Bb2</c>), a chord
/// (<c>C4+G4</c>), a hit without a pitch (<c>x</c>), a hold (<c>-</c>) or a rest (<c>.</c>). Bar lines are for the eye.
/// </summary>
public static class Sequencer
{
    const string Semitones = "C D EF G A B";

    public static Signal Play(this Instrument instrument, float step, string notes)
    {
        var steps = Steps(notes);
        var voiced = new Dictionary<(string Note, int Held), Signal>();
        var played = new List<(float, Signal)> { (0, Synth.Silence(steps.Length * step)) };
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;
            var held = 1;
            while (i + held < steps.Length && steps[i + held] == "-")
                held++;
            foreach (var note in steps[i].Split('+'))
            {
                if (!voiced.TryGetValue((note, held), out var signal))
                    voiced[(note, held)] = signal = instrument(note == "x" ? 0 : Hertz(note), held * step);
                played.Add((i * step, signal));
            }
        }
        return Signal.Mix(played);
    }

    /// <summary>Plays the same hit at every <c>x</c>.</summary>
    public static Signal Play(this Signal drum, float step, string hits) => Play((_, _) => drum, step, hits);

    public static string[] Steps(string notes) =>
        notes.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    public static float Hertz(string note)
    {
        if (note is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '9'])
            throw new FormatException($"'{note}' is not a note.");
        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var fromA4 = Semitones.IndexOf(note[0]) - Semitones.IndexOf('A') + accidental + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, fromA4 / 12f);
    }
}
