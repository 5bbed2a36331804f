namespace Quibbo.Engine;

/// <summary>How a signal's volume moves. All but the tremolo start and end in silence.</summary>
public static class Envelopes
{
    const float DecayRate = 4.5f;

    extension(Signal signal)
    {
        /// <summary>Struck: rises in <paramref name="attack"/> seconds and dies away over the rest.</summary>
        public Signal Decay(float attack = 0.002f) =>
            signal.Shaped(time =>
            {
                var progress = time / signal.Length;
                return MathF.Min(1, time / attack) * MathF.Exp(-DecayRate * progress) * (1 - progress * progress);
            });

        /// <summary>Held between a fade in and a fade out. Overlapping fades of noise keep its power even.</summary>
        public Signal Fade(float attack, float release) =>
            signal.Shaped(time => QuarterWave(time / attack) * QuarterWave((signal.Length - time) / release));

        /// <summary>Grows to a peak at the share <paramref name="peak"/> of its length, and sinks again.</summary>
        public Signal Swell(float peak = 0.5f) =>
            signal.Shaped(time =>
            {
                var progress = time / signal.Length;
                var level = QuarterWave(MathF.Min(progress / peak, (1 - progress) / (1 - peak)));
                return level * level;
            });

        /// <summary>Dips <paramref name="rate"/> times a second, by the share <paramref name="depth"/>.</summary>
        public Signal Tremolo(float rate, float depth) =>
            signal.Shaped(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time)));
    }

    static float QuarterWave(float progress) => progress >= 1 ? 1 : MathF.Sin(progress * MathF.PI / 2);
}
