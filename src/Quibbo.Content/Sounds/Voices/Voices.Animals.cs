/*
 * Builds the fighter's death cry and a wind-up, attack and death for each animal, as recipes of
 * synthesised layers. Layers are added together, At delays one, and a factor after a layer scales
 * that layer alone. Creature turns three such signals into sounds, named after the property being
 * initialised, so renaming a property renames its sounds. Buzz and Trumpet are the timbres that
 * the fly and the elephant use for more than one sound. Pitches that need vibrato are written as a
 * Sweep, since a bare tuple has no such method.
 */
using static Quibbo.Content.Foley;
using static Quibbo.Engine.Synth;
using static Quibbo.Engine.Vowel;

namespace Quibbo.Content;

// The fighter and the animals.
public static partial class Voices
{
    /// <summary>
    /// A single sound, so it goes to FromRecipe directly, at the loudness that Creature gives to
    /// attacks and deaths.
    /// </summary>
    public static Sound FighterDeath { get; } =
        Sound.FromRecipe(
            nameof(FighterDeath),
            Cry(0.8f, new Sweep(480, 520, 350, 210).Vibrato(8, 0.035f), Ah, Oo, 0.85f),
            CryLoudness
        );

    /// <summary>
    /// A snort lasts 0.2 seconds, so the second, at 0.26, follows after a short gap.
    /// </summary>
    public static CreatureVoice Bull { get; } =
        Creature(
            windUp: Snort(900) + Snort(1100).At(0.26f) + Cry(0.5f, (75, 100), Mm, Mm, 1.1f, 0.4f) * 0.4f,
            attack: Cry(0.55f, (105, 150, 125), Mm, Ah, 1.3f, 0.35f).Drive(2),
            death: Cry(0.95f, new Sweep(140, 150, 110, 70).Vibrato(6, 0.02f), Oh, Mm, 1.15f, 0.15f)
        );

    public static CreatureVoice Butterfly { get; } =
        Creature(
            windUp: Air(0.07f, 1500).Repeat(6, 0.075f) * 0.5f
                + Sine(0.5f, (900, 1700)).Tremolo(14, 0.8f).Swell(0.8f) * 0.5f,
            attack: Sine(0.22f, (1200, 2100, 1500)).Swell(0.3f) + Air(0.25f, (1200, 3000)) * 0.5f + Sparkle(0.2f),
            death: Sine(0.7f, new Sweep(1900, 1400, 600).Vibrato(12, 0.06f)).Fade(0.01f, 0.55f) + Sparkle(0.5f)
        );

    /// <summary>
    /// In the attack the snap comes at 0.17 seconds, just before the 0.22-second cry ends. In the
    /// death the bubbles start at 0.5, when the cry, which fades over its second half, is already
    /// sinking.
    /// </summary>
    public static CreatureVoice Crocodile { get; } =
        Creature(
            windUp: Cry(0.6f, (38, 62), Oh, Ah, 1.3f, 0.6f) + Air(0.6f, (2200, 3800), 0.8f) * 0.15f,
            attack: Cry(0.22f, (95, 70), Ah, Eh, 1.2f, 0.9f).Drive(3) * 0.7f
                + (Wood(340) + Smack(0.05f, 2600)).At(0.17f),
            death: Cry(0.85f, (100, 70, 32), Ah, Oo, 1.25f, 0.6f)
                + Scatter(0.4f, 4, chance => Bubble(200 + 200 * chance)).At(0.5f) * 0.3f
        );

    /// <summary>
    /// In the death vibrato and tremolo share the rate of 11, so pitch and volume shake together.
    /// </summary>
    public static CreatureVoice Deer { get; } =
        Creature(
            windUp: Wood(520).Repeat(2, 0.13f) * 0.6f + Cry(0.3f, (380, 520), Mm, Eh, 0.9f).At(0.2f),
            attack: Cry(0.35f, (480, 820, 720), Eh, Ee, 0.85f, 0.15f),
            death: Cry(0.7f, new Sweep(640, 560, 330).Vibrato(11, 0.05f), Eh, Ah, 0.85f).Tremolo(11, 0.5f)
        );

