/*
 * Defines the melodic instruments as functions from a pitch in hertz and a note length in seconds
 * to a signal, and the drums as ready signals without a pitch. Each property builds its value when
 * it is read, so the static initialisers that use them do not depend on any order here. Several
 * instruments sound longer than the note they are given, which lets one note ring into the next.
 */
using static Quibbo.Engine.Synth;

namespace Quibbo.Content;

/// <summary>The band that plays the music and the jingles.</summary>
static class Instruments
{
    public static Instrument Zither =>
        (hertz, seconds) => Pluck(seconds + 0.7f, hertz, 0.45f) + Sine(0.12f, hertz * 3).Decay() * 0.12f;

    public static Instrument Banjo => (hertz, seconds) => Pluck(seconds + 0.25f, hertz, 0.8f);

    /// <summary>
    /// The length is ignored, because a struck bar rings for its own 0.45 s however long the note
    /// is.
    /// </summary>
    public static Instrument Marimba =>
        (hertz, _) => Sine(0.45f, hertz).Decay() + Sine(0.1f, hertz * 4).Decay() * 0.25f;

    public static Instrument Chime => (hertz, seconds) => Bell(seconds + 0.5f, hertz, 4, 0.6f);

    public static Instrument Flute =>
        (hertz, seconds) =>
        {
            var pitch = new Sweep(hertz).Vibrato(5.2f, 0.005f);
            var length = seconds + 0.06f;
            var breath = Noise(length).BandPass(hertz * 2, 5) * 0.25f;
            return (Sine(length, pitch) * 0.6f + Triangle(length, pitch) * 0.4f + breath).Fade(0.05f, length * 0.45f);
        };

    public static Instrument Horn =>
        (hertz, seconds) =>
        {
            var length = seconds + 0.08f;
            // The second saw is 0.4% sharp, which makes a slow beat of about 1.8 Hz at 440. The
            // filter follows the pitch, so high and low notes are equally bright.
            return (Saw(length, new Sweep(hertz).Vibrato(5.5f, 0.003f)) + Saw(length, hertz * 1.004f) * 0.5f)
                .LowPass(new Sweep(hertz * 2, hertz * 4.5f, hertz * 3.2f, hertz * 2))
                .Fade(0.025f, length * 0.4f);
        };

    /// <summary>
    /// The fades take 1.2 s together, so a note needs at least 0.8 s for them not to overlap.
    /// </summary>
    public static Instrument Pad =>
        (hertz, seconds) =>
            (Triangle(seconds + 0.4f, hertz) + Triangle(seconds + 0.4f, hertz * 1.003f) * 0.5f).Fade(0.4f, 0.8f);

    /// <summary>With overtones enough to be heard on small speakers.</summary>
    public static Instrument Bass =>
        (hertz, seconds) =>
            Sine(seconds, hertz).Fade(0.006f, seconds * 0.7f) * 0.4f + Pluck(seconds + 0.08f, hertz, 0.3f) * 0.6f;

    public static Signal Kick => Sine(0.2f, (150, 62, 48)).Decay();

    public static Signal BigDrum =>
        Sine(0.45f, (135, 78, 66)).Decay() + Sine(0.2f, (260, 170)).Decay() * 0.4f + Noise(0.07f).LowPass(900).Decay();

    public static Signal WoodBlock => Modes(0.07f, 880, 1, 2.4f);

    public static Signal Shaker => Noise(0.07f).BandPass(6500, 1.2f).Decay(0.012f);

    public static Signal Snare => Noise(0.14f).BandPass(2400, 0.7f).Decay() + Sine(0.08f, (250, 180)).Decay() * 0.5f;

    public static Signal Cymbal => Noise(1.2f).BandPass((7000, 5000), 0.9f).Decay(0.004f);
}
