/*
 * Composes a looping tune of 24 bars: verse, answer, verse. Over spells the chord list out into
 * the marimba, pad and bass parts, one chord to a bar, while the melodies are written by hand and
 * placed with Rest. A change to the length of a section has to be made in the melodies, the
 * chords, the percussion and the count given to Tune alike.
 */
using static Quibbo.Content.Instruments;

namespace Quibbo.Content;

public static partial class Music
{
    /// <summary>Unhurried: the zither sings, the flute answers, and the zither brings it home.</summary>
    public static Sound Menu { get; } = ComposeMenu();

    static Sound ComposeMenu()
    {
        const string verse = """
            E5 -  G5 E5 D5 -  C5 -  | A4 -  C5 D5 E5 -  -  -  | D5 -  E5 D5 C5 -  A4 C5 | D5 -  -  -  .  .  G4 A4 |
            E5 -  G5 E5 D5 -  C5 -  | A4 -  C5 E5 A5 -  G5 -  | E5 -  D5 C5 A4 -  D5 -  | C5 -  -  -  -  -  .  .  |
            """;
        const string answer = """
            A5 -  -  G5 E5 -  G5 -  | G5 -  -  E5 D5 -  -  -  | C5 -  D5 E5 G5 -  A5 -  | E5 -  -  -  -  -  .  .  |
            A5 -  -  C6 A5 -  G5 -  | E5 -  -  G5 E5 -  C5 -  | D5 -  -  E5 A4 -  C5 -  | D5 -  -  -  -  -  .  .  |
            """;
        // Each chord is its bass, the bass's fifth, and three notes above.
        const string c = " C3+G2+G3+C4+E4 ",
            a = " A2+E2+A3+C4+E4 ",
            d = " D3+A2+A3+D4+G4 ",
            g = " G2+D3+G3+D4+A4 ";
        const string verseChords = c + a + d + g + c + a + g + c;
        const string chords = verseChords + a + g + c + c + a + c + d + g + verseChords;
        var step = Eighth(92);

        // The chime waits 16 bars, then doubles the zither's second verse.
        var above =
            Zither.Play(step, verse + Rest(8) + verse) * 0.8f
            + Flute.Play(step, Rest(8) + answer) * 0.34f
            + Chime.Play(step, Rest(16) + verse) * 0.16f
            + Marimba.Play(step, Over(chords, ". 3 4 5 . 4 5 4")) * 0.24f
            + Pad.Play(step, Over(chords, "3+5 - - - - - - -")) * 0.07f;
        // The bass takes notes 1 and 2 of each chord, C3 then G2 over c. The wood block enters
        // with the answer.
        var below =
            Bass.Play(step, Over(chords, "1 - - . 2 - - .")) * 0.5f
            + Shaker.Play(step, Times(24, ". x . x . x x x")) * 0.12f
            + WoodBlock.Play(step, Rest(8) + Times(16, ". . x . . . x .")) * 0.1f;
        return Tune(24, step, above.Reverb(1.8f, 0.22f) + below, nameof(Menu));
    }
}
