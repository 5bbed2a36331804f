/*
 * Wraps a signal in a new one that renders it and then changes the samples in place, leaving the
 * source recipe as it was. The three filters share one resonator loop and differ only in which
 * output they keep. Echo is just a mix of quieter copies, while Reverb first lengthens the signal
 * with silence so that the room has space to ring out.
 */
namespace Quibbo.Engine;

/// <summary>Filters, distortion and rooms for signals.</summary>
public static class SignalEffects
{
    const int SamplesPerRetune = 16;
    const float RoomDamping = 0.35f,
        Diffusion = 0.6f;

    // In samples, and without common factors, so that the echoes never pile up into a tone.
    static readonly int[] _wallDelays = [1213, 1399, 1559, 1733, 1871, 2053];
    static readonly int[] _diffuserDelays = [241, 373, 601];

    extension(Signal signal)
    {
        public Signal LowPass(Sweep cutoff, float resonance = Resonator.Flat) =>
            Filter(signal, cutoff, resonance, new(1, 0, 0));

        public Signal BandPass(Sweep centre, float resonance = 1) => Filter(signal, centre, resonance, new(0, 1, 0));

        public Signal HighPass(Sweep cutoff) => Filter(signal, cutoff, Resonator.Flat, new(0, 0, 1));

        /// <summary>Saturates: from about 2 it thickens, from about 6 it snarls.</summary>
        public Signal Drive(float amount) =>
            signal.Then(samples =>
            {
                foreach (ref var sample in samples)
                    sample = MathF.Tanh(sample * amount);
            });

        // Echo(0.2, 0.5) layers copies at 0, 0.2, 0.4 and 0.6 seconds with gains 1, 0.5, 0.25 and
        // 0.125.
        public Signal Echo(float delay, float feedback, int times = 3) =>
            Signal.Mix(Enumerable.Range(0, times + 1).Select(i => (i * delay, signal * MathF.Pow(feedback, i))));

        /// <summary>Puts it in a room that rings for <paramref name="tail"/> seconds.</summary>
        public Signal Reverb(float tail, float wet = 0.25f) =>
            (signal + Synth.Silence(signal.Length + tail)).Then(samples => AddRoom(samples, tail, wet));
    }

    static Signal Filter(Signal signal, Sweep hertz, float resonance, Vector3 lowBandHigh) =>
        signal.Then(samples =>
        {
            var filter = new Resonator();
            for (var i = 0; i < samples.Length; i++)
            {
                // Tuning costs a tangent, so a sweep is followed only every 16 samples; sample 0
                // always tunes before the first step.
                if (i % SamplesPerRetune == 0)
                    filter.Tune(hertz.At(i, samples.Length), resonance);
                var (low, band, high) = filter.Step(samples[i]);
                samples[i] = Vector3.Dot(new(low, band, high), lowBandHigh);
            }
        });

    /// <summary>In one pass, sample by sample, so that the room needs no buffer as long as the sound.</summary>
    static void AddRoom(Span<float> samples, float tail, float wet)
    {
        var walls = Array.ConvertAll(_wallDelays, delay => new float[delay]);
        // Each trip loses just enough to fall to a thousandth after the tail, whatever the delay:
        // 1213 samples with a one-second tail give about 0.84.
        var feedbacks = Array.ConvertAll(_wallDelays, delay => MathF.Pow(0.001f, delay / (tail * Signal.SampleRate)));
        var dulled = new float[_wallDelays.Length];
        var diffusers = Array.ConvertAll(_diffuserDelays, delay => new float[delay]);
        for (var i = 0; i < samples.Length; i++)
        {
            var room = 0f;
            for (var wall = 0; wall < walls.Length; wall++)
            {
                // The slot still holds what was written one delay ago, so it must be read before
                // it is overwritten.
                ref var echo = ref walls[wall][i % _wallDelays[wall]];
                dulled[wall] = float.Lerp(echo, dulled[wall], RoomDamping);
                room += dulled[wall] / MathF.Sqrt(_wallDelays.Length);
                echo = samples[i] + dulled[wall] * feedbacks[wall];
            }
            for (var diffuser = 0; diffuser < diffusers.Length; diffuser++)
            {
                ref var echo = ref diffusers[diffuser][i % _diffuserDelays[diffuser]];
                // An all-pass step: it smears echoes in time without colouring them. A lone 1
                // comes out as -0.6, then 0.64 one delay later.
                var fed = room + echo * Diffusion;
                (room, echo) = (echo - fed * Diffusion, fed);
            }
            samples[i] += room * wet;
        }
    }
}
