namespace Quibbo.Engine;

/// <summary>A sound file whose header has been read; <paramref name="Decode"/> gives its interleaved samples.</summary>
sealed record EncodedAudio(int SampleRate, int Channels, int Frames, Func<float[]> Decode)
{
    public float[] DecodeMono()
    {
        var interleaved = Decode();
        var mono = new float[interleaved.Length / Channels];
        for (var i = 0; i < mono.Length * Channels; i++)
            mono[i / Channels] += interleaved[i] / Channels;
        return mono;
    }
}
