using System.Runtime.CompilerServices;

namespace Quibbo.Content;

/// <summary>What a creature sounds like before it attacks, as it attacks and when it is beaten.</summary>
public sealed record CreatureVoice(Sound WindUp, Sound Attack, Sound Death);

/// <summary>Every creature's voice. Wind-ups rise, attacks are short and deaths fall, so each is known by ear alone.</summary>
public static partial class Voices
{
    const float WindUpLoudness = -21,
        CryLoudness = -18;

    static CreatureVoice Creature(Signal windUp, Signal attack, Signal death, [CallerMemberName] string name = "") =>
        new(
            Sound.FromRecipe(name + "WindUp", windUp, WindUpLoudness),
            Sound.FromRecipe(name + "Attack", attack, CryLoudness),
            Sound.FromRecipe(name + "Death", death, CryLoudness)
        );

    /// <summary>A throat that opens at once and trails off.</summary>
    static Signal Cry(float seconds, Sweep pitch, Vowel from, Vowel to, float size = 1, float rasp = 0) =>
        Synth.Throat(seconds, pitch, from, to, size, rasp).Fade(0.02f, seconds * 0.5f) * 2;

    static Signal Snort(float hertz) =>
        Synth.Noise(0.2f).BandPass((hertz, hertz * 0.6f), 2).Tremolo(38, 0.7f).Decay(0.02f) * 5;
}
