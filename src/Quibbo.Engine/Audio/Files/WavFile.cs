/*
 * Reads a WAV file by walking its chunks. Holds tests the signature, which Open does not repeat,
 * so call it first on unknown bytes. Open checks the format and returns a closure that converts
 * the samples to floats from -1 to 1 only when asked.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Quibbo.Engine;

/// <summary>Reads uncompressed WAV files: whole samples of 8 to 32 bits, or 32-bit floats.</summary>
static class WavFile
{
    const int Whole = 1,
        Floating = 3,
        Extensible = 0xfffe;

    public static bool Holds(ReadOnlySpan<byte> file) =>
        file.Length >= 12 && file.StartsWith("RIFF"u8) && file[8..].StartsWith("WAVE"u8);

    public static EncodedAudio Open(byte[] file)
    {
        var format = Chunk(file, "fmt "u8).Span;
        var data = Chunk(file, "data"u8);
        if (format.Length < 16)
            throw new InvalidDataException("The WAV file's format is cut short.");

        int encoding = ReadUInt16LittleEndian(format);
        // The extensible format keeps its real encoding in the first two bytes of the subformat,
        // at offset 24.
        if (encoding == Extensible && format.Length >= 26)
            encoding = ReadUInt16LittleEndian(format[24..]);
        int channels = ReadUInt16LittleEndian(format[2..]);
        var rate = ReadInt32LittleEndian(format[4..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        // This also guards the divisions below: channels is not 0 and width is 1 to 4.
        if (channels == 0 || rate <= 0 || (encoding, bits) is not ((Whole, 8 or 16 or 24 or 32) or (Floating, 32)))
            throw new InvalidDataException($"Unsupported WAV file: encoding {encoding}, {bits} bits, {rate} Hz.");

        var width = bits / 8;
        return new(rate, channels, data.Length / width / channels, () => Decode(data.Span, width, encoding));
    }

    static ReadOnlyMemory<byte> Chunk(byte[] file, ReadOnlySpan<byte> id)
    {
        // Chunks follow the 12-byte header, each with a 4-byte id and a 4-byte size.
        for (var at = 12; at + 8 <= file.Length; )
        {
            // A file written as a stream claims more than it holds.
            var size = (int)Math.Min(ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at).StartsWith(id))
                return file.AsMemory(at + 8, size);
            // Chunks are padded to an even length: one of 5 bytes moves on by 8 + 5 + 1 = 14.
            at += 8 + size + size % 2;
        }
        throw new InvalidDataException("The WAV file lacks its format or its samples.");
    }

    static float[] Decode(ReadOnlySpan<byte> data, int width, int encoding)
    {
        var samples = new float[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
        {
            var bytes = data.Slice(i * width, width);
            // Samples of 8 bits are unsigned around 128, so 0 gives -1 and 128 gives 0. Wider
            // whole ones keep just their top two bytes: the 24-bit 00 00 40 reads as 0x4000, or
            // 0.5.
            var sample = (encoding, width) switch
            {
                (Floating, _) => ReadSingleLittleEndian(bytes),
                (_, 1) => (bytes[0] - 128) / 128f,
                _ => ReadInt16LittleEndian(bytes[^2..]) / 32768f,
            };
            // Clamp lets NaN through, hence the test before it.
            samples[i] = float.IsFinite(sample) ? Math.Clamp(sample, -1, 1) : 0;
        }
        return samples;
    }
}
