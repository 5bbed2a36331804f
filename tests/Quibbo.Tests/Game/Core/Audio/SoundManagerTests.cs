/*
 * Checks the audio state that outlasts a single scene: muting, mixer snapshots, music and
 * ambience, the vibration switch, and pausing around an interruption. The tests work through
 * static managers and the one main mixer, so the order of calls within a test matters. Restart
 * stands between a stored choice and the check that it was kept. Silence and loudness are measured
 * on the rendered output, the rest on the mixer's sources and the host's record.
 */
namespace Quibbo.Tests;

public sealed class SoundManagerTests : AudioTest
{
    [Fact]
    public void Muting_silences_the_game_from_its_first_sample_after_a_restart_and_no_interruption_undoes_it()
    {
        SoundManager.script.ToggleMute();
        Restart();
        // Asking for the full mix after the restart is a trap: it must not lift the mute. One tick
        // is all that passes before listening, so even a brief burst at the start would raise the
        // peak above zero.
        Spawn(new SetMixerSnapshot { snapshotId = SoundSetup.FullMix });
        Loop(Tone());
        Tick();
        Assert.Equal(0, Peak(Listen(0.1f)));

        SoundManager.script.TurnOff();
        SoundManager.script.TurnOn();
        Assert.Equal(0, SettledPeak());

        SoundManager.script.ToggleMute();
        Assert.Equal(0.5f, SettledPeak(), 0.01f);
        // Turning the sound off silences the output but must leave the stored choice alone, which
        // still reads 0. The default of -1 would show that nothing had been stored.
        SoundManager.script.TurnOff();
        Assert.Equal(0, SettledPeak());
        Assert.Equal(0, Preferences.GetInt("muted", -1));
    }

    [Theory]
    [InlineData("BossIntro")]
    [InlineData("EndGame")]
    public void A_snapshot_ducks_the_music_until_the_next_scene_asks_for_its_soundtrack(string snapshot)
    {
        SoundManager.script.SetSnapshot(snapshot, 0);
        // Ducked means quieter yet still audible, hence a range that excludes both silence and
        // full level.
        Assert.InRange(Mixer.Main.LevelOf(Bus.Music).Volume, 0.1f, 0.7f);

        Scene.Add(Sfx.Soundtrack(Music.Fight));
        TickSeconds(0.25f);
        Assert.Equal(BusLevel.Full, Mixer.Main.LevelOf(Bus.Music));
    }

    [Fact]
    public void Music_plays_on_through_a_reload_and_cross_fades_to_a_newer_cue_and_back()
    {
        Scene.Define("Island", scene => scene.With(Sfx.Soundtrack(Music.Fight, Ambience.Swamp)));
        Scene.Define("Title", scene => scene.With(Sfx.Soundtrack(Music.Menu)));
        LoadScene("Island");
        TickSeconds(2);
        // Loading the same scene again must leave the music running. Had it started over, its time
        // would be near 0 instead of 2.
        LoadScene("Island");
        Assert.InRange(SourceOf(Music.Fight).Time, 2, 2.1f);

        var boss = Scene.Add(Sfx.MusicCue(Music.Boss).Owner);
        // Caught in the middle of the cross-fade, where both tracks stand at half volume.
        TickSeconds(0.6f);
        Assert.Equal(0.5f, SourceOf(Music.Fight).Volume, 0.02f);
        Assert.Equal(0.5f, SourceOf(Music.Boss).Volume, 0.02f);

        boss.Destroy();
        TickSeconds(2);
        Assert.Equivalent(new[] { "Fight", "Swamp" }, Mixer.Main.Playing.Select(source => source.Sound!.Name), true);
        // The title scene names no ambience, so the swamp has to end as well as the fight music.
        LoadScene("Title");
        TickSeconds(2);
        Assert.Same(Music.Menu, Assert.Single(Mixer.Main.Playing).Sound);

        // Single throws when a sound plays twice, so this also catches a reload that starts a
        // second copy.
        static SoundSource SourceOf(Sound sound) => Mixer.Main.Playing.Single(source => source.Sound == sound);
    }

    [Fact]
    public void Vibration_that_is_switched_off_stays_off_after_a_restart_and_drops_requests()
    {
        VibrationManager.script.ToggleMute();
        Restart();
        // Requested while switched off, so it is dropped and not kept for later: only the failure
        // pattern, asked for after switching on, reaches the host.
        VibrationManager.script.VibrateHeavy();
        VibrationManager.script.SetNotMuted();
        VibrationManager.script.VibrateFailure();

        Assert.Equal([HapticPattern.Failure], Host.Vibrations);
    }

    [Fact]
    public void An_interruption_that_ends_under_the_revive_offer_leaves_the_game_paused()
    {
        var layer = new PauseLayer();
        Spawn(new PauseManager { _defaultLayer = layer, allLayers = [layer] });
        var source = Loop(Tone());
        source.Owner.Add<PauseableSound>();
        Tick();

        AudioAdaper.ReviveOffer = Spawn(new RandomSound());
        AudioAdaper.Stop();
        // While an offer is set, the end of the interruption must not resume the game. Only
        // clearing the offer and then calling ContinueGame brings the tone back, which the
        // measured peak confirms.
        AudioAdaper.Continue();
        Assert.False(source.IsPlaying);

        AudioAdaper.ReviveOffer = null;
        AudioAdaper.ContinueGame();
        Assert.Equal(0.5f, SettledPeak(), 0.01f);
    }
}
