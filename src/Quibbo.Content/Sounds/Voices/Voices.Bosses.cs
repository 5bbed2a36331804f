using static Quibbo.Content.Foley;
using static Quibbo.Engine.Vowel;

namespace Quibbo.Content;

// The bosses, whose voices are deeper than the animals' and fill the arena.
public static partial class Voices
{
    /// <summary>The tanuki, a conjurer: a chant and a sly laugh.</summary>
    public static CreatureVoice Boss1 { get; } =
        Creature(
            windUp: Arena(Cry(0.7f, new Sweep(147, 220).Vibrato(6, 0.03f), Oh, Mm) + Sparkle(0.6f)),
            attack: Arena(Laugh(3, 260, Eh, size: 1)),
            death: Arena(
                Cry(1.4f, new Sweep(300, 330, 190, 90).Vibrato(7, 0.05f), Oh, Oo, 1.05f, 0.15f) + Sparkle(1.2f)
            )
        );

    /// <summary>The toad: all belly and croak.</summary>
    public static CreatureVoice Boss2 { get; } =
        Creature(
            windUp: Arena(
                Cry(0.26f, (60, 85), Oo, Oh, 1.3f, 0.5f) + Cry(0.38f, (70, 115), Oo, Ah, 1.3f, 0.5f).At(0.28f)
            ),
            attack: Arena(Cry(0.5f, (110, 130, 75), Oo, Ah, 1.4f, 0.8f).Drive(3)),
            death: Arena(Cry(1.4f, (125, 90, 36), Ah, Oo, 1.4f, 0.6f).Tremolo(8, 0.6f).Drive(2))
        );

    /// <summary>The yeti: a howl with a shiver in it.</summary>
    public static CreatureVoice Boss3 { get; } =
        Creature(
            windUp: Arena(Cry(0.7f, (120, 240), Oo, Ee, 1.1f).Tremolo(17, 0.4f)),
            attack: Arena(Cry(0.5f, (250, 330, 290), Ee, Ah, 1.05f, 0.3f).Tremolo(19, 0.4f).Drive(2)),
            death: Arena(Cry(1.4f, new Sweep(380, 220, 45).Vibrato(14, 0.1f), Ee, Oo, 1.1f).Tremolo(15, 0.5f))
        );

    /// <summary>The scorpion, a gunner: a ratchet and a gravelly bark.</summary>
    public static CreatureVoice Boss4 { get; } =
        Creature(
            windUp: Arena(Metal(0.06f, 900).Repeat(6, 0.085f) * 0.4f + Cry(0.6f, (85, 125), Mm, Eh, 1.2f, 0.6f)),
            attack: Arena(Laugh(2, 165, Ah, size: 1.2f).Drive(3)),
            death: Arena(Cry(1.3f, new Sweep(190, 200, 130, 60), Ah, Oh, 1.2f, 0.7f).Drive(2))
        );

    /// <summary>The magma boxer, last and largest: a growl and a roar.</summary>
    public static CreatureVoice Boss5 { get; } =
        Creature(
            windUp: Arena(Cry(0.7f, (48, 85), Oo, Ah, 1.5f, 0.9f).Drive(2)),
            attack: Arena(Roar(0.65f, (90, 135, 100))),
            death: Arena(Roar(1.7f, new Sweep(130, 150, 95, 40).Vibrato(6, 0.04f)))
        );

    /// <summary>The pig who teaches, and bears no grudge.</summary>
    public static CreatureVoice BossTutorial { get; } =
        Creature(
            windUp: Arena(Snort(650).Repeat(2, 0.17f) + Cry(0.3f, (120, 190), Oh, Ee, 1, 0.5f).At(0.3f)),
            attack: Arena(Cry(0.3f, (210, 230, 160), Oh, Ah, 1.1f, 0.25f)),
            death: Arena(Laugh(4, 190, Oh, size: 1.1f))
        );

    static Signal Arena(Signal voice) => voice.Reverb(0.7f, 0.2f);

    static Signal Laugh(int syllables, float hertz, Vowel vowel, float size) =>
        Signal.Mix(
            Enumerable
                .Range(0, syllables)
                .Select(i => (Time: i * 0.16f, Hertz: hertz * (1 - 0.07f * i)))
                .Select(ha => (ha.Time, Cry(0.14f, (ha.Hertz * 1.1f, ha.Hertz * 0.85f), vowel, vowel, size, 0.35f)))
        );

    static Signal Roar(float seconds, Sweep pitch) =>
        (Cry(seconds, pitch, Oh, Ah, 1.35f, 1) + Air(seconds, (500, 1100, 400), 0.2f) * 0.4f).Drive(4).LowPass(3200);
}
