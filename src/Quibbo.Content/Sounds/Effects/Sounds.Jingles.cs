/*
 * Builds the tunes for results, rewards and banners by mixing scores played on the instruments
 * with single strokes and noises. Each goes through Jingle, which adds the same reverb and passes
 * it to Ui at one loudness. A score's step length and the At offsets beside it are tied together
 * only by arithmetic, so a change of tempo means working out the offsets again.
 */
using System.Runtime.CompilerServices;
using static Quibbo.Content.Foley;
using static Quibbo.Content.Instruments;

namespace Quibbo.Content;

// Fanfares and stings, on the same five notes as the music, so that they never clash with it.
public static partial class Sounds
{
    /// <summary>
    /// The drum, cymbal and sparkle land on the horn's top chord, its seventh step: 6 × 0.11 = 0.66
    /// s.
    /// </summary>
    public static Sound LevelUp { get; } =
        Jingle(
            Horn.Play(0.11f, "G4 C5 E5 G5 - E5 G5+C6 - - - - -") * 0.6f
                + Horn.Play(0.11f, ". . . C4+E4 - . C4+E4+G4 - - - - -") * 0.25f
                + (BigDrum + Cymbal * 0.5f + Sparkle(0.7f)).At(0.66f)
        );

    /// <summary>
    /// The zither's eight steps of 0.05 s take 0.4 s, and the band enters as they end. The gong's
    /// 1.12 s counts from that entry, 8 × 0.14 for the ninth step, so it is heard 1.52 s from the
    /// start.
    /// </summary>
    public static Sound BeltFanfare { get; } =
        Jingle(
            Zither.Play(0.05f, "C4 D4 E4 G4 A4 C5 D5 E5") * 0.6f
                + (
                    Horn.Play(0.14f, "G4 - A4 C5 D5 - E5 D5 C5+G5 - - - - - -") * 0.6f
                    + Horn.Play(0.14f, "C4 - - - G3+D4 - - - C3+G3+E4 - - - - - -") * 0.3f
                    + BigDrum.Play(0.14f, "x . . . x . x x x")
                    + (GongStroke(131) * 0.6f + Sparkle(0.9f)).At(1.12f)
                ).At(0.4f)
        );

    public static Sound RewardReveal { get; } =
        Jingle(
            Air(0.4f, (600, 4000), 0.85f) * 0.3f
                + Zither.Play(0.045f, "G4 A4 C5 D5 E5 G5 A5") * 0.6f
                + (Chime.Play(0.5f, "C6+E6+G6") * 0.6f + Sparkle(0.7f)).At(0.34f)
        );

    public static Sound MissionDone { get; } =
        Jingle(Marimba.Play(0.1f, "E5 G5 A5 . C5+G5") + Chime.Play(0.1f, ". . . . C6 - -") * 0.8f);

    public static Sound Highscore { get; } =
        Jingle(
            Chime.Play(0.08f, "C5 E5 G5 D5 G5 A5 E5 A5 C6 . C6+E6 - - - -") * 0.7f
                + (Horn.Play(0.7f, "C4+G4+E5") * 0.3f + Cymbal * 0.5f + Sparkle(0.9f)).At(0.8f)
        );

    public static Sound Win { get; } =
        Jingle(
            Horn.Play(0.12f, "C5 C5 C5 G5 - - E5 G5 E5+C6 - - - - -") * 0.6f
                + Bass.Play(0.12f, "C3 . . G2 - - . . C3 - - - - -")
                + Snare.Play(0.12f, "x x x x . . x x x") * 0.4f
                + Cymbal.At(0.96f) * 0.5f
        );

    public static Sound Lose { get; } =
        Jingle(Zither.Play(0.2f, "E5 D5 C5 A4 G4 E4+A3 - - -") + Bass.Play(0.2f, ". . . . . A2 - - - -") * 0.7f);

    public static Sound Revive { get; } =
        Jingle(
            Pad.Play(0.9f, "C4+G4+E5") * 0.25f + Chime.Play(0.09f, "C5 D5 E5 G5 A5 C6 D6 E6 - -") * 0.6f + Sparkle(1.1f)
        );

    public static Sound SegmentCleared { get; } =
        Jingle(Zither.Play(0.075f, "G4 A4 C5 E5+G5 - -") + WoodBlock.At(0.225f) * 0.5f);

    /// <summary>A banner sweeping in and landing.</summary>
    public static Sound Banner { get; } =
        Jingle(Air(0.3f, (300, 2400), 0.8f) * 0.6f + (BigDrum + Zither.Play(0.2f, "A3+E4+A4") * 0.5f).At(0.26f));

    public static Sound BossBanner { get; } =
        Jingle(
            BigDrum.Play(0.16f, "x x . x")
                + Horn.Play(0.16f, "A2+E3 A2+E3 . C3+G3 - - A2+E3+A3 - - - - -") * 0.5f
                + GongStroke(110).At(0.96f) * 0.7f
        );

    public static Sound Gong { get; } = Jingle(GongStroke(131));

    /// <summary>
    /// The bell layer sits at three times the pitch, 393 Hz for a gong of 131, and fades in so that
    /// the strike is heard first.
    /// </summary>
    static Signal GongStroke(float hertz) =>
        Synth.Modes(2.6f, hertz, 1, 2.02f, 1.52f, 2.74f, 3.46f, 4.9f)
        + Synth.Bell(2.2f, hertz * 3, 1.41f, 2.5f).Fade(0.12f, 0.1f) * 0.4f
        + Smack(0.06f, 500) * 0.5f;

    /// <summary>
    /// The name is caught here and handed on. Left to its default, Ui would catch "Jingle" instead,
    /// and all of these sounds would share that name.
    /// </summary>
    static Sound Jingle(Signal recipe, [CallerMemberName] string name = "") =>
        Ui(Strong, recipe.Reverb(0.8f, 0.18f), name);
}
