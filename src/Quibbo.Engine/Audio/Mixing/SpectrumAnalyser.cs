namespace Quibbo.Engine;

/// <summary>Remembers the latest output and tells how strong each frequency is in it.</summary>
sealed class SpectrumAnalyser
{
    const int Size = Mixer.SpectrumBins * 2;

    static readonly double[] _window = [.. Enumerable.Range(0, Size).Select(BlackmanHarris)];
    static readonly double _scale = 2 / _window.Sum();

    readonly float[] _latest = new float[Size];
    readonly Complex[] _bins = new Complex[Size];
    int _next;

    public void Record(float sample)
    {
        _latest[_next] = sample;
        _next = (_next + 1) % Size;
    }

    /// <summary>May read while the device's thread records: a torn window only smears one reading.</summary>
    public void Read(Span<float> amplitudes)
    {
        var oldest = _next;
        for (var i = 0; i < Size; i++)
            _bins[i] = _latest[(oldest + i) % Size] * _window[i];
        FftSharp.FFT.Forward(_bins.AsSpan());
        for (var i = 0; i < Math.Min(amplitudes.Length, Mixer.SpectrumBins); i++)
            amplitudes[i] = (float)(_bins[i].Magnitude * _scale);
    }

    static double BlackmanHarris(int index)
    {
        var angle = Math.Tau * index / Size;
        return 0.35875 - 0.48829 * Math.Cos(angle) + 0.14128 * Math.Cos(2 * angle) - 0.01168 * Math.Cos(3 * angle);
    }
}
