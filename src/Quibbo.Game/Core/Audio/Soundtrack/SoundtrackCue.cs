namespace Quibbo.Game;

/// <summary>
/// Asks for a loop on the music or the ambience bus while it is enabled. The newest cue wins, and when it goes the one
/// before it is heard again: a boss's segment can borrow the music from its scene.
/// </summary>
public sealed class SoundtrackCue : Behaviour
{
    internal Bus bus = Bus.Music;

    /// <summary>None asks for silence.</summary>
    internal Sound? loop;

    Jukebox? _jukebox;

    protected override void HandleEnable() => (_jukebox = Jukebox.For(bus)).Add(this);

    protected override void HandleDisable() => _jukebox?.Remove(this);
}
