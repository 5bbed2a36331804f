namespace Quibbo.Engine;

/// <summary>
/// A recipe for a stretch of sound. <see cref="Synth"/> has the raw ones; <c>+</c> layers them, <c>*</c> scales them
/// and the rest shapes them. Nothing is computed until it is rendered, and it renders the same every time.
/// </summary>
public sealed class Signal
{
    public const int SampleRate = 48000;

    readonly Action<Span<float>> _write;

    /// <summary>For a signal that only adds to what the buffer holds: adds itself, times a gain.</summary>
    readonly Action<Span<float>, float>? _add;

    /// <summary>For a loop: the whole of what it folds over its start.</summary>
    Signal? Unfolded { get; init; }

    /// <param name="length">In seconds.</param>
    /// <param name="write">Fills a silent buffer of that length.</param>
    internal Signal(float length, Action<Span<float>> write) => (Length, _write) = (length, write);

    Signal(float length, Action<Span<float>, float> add)
        : this(length, samples => add(samples, 1)) => _add = add;

    /// <summary>In seconds.</summary>
    public float Length { get; }
    public bool IsLoop { get; private init; }

    public static Signal operator +(Signal a, Signal b) => Mix([(0, a), (0, b)]);

    public static Signal operator *(Signal signal, float gain) => Layered([(0, signal, gain)]);

    /// <summary>Layers signals, each from its own time. One that is given several times is rendered once.</summary>
    public static Signal Mix(IEnumerable<(float Time, Signal Signal)> layers) =>
        Layered([.. layers.Select(layer => (layer.Time, layer.Signal, 1f))]);

    internal static Signal Silence(float seconds) => new(seconds, (_, _) => { });

    /// <summary>
    /// A long tune nests mixes deep. Those that only add are written straight into their parent, so that the tune
    /// needs a buffer its length only where a filter or a room has to work on a part alone.
    /// </summary>
    static Signal Layered((float Time, Signal Signal, float Gain)[] layers) =>
        new(
            layers.Select(layer => layer.Time + layer.Signal.Length).DefaultIfEmpty().Max(),
            (mix, gain) =>
            {
                foreach (var uses in layers.GroupBy(layer => layer.Signal))
                {
                    var signal = uses.Key;
                    var length = Count(signal.Length);
                    if (signal._add is { } add && uses.Count() == 1)
                    {
                        var (time, _, own) = uses.First();
                        var start = Count(time);
                        if (start + length <= mix.Length)
                        {
                            add(mix.Slice(start, length), gain * own);
                            continue;
                        }
                    }
                    using var rendered = signal.Render();
                    foreach (var (time, _, own) in uses)
                        Add(rendered.Samples, mix[Math.Min(Count(time), mix.Length)..], gain * own);
                }
            }
        );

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
                Add(whole.Samples, loop, 1);
                Fold(whole.Samples, loop);
            }
        )
        {
            IsLoop = true,
            Unfolded = this,
        };

    internal Scratch Render()
    {
        var length = Count(Length);
        // A loop folds in place, rather than copy the whole of itself into a second buffer.
        if (Unfolded is { } whole && Count(whole.Length) >= length)
        {
            var unfolded = whole.Render();
            Fold(unfolded.Samples, unfolded.Samples[..length]);
            return unfolded.Trimmed(length);
        }
        var scratch = new Scratch(length);
        _write(scratch.Samples);
        return scratch;
    }

    /// <summary>Adds all that lies past the loop's length over its start, a length at a time.</summary>
    static void Fold(ReadOnlySpan<float> whole, Span<float> loop)
    {
        for (var start = loop.Length; start < whole.Length; start += loop.Length)
            Add(whole[start..], loop, 1);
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

    static void Add(ReadOnlySpan<float> layer, Span<float> mix, float gain)
    {
        for (var i = 0; i < layer.Length && i < mix.Length; i++)
            mix[i] += layer[i] * gain;
    }
}
