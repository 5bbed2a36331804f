namespace Quibbo.Content;

/// <summary>
/// Hangs sounds on objects. Each of these makes an object of its own, to be added as a child:
/// <c>crate.With(crate._sound = Sfx.Player(Sounds.CrateBreak))</c>.
/// </summary>
public static class Sfx
{
    const float UsualPitchSpread = 0.08f;

    /// <summary>A plain source, for a field that wants one.</summary>
    public static SoundSource Source(Sound sound, float volume = 1, bool playOnEnable = false) =>
        new SoundSource
        {
            Sound = sound,
            Volume = volume,
            Loop = sound.IsLoop,
            PlayOnEnable = playOnEnable,
        }.On(sound.Name);

    /// <summary>The ticking of a number that counts up, which would be a buzz if it sounded every step.</summary>
    public static SoundSource Counting() => Source(Sounds.Tick).Set(source => source.Cooldown = 0.07f);

    /// <summary>Plays the sound a little higher or lower each time; give tunes a <paramref name="spread"/> of 0.</summary>
    /// <param name="cooldown">Keeps a crowd that plays this sound from playing it all at once.</param>
    public static RandomSound Player(
        Sound sound,
        float volume = 1,
        float spread = UsualPitchSpread,
        float pitch = 1,
        float cooldown = 0,
        bool playOnStart = false
    ) =>
        new RandomSound { globalCooldown = cooldown, _playOnStart = playOnStart }
            .On(sound.Name + " player")
            .Playing([sound], volume, spread, pitch);

    /// <summary>Plays one of the sounds each time.</summary>
    public static RandomSound OneOf(params Sound[] sounds) =>
        new RandomSound().On(sounds[0].Name + " player").Playing(sounds);

    /// <summary>What every scene has: the full mix back, its music, and its ambience or none.</summary>
    public static SceneObject Soundtrack(Sound? music, Sound? ambience = null) =>
        Node(
            "Soundtrack",
            new SetMixerSnapshot { snapshotId = SoundSetup.FullMix },
            MusicCue(music),
            AmbienceCue(ambience)
        );

    /// <summary>Takes over the music for as long as it is active.</summary>
    public static SoundtrackCue MusicCue(Sound? music) =>
        new SoundtrackCue { bus = Bus.Music, loop = music }.On("Music");

    /// <summary>Takes over the ambience for as long as it is active.</summary>
    public static SoundtrackCue AmbienceCue(Sound? ambience) =>
        new SoundtrackCue { bus = Bus.Ambience, loop = ambience }.On("Ambience");

    /// <summary>Gives a player that already has its object these sounds.</summary>
    public static T Playing<T>(
        this T player,
        Sound[] sounds,
        float volume = 1,
        float spread = UsualPitchSpread,
        float pitch = 1
    )
        where T : RandomSound
    {
        player._pitchMin = pitch * (1 - spread);
        player._pitchMax = pitch * (1 + spread);
        player._sounds = [.. sounds.Select(sound => Source(sound, volume))];
        foreach (var source in player._sounds)
            player.With(source);
        return player;
    }
}
