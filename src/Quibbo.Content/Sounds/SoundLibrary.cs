using System.Reflection;

namespace Quibbo.Content;

/// <summary>All of the game's sounds.</summary>
public static class SoundLibrary
{
    /// <summary>Short ones first: they are the quickest to make and the worst to wait for.</summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        .. new[] { typeof(Sounds), typeof(Voices), typeof(Music), typeof(Ambience) }
            .SelectMany(shelf => shelf.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(property => SoundsIn(property.GetValue(null)!)),
    ];

    static Sound[] SoundsIn(object entry) =>
        entry is CreatureVoice voice ? [voice.WindUp, voice.Attack, voice.Death] : [(Sound)entry];
}
