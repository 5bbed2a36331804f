/*
 * Composes a looping tune of four eight-bar sections, 32 bars in all. Each part is a string of
 * steps padded with Rest until its section comes, so the order of the tune lies in those rests and
 * in the order of the chords. The high group gets reverb, the low group stays dry, and Tune loops
 * their sum after 32 * 8 * 30 / 126, about 61 seconds.
 */
using static Quibbo.Content.Instruments;

namespace Quibbo.Content;

public static partial class Music
{
    /// <summary>Bouncy, and long, because it is heard most: verse, chorus, a breather for the marimba, chorus.</summary>
    public static Sound Fight { get; } = ComposeFight();

    static Sound ComposeFight()
    {
        const string verse = """
            A4 .  A4 C5 D5 .  E5 .  | G5 E5 .  D5 E5 -  .  .  | C5 .  C5 D5 E5 .  G5 E5 | D5 -  .  C5 D5 -  .  G4 |
            A4 .  A4 C5 D5 .  E5 .  | G5 E5 .  G5 A5 -  .  G5 | E5 .  D5 C5 D5 .  C5 G4 | A4 -  -  .  .  .  .  .  |
            """;
        const string chorus = """
            G5 -  -  E5 G5 -  A5 -  | G5 -  E5 D5 -  -  C5 D5 | E5 -  -  C5 E5 -  G5 -  | E5 -  D5 C5 A4 -  -  .  |
            G5 -  -  E5 G5 -  A5 -  | C6 -  A5 G5 -  -  E5 G5 | A5 -  G5 E5 D5 -  E5 G5 | A5 -  -  -  -  -  .  .  |
            """;
        const string breather = """
            D5 .  A4 .  D5 E5 D5 A4 | .  .  .  .  C5 A4 G4 A4 | E5 .  A4 .  E5 G5 E5 C5 | .  .  .  .  D5 C5 A4 C5 |
            D5 .  A4 .  D5 E5 D5 A4 | .  .  .  .  G5 E5 D5 E5 | G5 .  D5 .  G5 A5 G5 D5 | G4 A4 C5 D5 E5 G5 A5 .  |
            """;
        // Four notes to a chord, so patterns given to Over may use the digits 1 to 4; a 5 would
        // index past the end.
        const string a = " A2+E3+C4+E4 ",
            c = " C3+G2+E4+G4 ",
            d = " D3+A2+D4+A4 ",
            g = " G2+D3+D4+G4 ";
        const string chorusChords = c + g + a + a + c + c + d + a;
        const string chords =
            a + a + c + g + a + a + g + a + chorusChords + d + d + a + a + d + d + g + g + chorusChords;
        var step = Eighth(126);

        // In the zither's pattern 3+4 becomes C4+E4 over chord a. The banjo joins only the second
        // chorus.
        var above =
            Banjo.Play(step, verse)
            + Banjo.Play(step, Rest(24) + chorus) * 0.45f
            + Flute.Play(step, Rest(8) + chorus + Rest(8) + chorus) * 0.27f
            + Marimba.Play(step, Rest(16) + breather) * 0.65f
            + Zither.Play(step, Over(chords, ". 3+4 . 3+4 . . 3+4 .")) * 0.17f;
        // Every fourth bar the snare plays a fill. A cymbal step lasts 64 eighths, a whole
        // section, so its two crashes open the choruses.
        var below =
            Bass.Play(step, Over(chords, "1 - . 1 2 - 1 2")) * 0.55f
            + Kick.Play(step, Times(32, "x . . x x . . .")) * 0.5f
            + Snare.Play(step, Times(8, Times(3, ". . x . . . x .") + ". . x . . x x x")) * 0.2f
            + Shaker.Play(step, Times(32, ". x . x . x . x")) * 0.16f
            + Cymbal.Play(step * 64, ". x . x") * 0.12f;
        return Tune(32, step, above.Reverb(1.1f, 0.16f) + below, nameof(Fight));
    }
}
