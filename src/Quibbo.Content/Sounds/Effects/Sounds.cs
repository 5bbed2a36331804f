using System.Runtime.CompilerServices;

namespace Quibbo.Content;

/// <summary>Every sound effect, balanced against the others: play them at volume 1. Creatures are in <see cref="Voices"/>.</summary>
public static partial class Sounds
{
    /// <summary>In decibels below full scale. The more often a sound is heard, the softer it is.</summary>
    const float Faint = -27,
        Soft = -24,
        Plain = -21,
        Strong = -17,
        Huge = -14;

    static Sound Ui(float loudness, Signal recipe, [CallerMemberName] string name = "") =>
        Sound.FromRecipe(name, recipe, loudness, Bus.Interface);

    static Sound Effect(float loudness, Signal recipe, [CallerMemberName] string name = "") =>
        Sound.FromRecipe(name, recipe, loudness);
}
