namespace Quibbo.Engine;

/// <summary>The half of the mixer that runs on the device's thread: voices, master volume and limiter.</summary>
sealed class MixerOutput
{
    const int VoiceCount = 64;

    readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly float[] _block = new float[256];
    readonly Limiter _limiter = new();
    float _gain;

    public volatile float Volume = 1;
    public volatile bool IsHeard;

    public SpectrumAnalyser Spectrum { get; } = new();

    public Voice? FindFreeVoice() => Array.Find(_voices, voice => voice.IsFree);

    public void Fill(Span<float> output)
    {
        var volume = Volume;
        // The glide toward silence would never quite arrive, and a game that starts muted must not start with a blip.
        if (!IsHeard || MathF.Abs(volume - _gain) < 1e-4f)
            _gain = volume;
        IsHeard = true;

        while (output.Length >= Mixer.Channels)
        {
            var mix = _block.AsSpan(0, Math.Min(_block.Length, output.Length / Mixer.Channels));
            mix.Clear();
            foreach (var voice in _voices)
                voice.AddTo(mix);

            foreach (var mixed in mix)
            {
                _gain += (volume - _gain) * Voice.Glide;
                var sample = _limiter.Step(mixed) * _gain;
                Spectrum.Record(sample);
                output[..Mixer.Channels].Fill(sample);
                output = output[Mixer.Channels..];
            }
        }
    }
}
