using static Quibbo.Content.Foley;
using static Quibbo.Content.Instruments;
using static Quibbo.Engine.Synth;

namespace Quibbo.Content;

// Moves, hits and rewards in a fight.
public static partial class Sounds
{
    /// <summary>Heard on every launch, so it stays below the hit it leads to.</summary>
    public static Sound Launch { get; } =
        Effect(Soft, Air(0.26f, (500, 2300, 1100), 0.2f) + Blip(0.14f, (190, 520)) * 0.7f);

    /// <summary>A charged move is ready.</summary>
    public static Sound Ready { get; } = Effect(Plain, Chime.Play(0.05f, "A5 E6") + Air(0.2f, (2000, 5000)) * 0.2f);

    /// <summary>Soon a player's every launch, so no louder than the hit it ends in.</summary>
    public static Sound PowerPunch { get; } =
        Effect(
            Strong,
            Boom(0.6f) * 0.7f + Air(0.45f, (3200, 400), 0.1f) + Saw(0.35f, (660, 90)).LowPass(2000).Decay() * 0.6f
        );

    public static Sound Swing { get; } = Effect(Plain, Air(0.18f, (600, 2100, 700), 0.5f));

    public static Sound HitLight { get; } = Effect(Plain, (Thump(0.12f, 210) + Smack(0.06f, 2400)).Drive(1.8f));

    // A blow is played as loud as it was hard, and most are far from the hardest: in full they are the loudest there is.
    public static Sound Hit { get; } = Effect(Huge, (Thump(0.19f, 160) + Smack(0.11f, 2000)).Drive(2.6f));

    public static Sound HitHeavy { get; } =
        Effect(Huge, (Thump(0.32f, 110) + Smack(0.2f, 1500) + Smack(0.07f, 3000).At(0.018f)).Drive(3.5f));

    public static Sound HitCritical { get; } =
        Effect(
            Strong,
            ((Thump(0.36f, 100) + Smack(0.24f, 2600)).Drive(4) + Bell(0.6f, 1319, 1.5f, 1.2f) * 0.55f).Echo(
                0.11f,
                0.22f,
                2
            )
        );

    /// <summary>A hit soaked up by tough skin.</summary>
    public static Sound ToughSkin { get; } =
        Effect(Strong, (Metal(0.2f, 330) + Thump(0.1f, 170) * 0.7f + Smack(0.03f, 2500)).Drive(1.4f));

    public static Sound ArmourClank { get; } =
        Effect(Strong, Metal(0.5f, 620) + Metal(0.3f, 871) * 0.6f + Smack(0.03f, 4000));

    public static Sound ArmourBreak { get; } =
        Effect(
            Huge,
            (Metal(0.7f, 410) + Thump(0.25f, 120) + Smack(0.16f, 3600)).Drive(1.8f)
                + Scatter(0.5f, 7, chance => Metal(0.2f, 800 + 1100 * chance)).Fade(0.01f, 0.6f).At(0.08f) * 0.4f
        );

    public static Sound Bite { get; } =
        Effect(Strong, (Wood(520) + (Wood(300) + Thump(0.14f, 150) + Crackle(0.1f, 9) * 2).At(0.035f)).Drive(2));

    public static Sound Thud { get; } = Effect(Plain, (Thump(0.18f, 105) + Smack(0.09f, 520) * 1.3f).Drive(1.6f));

    public static Sound Footstep { get; } = Effect(Faint, Thump(0.07f, 190) + Smack(0.05f, 900));

    public static Sound Bounce { get; } = Effect(Plain, Spring(0.32f, 170) + Thump(0.07f, 160) * 0.6f);

    public static Sound WingFlap { get; } = Effect(Faint, Air(0.13f, (900, 350), 0.25f));

    /// <summary>The star burst where a beaten creature vanishes.</summary>
    public static Sound Knockout { get; } =
        Effect(
            Strong,
            Thump(0.2f, 150) + Air(0.4f, (1800, 500), 0.08f) * 0.6f + Chime.Play(0.06f, ". E6 C6 G6") * 0.4f
        );

    public static Sound PowerUpOn { get; } =
        Effect(
            Strong,
            Triangle(0.4f, new Sweep(262, 1047).Vibrato(22, 0.06f)).Swell(0.7f) + Chime.Play(0.3f, ". C6+G6") * 0.5f
        );

    public static Sound PowerUpOff { get; } =
        Effect(Plain, Triangle(0.5f, new Sweep(784, 165).Vibrato(16, 0.06f)).Fade(0.01f, 0.4f));

    public static Sound Pickup { get; } = Effect(Plain, Bubble(440) + Chime.Play(0.05f, ". G5 C6 E6") * 0.6f);

    public static Sound TargetHit { get; } = Effect(Strong, Wood(380) + Bell(0.7f, 1047, 2.76f, 0.8f).At(0.02f));

    public static Sound SpeechBlipDeep { get; } =
        Effect(Faint, Throat(0.085f, (135, 115), Vowel.Ah, Vowel.Oh, 1.2f, 0.2f).Fade(0.008f, 0.035f));
}
