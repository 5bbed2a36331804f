/*
 * Builds the sounds of hazards, breaking props and weapons, and hands each to Effect with one of
 * the loudness constants. Crates and stones break in two stages: a thump and a smack are driven
 * together as one blow, then scattered debris follows a few hundredths of a second later, outside
 * the drive. Fuse and LaserHum end in Loop, and Sfx.Source reads IsLoop from a sound to decide
 * whether its source repeats.
 */
using static Quibbo.Content.Foley;
using static Quibbo.Engine.Synth;

namespace Quibbo.Content;

// Abysses, props and the bosses' weapons.
public static partial class Sounds
{
    /// <summary>
    /// The pitch dips and comes partly back, 330 to 130 to 260 Hz, as the surface gives way and
    /// closes. The bubbles wait 0.1 s so that they rise after the impact.
    /// </summary>
    public static Sound Splash { get; } =
        Effect(
            Strong,
            Blip(0.14f, (330, 130, 260))
                + Noise(0.75f).BandPass((1100, 2800, 1900), 0.8f).Decay(0.025f) * 2
                + Scatter(0.55f, 12, chance => Bubble(450 + 900 * chance)).Fade(0.05f, 0.5f).At(0.1f) * 0.35f
        );

    /// <summary>
    /// The bubbles start at 0.24 s, the moment the sinking and rising sine ends.
    /// </summary>
    public static Sound SwampGloop { get; } =
        Effect(
            Strong,
            Noise(0.4f).LowPass((1100, 250), 4).Decay(0.015f) * 2
                + Sine(0.24f, (280, 110, 330)).Fade(0.01f, 0.1f)
                + Scatter(0.55f, 5, chance => Bubble(170 + 220 * chance)).At(0.24f) * 0.7f
        );

    /// <summary>As loud as a splash: a fall is a fall, whatever it falls into.</summary>
    public static Sound PitFall { get; } =
        Effect(
            Strong,
            Sine(0.95f, new Sweep(1400, 850, 330).Vibrato(7, 0.012f)).Fade(0.04f, 0.85f)
                + (Thump(0.25f, 110) + Smack(0.15f, 450)).Echo(0.16f, 0.35f).At(0.95f) * 0.7f
        );

    public static Sound LavaSizzle { get; } =
        Effect(
            Strong,
            Blip(0.2f, (240, 100, 200))
                + Noise(1.1f).BandPass((3200, 6000), 0.9f).Tremolo(23, 0.3f).Decay(0.04f) * 1.5f
                + Crackle(0.9f, 30).Fade(0.02f, 0.6f)
        );

    /// <summary>
    /// The saw runs at only 34 to 62 Hz, far below the narrow band at 650 to 900 Hz, so what is
    /// heard is its overtones, as a rattle of separate pulses.
    /// </summary>
    public static Sound Creak { get; } = Effect(Faint, Saw(0.5f, (34, 62, 45)).BandPass((650, 900), 10).Swell());

    public static Sound Pop { get; } = Effect(Plain, (Smack(0.04f, 2600) + Blip(0.09f, (950, 280))).Drive(2));

    /// <summary>
    /// The splinters are added after Drive, so the blow does not distort them. A chance of 0.5
    /// gives a piece of wood at 540 Hz.
    /// </summary>
    public static Sound CrateBreak { get; } =
        Effect(
            Strong,
            (Thump(0.16f, 150) + Smack(0.14f, 1900) + Wood(240)).Drive(2)
                + Scatter(0.36f, 9, chance => Wood(280 + 520 * chance)).Fade(0.01f, 0.35f).At(0.03f) * 0.7f
        );

    public static Sound StoneBreak { get; } =
        Effect(
            Strong,
            (Thump(0.28f, 90) + Smack(0.3f, 1100)).Drive(2.5f)
                + Scatter(0.6f, 20, chance => Pebble(600 + 2000 * chance)).Fade(0.01f, 0.55f).At(0.04f)
        );

    /// <summary>A burning fuse; it loops.</summary>
    public static Sound Fuse { get; } =
        Effect(Faint, (Bed(2, noise => noise.BandPass(5200, 1.3f).Tremolo(17, 0.4f)) * 0.5f + Crackle(2, 60)).Loop(2));

    public static Sound Explosion { get; } =
        Effect(Huge, Boom(1.3f) + Smack(0.1f, 3000) * 0.6f + Crackle(0.8f, 18).Fade(0.1f, 0.7f).At(0.1f) * 0.5f);

    /// <summary>Fired again and again, in volleys, so no louder than the magma boxer's glove.</summary>
    public static Sound Cannon { get; } =
        Effect(Strong, (Boom(0.55f) + Blip(0.16f, (420, 120)) + Smack(0.05f, 2200)).Echo(0.17f, 0.2f, 2));

    /// <summary>
    /// The low pass leaves little of the noise, hence the large gain. It stands before Drive, so
    /// changing it alters the distortion as well as the balance with the pebbles.
    /// </summary>
    public static Sound Rumble { get; } =
        Effect(
            Strong,
            (Noise(1.5f).LowPass((330, 140)).Tremolo(11, 0.5f) * 9).Drive(1.5f).Fade(0.03f, 1.2f)
                + Scatter(1.1f, 12, chance => Pebble(400 + 900 * chance)) * 0.25f
        );

    public static Sound Shockwave { get; } =
        Effect(Huge, Boom(0.8f) + Saw(0.8f, (150, 45)).LowPass((1800, 160), 4).Tremolo(18, 0.6f).Decay() * 0.8f);

    public static Sound Teleport { get; } =
        Effect(
            Plain,
            Sine(0.35f, new Sweep(330, 2100).Vibrato(30, 0.16f)).Swell(0.6f).Echo(0.09f, 0.4f) + Sparkle(0.5f).At(0.2f)
        );

    /// <summary>
    /// Both waves climb three octaves in the same 0.9 s, so the square stays one octave below the
    /// sine throughout. Change their sweeps together.
    /// </summary>
    public static Sound LaserCharge { get; } =
        Effect(
            Plain,
            (Sine(0.9f, (220, 1760)) + Square(0.9f, (110, 880)).LowPass(2200) * 0.3f).Tremolo(24, 0.5f).Swell(0.9f)
        );

    /// <summary>A beam; it loops. Every wave in it fits a whole number of times into its length.</summary>
    public static Sound LaserHum { get; } =
        Effect(
            Faint,
            ((Saw(2, 110) + Saw(2, 112)).LowPass(1600, 2) + Sine(2, new Sweep(880).Vibrato(12, 0.03f)) * 0.3f)
                .Swell()
                .Loop(1)
        );

    /// <summary>
    /// A chance of 0.5 starts a bubble at 450 Hz, and Bubble itself lifts it to 855.
    /// </summary>
    public static Sound Poison { get; } =
        Effect(Plain, Air(0.8f, (3000, 900), 0.2f) * 0.4f + Scatter(0.7f, 13, chance => Bubble(240 + 420 * chance)));

    public static Sound SpringPunch { get; } =
        Effect(Strong, Spring(0.6f, 130) + Metal(0.12f, 700) * 0.4f + Air(0.2f, (600, 2400), 0.3f) * 0.6f);
}
