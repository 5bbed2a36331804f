/*
 * Checks that Sound.FromFile reads WAV and MP3 bytes and refuses others with InvalidDataException.
 * Wav builds its files in memory, the MP3 is a resource of the test assembly, and both go through
 * AssertIsTheTone, which checks length, loudness and pitch. A wrong rate shows as a wrong pitch:
 * these samples played at 44100 would sound at 2000 Hz.
 */
namespace Quibbo.Tests;

/// <summary>Every file here holds half a second of 1000 Hz at half of full scale.</summary>
public sealed class SoundFileTests : AudioTest
{
    const int Rate = 22050;

    [Theory]
    [InlineData(1, 8, 1)]
    [InlineData(1, 16, 2)]
    [InlineData(1, 24, 1)]
    [InlineData(3, 32, 2)]
    public void A_wav_file_plays_at_its_own_rate(short encoding, short bits, short channels) =>
        AssertIsTheTone(Wav(encoding, bits, channels));

    [Fact]
    public void An_mp3_file_plays_at_its_own_rate()
    {
        using var file = new MemoryStream();
        typeof(SoundFileTests).Assembly.GetManifestResourceStream("tone.mp3")!.CopyTo(file);
        AssertIsTheTone(file.ToArray());
    }

    [Fact]
    public void Bytes_that_are_no_sound_are_refused()
    {
        // The cut at 30 bytes falls inside the length field of the fmt chunk, which takes bytes 28
        // to 31. The last two have whole headers, but encoding 2 and no channels.
        byte[][] files =
        [
            [],
            "<html>Not found</html>"u8.ToArray(),
            new byte[5000],
            Wav(1, 16, 1)[..30],
            Wav(2, 16, 1),
            Wav(1, 16, 0),
        ];
        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => Sound.FromFile("Bad", file)));
    }

    static void AssertIsTheTone(byte[] file)
    {
        var sound = Sound.FromFile("Tone", file);
        Assert.Equal(0.5f, sound.Length, 0.06f);

        sound.Render();
        Loop(sound);
        Assert.Equal(0.5f, SettledPeak(), 0.04f);
        Assert.Equal(1000, Hertz(Listen(0.2f)), tolerance: 6);
    }

    internal static byte[] Wav(short encoding, short bits, short channels)
    {
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // Written raw, with no length prefix. The note chunk before fmt has an odd length of 3 and
        // a pad byte, so a reader must skip both to find fmt.
        writer.Write("RIFF\0\0\0\0WAVEnote\u0003\0\0\0odd\0fmt \u0010\0\0\0"u8);
        writer.Write(encoding);
        writer.Write(channels);
        writer.Write(Rate);
        writer.Write(Rate * channels * bits / 8);
        writer.Write((short)(channels * bits / 8));
        writer.Write(bits);
        writer.Write("data"u8);
        writer.Write(uint.MaxValue); // as left by a writer that cannot seek
        for (var i = 0; i < Rate / 2 * channels; i++)
        {
            // The integer division gives the channels of a frame the same value: in stereo, i = 6
            // and 7 both use frame 3.
            var sample = 0.5f * MathF.Sin(MathF.Tau * 1000 * (i / channels) / Rate);
            // 8-bit samples are unsigned around 128, so 0.5 becomes 192. 16 and 24 bits keep the
            // high bytes, which come last in little-endian order: 0.5 is 0x40000000 and leaves
            // 0x4000.
            writer.Write(
                bits switch
                {
                    8 => [(byte)(128 + sample * 128)],
                    32 => BitConverter.GetBytes(sample),
                    _ => BitConverter.GetBytes((int)(sample * int.MaxValue))[^(bits / 8)..],
                }
            );
        }
        return file.ToArray();
    }
}
