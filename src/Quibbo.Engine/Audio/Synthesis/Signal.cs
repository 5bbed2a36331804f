namespace Quibbo.Engine;

/// <summary>
/// A recipe for a stretch of sound. <see cref="Synth"/> has the raw ones; <c>+</c> layers them, <c>*</c> scales them
/// and the rest shapes them. Nothing is computed until it is rendered, and it renders the same every time.
/// </summary>
public sealed class Signal
{
    public const int SampleRate = 48000;

    readonly Action<Span<float>> _write;

    /// <param name="length">In seconds.</param>
    /// <param name="write">Fills a silent buffer of that length.</param>
    internal Signal(float length, Action<Span<float>> write) => (Length, _write) = (length, write);

    /// <summary>In seconds.</summary>
    public float Length { get; }
    public bool IsLoop { get; private init; }

    /// <summary>Whether it only adds to what the buffer holds, so that a mix can have it write straight into its own.</summary>
    internal bool Adds { get; init; }

    public static Signal operator +(Signal a, Signal b) => Mix([(0, a), (0, b)]);

    public static Signal operator *(Signal signal, float gain) => signal.Shaped(_ => gain);

    /// <summary>Layers signals, each from its own time. One that is given several times is rendered once.</summary>
    public static Signal Mix(IEnumerable<(float Time, Signal Signal)> layers)
    {
        var all = layers.ToArray();
        return new(
            all.Select(layer => layer.Time + layer.Signal.Length).DefaultIfEmpty().Max(),
            mix =>
            {
                foreach (var times in all.GroupBy(layer => layer.Signal, layer => layer.Time))
                {
                    var starts = times.Select(Count).ToArray();
                    var length = Count(times.Key.Length);
                    // A long tune nests mixes deep; a buffer for each would hold the whole tune many times over.
                    if (times.Key.Adds && starts is [var start] && start + length <= mix.Length)
                    {
                        times.Key._write(mix.Slice(start, length));
                        continue;
                    }
                    using var layer = times.Key.Render();
                    foreach (var each in starts)
                        Add(layer.Samples, mix[Math.Min(each, mix.Length)..]);
                }
            }
        )
        {
            Adds = true,
        };
    }

    /// <summary>Starts later.</summary>
    public Signal At(float seconds) => Mix([(seconds, this)]);

    public Signal Repeat(int times, float interval) =>
        Mix(Enumerable.Range(0, times).Select(i => (i * interval, this)));

    /// <summary>Makes a seamless loop: what rings on past <paramref name="seconds"/> sounds over the start.</summary>
    public Signal Loop(float seconds) =>
        new(
            seconds,
            loop =>
            {
                using var whole = Render();
                for (var start = 0; start < whole.Samples.Length; start += loop.Length)
                    Add(whole.Samples[start..], loop);
            }
        )
        {
            IsLoop = true,
        };

    internal Scratch Render()
    {
        var scratch = new Scratch(Count(Length));
        _write(scratch.Samples);
        return scratch;
    }

    internal static int Count(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>This signal, changed in place by <paramref name="change"/>.</summary>
    internal Signal Then(Action<Span<float>> change) =>
        new(
            Length,
            samples =>
            {
                _write(samples);
                change(samples);
            }
        );

    /// <summary>This signal times a gain that depends on the time in seconds.</summary>
    internal Signal Shaped(Func<float, float> gain) =>
        Then(samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= gain((float)i / SampleRate);
        });

    static void Add(ReadOnlySpan<float> layer, Span<float> mix)
    {
        for (var i = 0; i < layer.Length && i < mix.Length; i++)
            mix[i] += layer[i];
    }
}
