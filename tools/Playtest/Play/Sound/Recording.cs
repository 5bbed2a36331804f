using System.Globalization;

namespace Quibbo.Playtest;

/// <summary>Stands in for the audio device during a sitting, and keeps what a player would have heard.</summary>
sealed class Recording
{
    const int FramesPerTick = Mixer.SampleRate / Clock.TicksPerSecond;

    readonly float[] _block = new float[FramesPerTick * Mixer.Channels];
    readonly List<float> _samples = [];
    readonly SoundLog _log;

    public Recording(Playthrough game)
    {
        _log = new SoundLog(game);
        game.Started += PlugIn;
        game.Ticked += _ => Record();
    }

    /// <summary>Writes the mix as a WAV file, and beside it a text with the second at which each sound began, and its volume.</summary>
    public void Save(string path)
    {
        var bytes = _samples.Count * sizeof(float);
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write([.. "RIFF"u8, .. BitConverter.GetBytes(36 + bytes), .. "WAVEfmt "u8]);
        const int FormatSize = 16,
            MonoFloats = 1 << 16 | 3,
            FrameAndSampleSize = 32 << 16 | sizeof(float);
        foreach (
            var word in (int[])
                [FormatSize, MonoFloats, Mixer.SampleRate, Mixer.SampleRate * sizeof(float), FrameAndSampleSize]
        )
            wav.Write(word);
        wav.Write([.. "data"u8, .. BitConverter.GetBytes(bytes)]);
        _samples.ForEach(wav.Write);

        File.WriteAllLines(
            Path.ChangeExtension(path, ".txt"),
            _log.Starts.Select(start =>
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{(start.Frame - 1) * Clock.TickLength:F3} {start.Sound} {start.Volume:F2}"
                )
            )
        );
    }

    // The game runs far ahead of real time here, so a sound that is made in the background would come late.
    static void PlugIn()
    {
        foreach (var sound in SoundLibrary.All)
            sound.Render();
        Mixer.Main.Fill([]);
    }

    void Record()
    {
        Mixer.Main.Fill(_block);
        for (var i = 0; i < _block.Length; i += Mixer.Channels)
            _samples.Add(_block[i]);
    }
}
