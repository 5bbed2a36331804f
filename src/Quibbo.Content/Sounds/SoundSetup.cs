/*
 * Sets up the mixer's snapshots, the templates of the sound and vibration managers, and the
 * preloading of the sound library. Snapshots are chosen by name, as Sfx.Soundtrack does with
 * FullMix, so the names must match wherever they are used.
 */
namespace Quibbo.Content;

/// <summary>The sound's managers, the mixer's snapshots and the buttons' default sounds.</summary>
public static class SoundSetup
{
    public const string FullMix = "LevelStart";

    /// <summary>Under the pause screen: the world falls silent and the music steps back.</summary>
    public const string PausedMix = "Paused";

    /// <summary>
    /// FullMix lists no bus: it is the plain mix that the other snapshots depart from.
    /// </summary>
    static readonly MixerSnapshots _snapshots = new(
        new(FullMix),
        new("BossIntro") { [Bus.Music] = new(0.35f, Cutoff: 700), [Bus.Ambience] = new(0.4f) },
        new(PausedMix)
        {
            [Bus.Music] = new(0.4f, Cutoff: 900),
            [Bus.Ambience] = new(0.5f),
            [Bus.Effects] = new(0),
        },
        new("EndGame")
        {
            [Bus.Music] = new(0.65f, Cutoff: 1100),
            [Bus.Ambience] = new(0.35f, Cutoff: 1500),
            [Bus.Effects] = new(0.7f),
        }
    );

    [Resource(nameof(SoundManager))]
    public static SoundManager SoundManager =>
        Catalog.Template<SoundManager>(nameof(SoundManager), manager => manager.audioMixer = _snapshots);

    [Resource(nameof(VibrationManager))]
    public static VibrationManager VibrationManager => Catalog.Template<VibrationManager>(nameof(VibrationManager));

    [Setup]
    static void PreloadLibrary()
    {
        // The first read of All also creates the sounds, since it fetches every public static
        // property of the four sound classes.
        foreach (var sound in SoundLibrary.All)
            Mixer.Main.Preload(sound);
    }
}
