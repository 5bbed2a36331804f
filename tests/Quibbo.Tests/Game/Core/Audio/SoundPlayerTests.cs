/*
 * Checks the components that start, time and fade single sounds: cooldowns, detached copies, end
 * reports, interval plays and fades. The tests depend on the test tone's length of one second,
 * from which most of the waits follow. Some read what Play returns, which is the source or null
 * when the play was refused; others watch a source through its volume, its IsPlaying or its
 * existence.
 */
namespace Quibbo.Tests;

public sealed class SoundPlayerTests : AudioTest
{
    [Fact]
    public void A_cooldown_is_shared_by_name_runs_in_real_time_and_does_not_move_the_sequence()
    {
        var inTurn = Sfx.OneOf(Sounds.Hit, Sounds.Pop).Copy();
        (inTurn._sequence, inTurn.globalCooldown) = (true, 0.5f);
        var other = Sfx.Player(Sounds.Hit, cooldown: 0.5f).Copy();
        // With scaled time at a standstill, a cooldown that still runs out must be counted in real
        // time.
        Clock.Scale = 0;
        TickSeconds(1);

        Assert.NotNull(other.Play());
        // Refused because the other player has just used the same sound. The refusal must not
        // advance the sequence: the plays below still begin with the hit, go on to the pop, and
        // fail on the third, when the hit comes round again within its cooldown.
        Assert.Null(inTurn.Play());
        TickSeconds(0.6f);
        Assert.Equal(
            [Sounds.Hit, Sounds.Pop, null],
            [inTurn.Play()?.Sound, inTurn.Play()?.Sound, inTurn.Play()?.Sound]
        );
        Assert.Null(Spawn(new RandomSound()).Play());
    }

    [Fact]
    public void A_detached_play_outlives_its_scene_and_then_removes_itself()
    {
        Scene.Define("Next", _ => { });
        // Pitch 2 turns the tone into 1000 Hz and halves its length to 0.5 seconds. The 0.4
        // seconds of listening and the 0.15 after it therefore just pass its end.
        var player = Sfx.Player(Tone(), spread: 0, pitch: 2).Copy(new Vector2(3, 4));
        var copy = player.Play(moveToRootMode: true)!;
        LoadScene("Next");

        Assert.False(player.Exists());
        Assert.Equal(new(3, 4), copy.Position);
        Assert.Equal(1000, Hertz(Listen(0.4f)), tolerance: 5);
        TickSeconds(0.15f);
        Assert.False(copy.Exists());
    }

    [Fact]
    public void The_end_of_a_sound_is_reported_once_per_play_also_when_it_is_cut_short()
    {
        var ends = 0;
        var player = Spawn(new AdvancedSound(), new SoundSource { Sound = Tone() });
        player.onSoundDone += _ => ends++;
        Tick();

        player.Play();
        TickSeconds(0.9f);
        Assert.Equal(0, ends);
        TickSeconds(1);
        Assert.Equal(1, ends);

        player.Play();
        // Reports the end at once. The two seconds that follow outlast the tone, so a second
        // report at its natural end would make the count 3.
        player.SoundDone();
        TickSeconds(2);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void An_interval_sound_waits_its_turn_and_does_not_count_plays_that_its_source_missed()
    {
        var source = new SoundSource
        {
            Sound = Tone(),
            Loop = true,
            PlayOnEnable = true,
        };
        var timer = Spawn(
            new RandomIntervalSound
            {
                _intervalRndStart = 2,
                _intervalRndEnd = 2,
                _plays = 1,
            },
            source
        );
        // The timer overrides PlayOnEnable here, and Loop further down, where the sound ends by
        // itself after one play.
        Assert.False(source.IsPlaying);

        // The turn at two seconds falls while the source is off and must not use up the single
        // play allowed. The next is due at four seconds, one second after the source comes back.
        source.Enabled = false;
        TickSeconds(3);
        source.Enabled = true;
        TickUntil(() => source.IsPlaying, withinSeconds: 1.1f);
        Assert.False(timer.Enabled);
        TickUntil(() => !source.IsPlaying, withinSeconds: 1.1f);
    }

    [Fact]
    public void A_sound_fades_in_settles_lower_and_fades_out_in_the_next_scene()
    {
        Scene.Define("Next", _ => { });
        var source = new SoundSource
        {
            Sound = Tone(),
            Volume = 0.8f,
            Loop = true,
            PlayOnEnable = true,
        };
        Spawn(
            source,
            new FadeInSound
            {
                _source = source,
                delay = 1,
                time = 2,
            },
            new RemoveSoundSmoothlyOnSceneChange()
        );
        // One value for each second: silent during the delay of 1, half and then full volume over
        // the fade of 2, a second of holding, and then a settled level of 0.6.
        foreach (var volume in new[] { 0, 0.4f, 0.8f, 0.8f, 0.6f, 0.6f })
        {
            TickSeconds(1);
            Assert.Equal(volume, source.Volume, 0.02f);
        }

        LoadScene("Next");
        // Half of 0.6 is left after 1.25 seconds, so the whole fade takes 2.5. The further 1.3
        // seconds pass its end, when the source has to be gone.
        TickSeconds(1.25f);
        Assert.Equal(0.3f, source.Volume, 0.02f);
        TickSeconds(1.3f);
        Assert.False(source.Exists());
    }
}