    public static CreatureVoice Elephant { get; } =
        Creature(
            windUp: Air(0.65f, (300, 1100), 0.85f) * 0.6f + Cry(0.65f, (60, 95), Oo, Oh, 1.4f, 0.3f),
            attack: Trumpet(0.65f, new Sweep(330, 540, 560, 500).Vibrato(27, 0.035f)),
            death: Trumpet(1, new Sweep(500, 430, 260, 120).Vibrato(9, 0.05f))
        );

    public static CreatureVoice Fly { get; } =
        Creature(
            windUp: Buzz(0.55f, new Sweep(170, 300)).Swell(0.8f),
            attack: Buzz(0.32f, new Sweep(330, 430, 240)).Swell(0.3f),
            death: Buzz(0.8f, new Sweep(360, 250, 70)).Tremolo(9, 0.85f).Fade(0.01f, 0.5f)
        );

    public static CreatureVoice Giraffe { get; } =
        Creature(
            windUp: Cry(0.6f, new Sweep(130, 160, 290).Vibrato(6, 0.02f), Mm, Oo),
            attack: Cry(0.3f, (310, 330, 170), Oo, Ah, 1.05f, 0.1f) + Air(0.3f, (500, 1600, 500)) * 0.4f,
            death: Cry(0.95f, new Sweep(330, 220, 95).Vibrato(5, 0.09f), Oh, Oo)
        );

    /// <summary>
    /// The knocks come in pairs 0.09 seconds apart and start at 0.14, under the end of the snort.
    /// The last snort of the death starts at 0.75 and outlasts the 0.85-second cry by 0.1.
    /// </summary>
    public static CreatureVoice Horse { get; } =
        Creature(
            windUp: Snort(700) + (Wood(620) + Wood(470).At(0.09f)).Repeat(2, 0.22f).At(0.14f),
            attack: Cry(0.6f, new Sweep(600, 980, 760, 560).Vibrato(13, 0.1f), Ee, Eh, 0.95f, 0.25f).Tremolo(13, 0.45f),
            death: Cry(0.85f, new Sweep(850, 560, 230).Vibrato(10, 0.12f), Eh, Oh, 1, 0.25f).Tremolo(10, 0.6f)
                + Snort(600).At(0.75f) * 0.5f
        );

    /// <summary>
    /// The ticks of wood repeat at 0.22 seconds, the delay of the second spring, so each hop has
    /// its tick.
    /// </summary>
    public static CreatureVoice Kangaroo { get; } =
        Creature(
            windUp: Spring(0.2f, 190) + Spring(0.28f, 250).At(0.22f) + Wood(1500).Repeat(2, 0.22f) * 0.3f,
            attack: Cry(0.16f, (260, 340, 280), Ah, Oo, 0.95f, 0.35f) + Spring(0.3f, 280).At(0.04f) * 0.5f,
            death: Cry(0.65f, (380, 300, 160), Ah, Oo, 0.95f, 0.2f)
                + Triangle(0.6f, new Sweep(420, 130).Vibrato(15, 0.12f)).Decay() * 0.4f
        );

    /// <summary>The drone of the fly's wings; it loops.</summary>
    public static Sound FlyBuzz { get; } = Sound.FromRecipe("FlyBuzz", Buzz(2, 180).Swell().Loop(1), loudness: -31);

    /// <summary>
    /// Adds its own vibrato to the pitch, so callers pass a plain sweep.
    /// </summary>
    static Signal Buzz(float seconds, Sweep pitch) =>
        Saw(seconds, pitch.Vibrato(9, 0.04f)).BandPass(1100, 0.8f).LowPass(3800).Tremolo(45, 0.3f);

    /// <summary>
    /// Bypasses Cry, so it has its own fade: 0.26 seconds at the end of a 0.65-second blast. The
    /// low-pass follows the drive to dull the overtones that distortion adds.
    /// </summary>
    static Signal Trumpet(float seconds, Sweep pitch) =>
        Throat(seconds, pitch, Ah, Eh, 0.8f, 0.3f).Drive(5).LowPass(3800).Fade(0.04f, seconds * 0.4f);
}
