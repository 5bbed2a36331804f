namespace Quibbo.Engine;

/// <summary>Turns a recipe into a finished clip: no offset, no click at either end, a set loudness, no clipping.</summary>
static class Mastering
{
    /// <summary>Peaks above the knee are rounded off, never to pass the ceiling.</summary>
    const float Knee = 0.55f,
        Ceiling = 0.9f;
    const float RumbleCutoff = 25,
        EarCutoff = 150;
    const float HitWindow = 0.1f;

    public static short[] Finish(Signal recipe, float loudness)
    {
        using var rendered = (recipe.IsLoop ? recipe : recipe.HighPass(RumbleCutoff).Fade(0.001f, 0.008f)).Render();
        var samples = rendered.Samples;
        var measured = Loudness(samples, recipe.IsLoop);
        if (!float.IsFinite(measured))
            return Sound.Quantise(samples);

        var gain = MathF.Pow(10, (loudness - measured) / 20);
        foreach (ref var sample in samples)
        {
            sample *= gain;
            var over = (MathF.Abs(sample) - Knee) / (Ceiling - Knee);
            if (over > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over), sample);
        }
        return Sound.Quantise(samples);
    }

    /// <summary>
    /// In decibels below full scale: over the whole of a loop, or the loudest moment of anything else. Deep bass counts
    /// for little, as it does to the ear.
    /// </summary>
    public static float Loudness(ReadOnlySpan<float> samples, bool isLoop)
    {
        var ear = new Resonator();
        ear.Tune(EarCutoff, 0.5f);
        if (isLoop)
        {
            double whole = 0;
            foreach (var sample in samples)
                whole += Squared(ear.Step(sample).High);
            return (float)(10 * Math.Log10(whole / Math.Max(1, samples.Length)));
        }

        using var scratch = new Scratch(Signal.Count(HitWindow));
        var window = scratch.Samples;
        double energy = 0,
            most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            ref var oldest = ref window[i % window.Length];
            var heard = Squared(ear.Step(samples[i]).High);
            energy += heard - oldest;
            oldest = heard;
            most = Math.Max(most, energy);
        }
        return (float)(10 * Math.Log10(most / window.Length));
    }

    static float Squared(float value) => value * value;
}
