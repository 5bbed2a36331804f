/*
 * Builds the feedback sounds of the interface, each made once, when the Sounds class is
 * initialised. Every recipe goes through Ui, which sets its loudness, sends it to the interface
 * bus and takes the property's name as the sound's name, so renaming a property renames its sound.
 * SoundLibrary finds the public properties by reflection, so a new sound needs no registration.
 */
using static Quibbo.Content.Foley;
using static Quibbo.Content.Instruments;
using static Quibbo.Engine.Synth;

namespace Quibbo.Content;

// Buttons, panels, counters and coins.
public static partial class Sounds
{
    public static Sound Click { get; } = Ui(Plain, Blip(0.09f, (520, 880, 940)) + Wood(1250) * 0.3f);

    /// <summary>
    /// The lower note starts at 0.11 s, just before the first ends at 0.12 s, so the two run
    /// together without a gap.
    /// </summary>
    public static Sound Denied { get; } =
        Ui(Plain, (Square(0.12f, (233, 220)).Decay() + Square(0.2f, (185, 165)).Decay().At(0.11f)).LowPass(1100));

    public static Sound Open { get; } =
        Ui(Plain, Air(0.2f, (500, 2200), 0.6f) * 0.35f + Marimba.Play(0.06f, ". G4 D5"));

    public static Sound Close { get; } =
        Ui(Plain, Air(0.18f, (2000, 450), 0.3f) * 0.35f + Marimba.Play(0.06f, "D5 G4"));

    public static Sound Toggle { get; } = Ui(Plain, Wood(700) + (Wood(1050) + Blip(0.1f, 1047) * 0.5f).At(0.05f));

    public static Sound Whoosh { get; } = Ui(Plain, Air(0.36f, (350, 1900, 600)));

    /// <summary>One step of a number counting up.</summary>
    public static Sound Tick { get; } = Ui(Faint, Modes(0.045f, 1568, 1, 2));

    /// <summary>One beat of the heart on an offer that runs out: a low double knock.</summary>
    public static Sound Heartbeat { get; } =
        Ui(Soft, (Thump(0.12f, 110) + Thump(0.1f, 92).At(0.16f) * 0.7f + Smack(0.03f, 700) * 0.2f).LowPass(1400));

    /// <summary>A star, dot or badge popping into place.</summary>
    public static Sound Appear { get; } = Ui(Plain, Bubble(520) + Chime(1319, 0).At(0.04f) * 0.4f);

    /// <summary>A marker or a title slammed down.</summary>
    public static Sound Stamp { get; } = Ui(Strong, (Thump(0.25f, 130) + Wood(320) + Smack(0.08f, 1400)).Drive(1.5f));

    public static Sound Toast { get; } = Ui(Plain, Chime.Play(0.09f, "G5 C6"));

    /// <summary>
    /// Marimba ignores the note length, so the 0 still gives a bar that rings for 0.45 s.
    /// </summary>
    public static Sound Countdown { get; } = Ui(Plain, Marimba(587, 0) + WoodBlock * 0.5f);

    public static Sound CountdownGo { get; } = Ui(Strong, Chime.Play(0.2f, "D5+G5+D6") + WoodBlock);

    public static Sound CoinGain { get; } = Ui(Plain, Clink(1568) * 0.7f + Bell(0.35f, 2093, 2, 0.5f).At(0.055f));

    public static Sound CoinShower { get; } =
        Ui(Plain, Scatter(0.95f, 26, chance => Clink(1700 + 1500 * chance)).Fade(0.02f, 0.6f));

    public static Sound Purchase { get; } =
        Ui(
            Strong,
            Wood(420)
                + Scatter(0.2f, 5, chance => Clink(2000 + 900 * chance)) * 0.5f
                + Chime.Play(0.09f, ". G5 C6+E6 -")
        );

    /// <summary>
    /// The closing chord is the fifth step, at 4 × 0.07 = 0.28 s, and the sparkle follows it at 0.3
    /// s.
    /// </summary>
    public static Sound Upgrade { get; } =
        Ui(
            Strong,
            Triangle(0.32f, (196, 784)).Swell(0.8f) * 0.5f
                + Chime.Play(0.07f, "C5 E5 G5 A5 C6+G6 - -")
                + Sparkle(0.35f).At(0.3f)
        );

    /// <summary>
    /// Timed as a sequence: the creak starts at 0.06 s and lasts 0.3 s, so the lid's knock, chimes
    /// and sparkle at 0.36 s begin just as it stops.
    /// </summary>
    public static Sound ChestOpen { get; } =
        Ui(
            Strong,
            Wood(260)
                + Saw(0.3f, (38, 75)).BandPass((600, 1100), 9).Swell().At(0.06f) * 3
                + (Wood(190) + Chime.Play(0.06f, "G5 A5 C6 E6") * 0.5f + Sparkle(0.6f)).At(0.36f)
        );
}
