using static Quibbo.Content.Foley;
using static Quibbo.Engine.Synth;

namespace Quibbo.Content;

// What loose things sound like as they roll, slide and land. The loops are played softer the slower they go.
public static partial class Sounds
{
    /// <summary>A stone grinding over the ground; it loops.</summary>
    public static Sound StoneRoll { get; } =
        Effect(
            Soft,
            (
                Bed(2, noise => noise.LowPass(380, 2)).Tremolo(7, 0.45f) * 5
                + Scatter(2, 24, chance => Pebble(350 + 700 * chance)) * 0.25f
            ).Loop(2)
        );

    /// <summary>Packed snow crunching under a ball; it loops.</summary>
    public static Sound SnowRoll { get; } =
        Effect(Soft, (Bed(2, noise => noise.BandPass(2300, 1.4f)).Tremolo(11, 0.6f) + Crackle(2, 50) * 0.5f).Loop(2));

    /// <summary>Staves dragged over the ground; it loops.</summary>
    public static Sound WoodScrape { get; } =
        Effect(
            Soft,
            (
                Bed(2, noise => noise.BandPass(850, 3)).Tremolo(6, 0.5f) * 2.5f
                + Scatter(2, 9, chance => Wood(190 + 160 * chance)) * 0.35f
            ).Loop(2)
        );

    public static Sound StoneThud { get; } =
        Effect(
            Plain,
            (Thump(0.22f, 72) + Smack(0.08f, 900)).Drive(1.6f)
                + Scatter(0.22f, 5, chance => Pebble(500 + 900 * chance)).At(0.02f) * 0.4f
        );

    public static Sound SnowThud { get; } =
        Effect(Soft, Thump(0.15f, 115) * 0.6f + Noise(0.2f).BandPass(1800, 1).Decay(0.015f) * 1.5f);

    public static Sound WoodKnock { get; } = Effect(Plain, Wood(170) + Thump(0.12f, 125) * 0.6f);

    /// <summary>The air that a spinning body cuts through.</summary>
    public static Sound Whirl { get; } = Effect(Soft, Air(0.3f, (450, 1700, 900), 0.45f));
}
