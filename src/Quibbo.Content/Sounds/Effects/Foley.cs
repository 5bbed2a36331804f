/*
 * Builds the short synthesised noises that the effects, jingles and ambiences are layered from, so
 * a change to one recipe is heard in everything that uses it. Thump and Smack are the low and high
 * parts of a blow, and Wood and Boom reuse them. Callers scale, delay, mix and drive the returned
 * signals.
 */
using static Quibbo.Engine.Synth;

namespace Quibbo.Content;

/// <summary>The small noises that sound effects are layered from.</summary>
static class Foley
{
    /// <summary>The body of an impact.</summary>
    public static Signal Thump(float seconds, float hertz) =>
        Sine(seconds, (hertz * 2.4f, hertz, hertz * 0.7f)).Decay();

    /// <summary>The edge of an impact.</summary>
    public static Signal Smack(float seconds, float hertz) =>
        Noise(seconds).BandPass((hertz, hertz * 0.4f), 0.9f).Decay(0.001f) * 2;

    public static Signal Air(float seconds, Sweep centre, float peak = 0.4f) =>
        Noise(seconds).BandPass(centre, 1.8f).LowPass(6000).Swell(peak) * 3;

    public static Signal Blip(float seconds, Sweep pitch) => Sine(seconds, pitch).Decay(0.003f);

    public static Signal Bubble(float hertz) => Sine(0.08f, (hertz, hertz * 1.9f)).Decay(0.006f);

    public static Signal Metal(float seconds, float hertz) => Modes(seconds, hertz, 1, 1.51f, 2.76f, 4.07f, 5.4f);

    /// <summary>
    /// The click on top starts at four times the pitch: Wood(300) sweeps its edge from 1200 down to
    /// 480 Hz.
    /// </summary>
    public static Signal Wood(float hertz) => Modes(0.09f, hertz, 1, 2.3f, 3.9f) + Smack(0.02f, hertz * 4) * 0.4f;

    public static Signal Pebble(float hertz) => Noise(0.05f).BandPass(hertz, 4).Decay(0.001f) * 4;

    public static Signal Clink(float hertz) => Modes(0.2f, hertz, 1, 1.48f, 2.3f);

    public static Signal Boom(float seconds) =>
        (Noise(seconds).LowPass((2600, 380, 110)).Decay() * 3 + Thump(seconds * 0.6f, 62)).Drive(2.2f);

    public static Signal Spring(float seconds, float hertz) =>
        Triangle(seconds, new Sweep(hertz, hertz * 1.9f, hertz * 2.2f).Vibrato(19, 0.13f)).Decay(0.004f);

    /// <summary>
    /// The cast drops the fraction, so 0.35 s asks for 6 blips, and less than 1/18 s for none.
    /// </summary>
    public static Signal Sparkle(float seconds) =>
        Scatter(seconds, (int)(seconds * 18), chance => Blip(0.2f, 2400 + 2600 * chance)) * 0.2f;

    /// <summary>
    /// The count is not scaled by the length, so the caller sets the density. A chance of 0.5 gives
    /// a 12 ms grain at 3250 Hz.
    /// </summary>
    public static Signal Crackle(float seconds, int count) =>
        Scatter(seconds, count, chance => Noise(0.006f + 0.012f * chance).BandPass(1500 + 3500 * chance, 2).Decay());

    /// <summary>Steady noise for a loop of this length: it runs on a little, to fade into its own start.</summary>
    public static Signal Bed(float seconds, Func<Signal, Signal> colour) =>
        colour(Noise(seconds + 0.5f)).Fade(0.5f, 0.5f);
}
