namespace Quibbo.Engine;

/// <summary>The raw signals that recipes start from. Each takes its length in seconds first.</summary>
public static class Synth
{
    public static Signal Silence(float seconds) => Signal.Silence(seconds);

    public static Signal Sine(float seconds, Sweep pitch) =>
        Oscillator(seconds, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(float seconds, Sweep pitch) =>
        Oscillator(seconds, pitch, (phase, _) => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1);

    public static Signal Saw(float seconds, Sweep pitch) => Oscillator(seconds, pitch, SmoothSaw);

    public static Signal Square(float seconds, Sweep pitch) =>
        Oscillator(seconds, pitch, (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + 0.5f) % 1, step));

    /// <summary>White noise; signals of different lengths get different noise.</summary>
    public static Signal Noise(float seconds) =>
        new(
            seconds,
            samples =>
            {
                var dice = new Random(samples.Length);
                foreach (ref var sample in samples)
                    sample = dice.NextSingle() * 2 - 1;
            }
        );

    /// <summary>
    /// A struck tone, frequency-modulated by one at <paramref name="ratio"/> times its pitch. Whole ratios sound like
    /// wood or keys, others like metal.
    /// </summary>
    public static Signal Bell(float seconds, float hertz, float ratio = 3.5f, float brightness = 1.5f) =>
        new Signal(
            seconds,
            samples =>
            {
                for (var i = 0; i < samples.Length; i++)
                {
                    var angle = Math.Tau * hertz * i / Signal.SampleRate;
                    var depth = brightness * Math.Exp(-6.0 * i / samples.Length);
                    samples[i] = (float)Math.Sin(angle + depth * Math.Sin(angle * ratio));
                }
            }
        ).Decay();

    /// <summary>A struck object: partials at the given multiples of its pitch, each softer and shorter than the last.</summary>
    public static Signal Modes(float seconds, float hertz, params float[] ratios) =>
        Signal.Mix(
            ratios.Select((ratio, i) => (0f, Sine(seconds / (1 + i * 0.5f), hertz * ratio).Decay() * (1f / (1 + i))))
        );

    /// <summary>A plucked string; <paramref name="brightness"/> from 0 (a thumb) to 1 (a pick).</summary>
    public static Signal Pluck(float seconds, float hertz, float brightness = 0.5f) =>
        (Saw(seconds, hertz) * 0.6f + Triangle(seconds, hertz * 1.002f) * 0.6f)
            .LowPass(new Sweep(hertz * (3 + 14 * brightness), hertz * (2 + 2 * brightness), hertz * 1.8f, hertz * 1.2f))
            .Decay();

    /// <summary>
    /// A throat gliding from one vowel to another. A <paramref name="size"/> above 1 is a larger animal, and
    /// <paramref name="rasp"/> from 0 to 1 makes it growl and breathe.
    /// </summary>
    public static Signal Throat(float seconds, Sweep pitch, Vowel from, Vowel to, float size = 1, float rasp = 0)
    {
        var cords = Saw(seconds, pitch).Tremolo(31, rasp * 0.8f) + Noise(seconds) * (0.03f + rasp * 0.45f);
        return cords.BandPass((from.Jaw / size, to.Jaw / size), 4)
            + cords.BandPass((from.Tongue / size, to.Tongue / size), 6) * 0.9f
            + cords.BandPass(2700 / size, 8) * 0.35f
            + cords.LowPass(300 / size) * 0.25f;
    }

    /// <summary>
    /// Strews <paramref name="count"/> grains unevenly over the length, at varying volumes. The grain is made from a
    /// random number between 0 and 1.
    /// </summary>
    public static Signal Scatter(float seconds, int count, Func<float, Signal> grain)
    {
        var dice = new Random(Signal.Count(seconds) + count);
        return Signal.Mix(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    (
                        (i + dice.NextSingle()) * seconds / count,
                        grain(dice.NextSingle()) * float.Lerp(0.4f, 1, dice.NextSingle())
                    )
                )
        );
    }

    /// <summary>The wave is given the phase from 0 to 1 and how far that moves per sample.</summary>
    static Signal Oscillator(float seconds, Sweep pitch, Func<float, float, float> wave) =>
        new(
            seconds,
            samples =>
            {
                var phase = 0f;
                for (var i = 0; i < samples.Length; i++)
                {
                    var step = pitch.At(i, samples.Length) / Signal.SampleRate;
                    samples[i] = wave(phase, step);
                    phase += step;
                    phase -= MathF.Floor(phase);
                }
            }
        );

    /// <summary>
    /// It falls, so that layered with a sine or a triangle it adds to them. Its jump is rounded off over two samples; a
    /// sharp one would alias into a whine.
    /// </summary>
    static float SmoothSaw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 1 - 2 * phase - after * after + before * before;
    }
}

/// <summary>The two resonances, in hertz, that tell one vowel from another.</summary>
public readonly record struct Vowel(float Jaw, float Tongue)
{
    public static Vowel Ah => new(800, 1250);
    public static Vowel Eh => new(560, 1850);
    public static Vowel Ee => new(300, 2300);
    public static Vowel Oh => new(500, 880);
    public static Vowel Oo => new(320, 750);
    public static Vowel Mm => new(240, 600);
}
