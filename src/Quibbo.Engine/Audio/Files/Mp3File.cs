/*
 * Opens an MP3 once for its rate, channels and length, and leaves the samples to a second decoder
 * that runs when Decode is called. Until then the result keeps the file's bytes in memory.
 */
using NLayer;

namespace Quibbo.Engine;

/// <summary>Reads MP3 files.</summary>
static class Mp3File
{
    public static EncodedAudio Open(byte[] file)
    {
        using var header = new MpegFile(new MemoryStream(file));
        var count = (int)(header.Length / sizeof(float));
        if (count <= 0)
            throw new InvalidDataException("The MP3 file holds no samples.");
        // The count covers all channels together, so 2000 stereo samples make 1000 frames.
        return new(header.SampleRate, header.Channels, count / header.Channels, () => Decode(file, count));
    }

    static float[] Decode(byte[] file, int count)
    {
        using var decoder = new MpegFile(new MemoryStream(file));
        var samples = new float[count];
        decoder.ReadSamples(samples, 0, count);
        return samples;
    }
}
