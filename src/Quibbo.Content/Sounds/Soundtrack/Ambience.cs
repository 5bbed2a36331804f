/*
 * Builds one looping background for each world from a steady bed of noise and sparse events
 * scattered over the same stretch. Every recipe ends in the private Loop, which closes it at
 * Length and sends it to the ambience bus at one shared loudness. The factors inside a recipe
 * therefore set the balance between its layers.
 */
using System.Runtime.CompilerServices;
using static Quibbo.Content.Foley;
using static Quibbo.Engine.Synth;

namespace Quibbo.Content;

/// <summary>What each world sounds like when nothing is happening.</summary>
public static class Ambience
{
    /// <summary>
    /// The beds, the scatters and the loop point all use this one length. Bed adds half a second of
    /// its own for the join, so a bed made shorter than this would leave the loop without it.
    /// </summary>
    const float Length = 20,
        Loudness = -35;

    /// <summary>Lapping waves and songbirds.</summary>
    public static Sound Shoals { get; } =
        Loop(
            Bed(Length, noise => noise.LowPass(500)) * 0.6f
                + Scatter(Length, 6, chance => Noise(4 + 2 * chance).LowPass((400, 1700, 600)).Swell(0.35f))
                + Scatter(Length, 16, chance => Bubble(400 + 500 * chance)) * 0.04f
                + Scatter(Length, 6, Birdsong) * 0.1f
        );

    /// <summary>Crickets, frogs and rising gas.</summary>
    public static Sound Swamp { get; } =
        Loop(
            Bed(Length, noise => noise.LowPass(380)) * 0.8f
                + Scatter(Length, 26, chance => Sine(0.3f, 3900 + 500 * chance).Tremolo(26, 1).Swell()) * 0.04f
                + Scatter(Length, 9, Croak) * 0.6f
                + Scatter(Length, 14, chance => Bubble(160 + 240 * chance)) * 0.2f
        );

    /// <summary>A thin, whistling wind and tinkling ice.</summary>
    public static Sound Peaks { get; } =
        Loop(
            Bed(Length, noise => noise.BandPass(new Sweep(520).Vibrato(0.15f, 0.3f), 1.4f).LowPass(2000))
                + Gusts(700, resonance: 16) * 3
                + Scatter(Length, 6, chance => Clink(2600 + 1400 * chance).Echo(0.23f, 0.4f)) * 0.025f
        );

    /// <summary>Dry gusts, blown sand and a hawk far off.</summary>
    public static Sound Canyon { get; } =
        Loop(
            Bed(Length, noise => noise.LowPass(new Sweep(340).Vibrato(0.1f, 0.3f)))
                + Gusts(380, resonance: 3)
                + Scatter(Length, 4, chance => Noise(1.5f + chance).BandPass(4500, 2).Tremolo(21, 0.6f).Swell()) * 0.08f
                + Triangle(0.8f, new Sweep(1900, 2300, 1900, 1500).Vibrato(35, 0.015f))
                    .Swell(0.2f)
                    .Echo(0.38f, 0.35f)
                    .At(11) * 0.04f
        );

    /// <summary>A deep rumble, thick bubbles and embers.</summary>
    public static Sound Volcano { get; } =
        Loop(
            Bed(Length, noise => noise.LowPass(170).Tremolo(0.25f, 0.4f)) * 2.5f
                + Scatter(Length, 24, chance => Sine(0.18f, (90 + 90 * chance, 240 + 160 * chance)).Decay(0.02f)) * 0.2f
                + Crackle(Length, 90) * 0.2f
                + Scatter(Length, 3, chance => Air(2 + chance, (2600, 4200), 0.2f)) * 0.03f
        );

    static Signal Birdsong(float chance)
    {
        var hertz = 2300 + 1100 * chance;
        // The cast drops the fraction, so a chance below 0.25 gives two chirps, while 0.5 gives
        // four, at 2850 Hz and 0.13 s apart.
        return Sine(0.08f, (hertz, hertz * 1.35f, hertz * 1.1f)).Swell().Repeat(2 + (int)(chance * 4), 0.13f);
    }

    /// <summary>
    /// The saw's pitch lies far below the band, so the throat is heard through its overtones, and
    /// the gain makes up for what the narrow filter removes.
    /// </summary>
    static Signal Croak(float chance) =>
        Saw(0.17f, (34 + 14 * chance, 55)).BandPass((520 + 400 * chance, 800), 7).Swell().Repeat(2, 0.24f) * 3;

    /// <summary>
    /// A high resonance narrows the band until the wind whistles, as in Peaks with 16, while 3
    /// leaves Canyon a broad rush. For 700 Hz, a chance of 0.5 gives a gust of 5.5 s that rises to
    /// 1155 Hz and falls back.
    /// </summary>
    static Signal Gusts(float hertz, float resonance) =>
        Scatter(
            Length,
            5,
            chance =>
                Noise(4 + 3 * chance)
                    .BandPass((hertz, hertz * (1.4f + 0.5f * chance), hertz), resonance)
                    .LowPass(2500)
                    .Swell()
        );

    /// <summary>
    /// The name is the calling property's, passed on explicitly to the sound.
    /// </summary>
    static Sound Loop(Signal recipe, [CallerMemberName] string name = "") =>
        Sound.FromRecipe(name, recipe.Loop(Length), Loudness, Bus.Ambience);
}
