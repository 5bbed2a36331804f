namespace Quibbo.Engine;

/// <summary>A mono clip. It knows its length at once, but makes its samples only when somebody is listening.</summary>
[Shared]
public sealed class Sound
{
    /// <summary>The sample that stands for 1. Sixteen bits are all that can be heard, at half the memory.</summary>
    internal const float FullScale = 1 << 15;

    readonly Lazy<short[]> _samples;

    internal Sound(string name, Bus bus, float length, int sampleRate, Func<short[]> render)
    {
        Name = name;
        Bus = bus;
        Length = length;
        SampleRate = sampleRate;
        _samples = new(render);
    }

    public string Name { get; }
    public Bus Bus { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }
    public int SampleRate { get; }

    /// <summary>Whether the end runs into the start without a seam.</summary>
    public bool IsLoop { get; private init; }

    /// <summary>The samples if they are ready; never waits.</summary>
    internal short[]? Samples => _samples.IsValueCreated ? _samples.Value : null;

    /// <summary>A recipe, brought to <paramref name="loudness"/> decibels below full scale.</summary>
    public static Sound FromRecipe(string name, Signal recipe, float loudness, Bus bus = Bus.Effects) =>
        new(name, bus, recipe.Length, Signal.SampleRate, () => Mastering.Finish(recipe, loudness))
        {
            IsLoop = recipe.IsLoop,
        };

    /// <summary>The contents of a WAV or MP3 file.</summary>
    /// <exception cref="InvalidDataException">The bytes are neither.</exception>
    public static Sound FromFile(string name, byte[] file, Bus bus = Bus.Effects)
    {
        var audio = WavFile.Holds(file) ? WavFile.Open(file) : Mp3File.Open(file);
        return new(
            name,
            bus,
            (float)audio.Frames / audio.SampleRate,
            audio.SampleRate,
            () => Quantise(audio.DecodeMono())
        );
    }

    /// <summary>The samples, made on this thread if nobody has made them yet.</summary>
    public ReadOnlySpan<float> Render() => Array.ConvertAll(_samples.Value, sample => sample / FullScale);

    internal static short[] Quantise(ReadOnlySpan<float> samples)
    {
        var whole = new short[samples.Length];
        for (var i = 0; i < whole.Length; i++)
            whole[i] = short.CreateSaturating(MathF.Round(samples[i] * FullScale));
        return whole;
    }

    /// <summary>Makes the samples on another thread, once <paramref name="after"/> is done.</summary>
    internal Task RenderInBackground(Task after) =>
        _samples.IsValueCreated ? after : after.ContinueWith(_ => RenderOrReport(), TaskScheduler.Default);

    void RenderOrReport()
    {
        try
        {
            _ = _samples.Value;
        }
        catch (Exception error)
        {
            Runtime.Post(() => Logger.Error($"The sound {Name} could not be made: {error}"));
        }
    }

    public override string ToString() => Name;
}
