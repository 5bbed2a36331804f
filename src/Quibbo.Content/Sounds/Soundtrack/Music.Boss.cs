/*
 * Composes a looping tune of three eight-bar sections, 24 bars in all. Melodies, chords and drum
 * patterns are strings of eighth-note steps that the instruments turn into signals; these are
 * scaled, summed into a high and a low group, and handed to Tune. The parts share one start, so a
 * section lines up only while the strings before it keep their eight bars.
 */
using static Quibbo.Content.Instruments;

namespace Quibbo.Content;

public static partial class Music
{
    /// <summary>Driving: big drums in threes and twos under a low horn, which the flute then doubles.</summary>
    public static Sound Boss { get; } = ComposeBoss();

    static Sound ComposeBoss()
    {
        const string threat = """
            A3 -  -  C4 -  -  D4 -  | E4 -  -  -  D4 C4 D4 -  | A3 -  -  C4 -  -  D4 -  | G4 -  -  E4 -  -  .  .  |
            A4 -  -  G4 -  -  E4 -  | D4 -  -  E4 G4 -  E4 -  | D4 -  -  C4 -  -  G3 -  | A3 -  -  -  -  -  .  .  |
            """;
        const string chase = """
            D5 D5 .  D5 E5 .  G5 .  | A5 -  G5 E5 D5 -  .  .  | C5 C5 .  C5 D5 .  E5 .  | G5 -  E5 D5 C5 -  A4 .  |
            D5 D5 .  D5 E5 .  G5 .  | A5 -  C6 A5 G5 -  A5 .  | E5 G5 E5 D5 E5 D5 C5 D5 | E5 -  -  -  E5 E5 E5 .  |
            """;
        // The outer spaces keep neighbouring chords apart when the constants are joined.
        const string a = " A2+A3+E4+A4+E5 ",
            c = " C3+C4+G4+C5+G5 ",
            d = " D2+D4+A4+D5+A5 ",
            e = " E2+E4+A4+E5+A5 ",
            g = " G2+G3+D4+G4+D5 ";
        const string threatChords = a + a + a + c + a + d + g + a;
        const string chords = threatChords + d + d + c + a + d + d + e + e + threatChords;
        var step = Eighth(148);

        // The flute plays the threat an octave up. Replacing 4 before 3 matters: the other way
        // round, A3 would become A4 and then A5.
        var above =
            Horn.Play(step, threat + Rest(8) + threat) * 0.36f
            + Banjo.Play(step, Rest(8) + chase) * 0.8f
            + Flute.Play(step, Rest(16) + threat.Replace('4', '5').Replace('3', '4')) * 0.25f
            + Marimba.Play(step, Over(chords, "2 3 4 2 3 4 5 4")) * 0.2f
            + BigDrum.Play(step, Times(6, Times(3, "x . . x . . x .") + "x . . x x x x x")) * 0.55f;
        var below =
            Bass.Play(step, Over(chords, "1 1 . 1 1 . 1 1")) * 0.55f
            + WoodBlock.Play(step, Times(24, ". . x . . x . x")) * 0.12f
            + Shaker.Play(step, Times(24 * 8, "x")) * 0.12f
            + Cymbal.Play(step * 64, "x x x") * 0.16f;
        // Named here because the caller's name would be ComposeBoss.
        return Tune(24, step, above.Reverb(1.2f, 0.16f) + below, nameof(Boss));
    }
}
