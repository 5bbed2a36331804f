/*
 * Checks sources, filters, snapshots and voices by what Mixer.Main puts out. Listen alternates one
 * game tick with one buffer and returns the left channel, and the helpers of AudioTest reduce that
 * to a peak, a frequency or the largest step between samples. A lone tone peaks at 0.5, so the
 * expected levels are fractions or sums of that.
 */
namespace Quibbo.Tests;

public sealed class MixerTests : AudioTest
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(2)]
    public void Pitch_scales_the_frequency_and_the_length(float pitch)
    {
        var source = Spawn(new SoundSource { Sound = Tone(500) });
        source.Play();
        source.Pitch = pitch;

        // The tone lasts one second, so at pitch 2 it lasts half of one. Listening stops 0.05 s
        // before the end, where the source must still play; SettledPeak then runs past it.
        Assert.Equal(500 * pitch, Hertz(Listen(1 / pitch - 0.05f)), tolerance: 5);
        Assert.True(source.IsPlaying);
        Assert.Equal(0, SettledPeak());
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void With_no_device_and_time_stopped_a_sound_ends_on_time_and_is_never_rendered()
    {
        // At 0.49 s the sound covers 29.4 ticks, so it plays after 29 and is over after 30. Its
        // end must come from the ticks alone, as nothing fills a buffer and the game clock stands
        // still.
        var sound = Sound.FromRecipe("Beep", Synth.Sine(0.49f, 440), -20);
        var source = Spawn(new SoundSource { Sound = sound, PlayOnEnable = true });
        Clock.Scale = 0;

        Tick(29);
        Assert.True(source.IsPlaying);
        Tick();
        Assert.False(source.IsPlaying);
        Assert.Null(sound.Samples);
    }

    [Fact]
    public void A_pause_keeps_the_place_and_a_play_a_stop_or_deactivation_lose_it()
    {
        var source = Loop(Tone());
        Listen(0.25f);
        source.Pause();
        Assert.Equal(0, SettledPeak());
        source.Resume();
        // SettledPeak let 0.15 s go by during the pause, and none of it may count towards the
        // place in the sound.
        Assert.Equal(0.25f, source.Time, 0.001f);
        Assert.Equal(0.5f, SettledPeak(), 0.01f);

        source.Play();
        Assert.Equal(0, source.Time);
        source.Stop();
        // Resume only continues a pause; after a stop it must not start the sound.
        source.Resume();
        Assert.False(source.IsPlaying);

        source.Play();
        Listen(0.1f);
        source.Owner.Active = false;
        source.Play();
        Assert.Equal(0, SettledPeak());
    }

    [Theory]
    [InlineData(100, 0.48f, 0.51f)]
    [InlineData(1000, 0.34f, 0.37f)] // three decibels down at the cutoff
    [InlineData(8000, 0, 0.01f)]
    public void A_low_pass_filter_takes_away_only_what_is_above_its_cutoff(float hertz, float least, float most)
    {
        Spawn(new SoundSource { Sound = Tone(hertz), PlayOnEnable = true }, new LowPassFilter { Cutoff = 1000 });
        Assert.InRange(SettledPeak(), least, most);
    }

    [Fact]
    public void A_snapshot_fades_its_own_buses_and_an_interrupted_fade_goes_on_from_where_it_was()
    {
        var music = Loop(Tone(bus: Bus.Music));
        Mixer.Main.FadeTo(new("Hush") { [Bus.Music] = new(0) }, seconds: 1);
        // Just the last samples are measured, because the fade was louder before them. Halfway
        // from 1 to 0 the bus is at 0.5, and the tone at 0.25.
        Assert.Equal(0.25f, Peak(Listen(0.5f)[^200..]), 0.01f);

        // This snapshot names no bus, so Music returns to full. It starts from the 0.5 reached so
        // far, and halfway stands at 0.75, which gives 0.375.
        Mixer.Main.FadeTo(new("Full"), seconds: 1);
        Assert.Equal(0.375f, Peak(Listen(0.5f)[^200..]), 0.01f);

        Mixer.Main.FadeTo(new("Muffled") { [Bus.Music] = new(1, Cutoff: 50) }, seconds: 0);
        Assert.InRange(SettledPeak(), 0.001f, 0.01f);
        music.Stop();
        // The muffling belongs to the Music bus alone, so a tone on Effects comes through at its
        // full 0.5.
        Loop(Tone(bus: Bus.Effects));
        Assert.Equal(0.5f, SettledPeak(), 0.01f);
    }

    [Fact]
    public void No_start_stop_seek_or_change_of_volume_clicks()
    {
        // A slow tone changes little from one sample to the next, so a click stands out as a large
        // jump.
        var source = Spawn(new SoundSource { Sound = Tone(60) });
        Action[] changes =
        [
            source.Play,
            source.Play,
            () => source.Volume = 0.1f,
            () => source.Volume = 1,
            () => Mixer.Main.Volume = 0,
            () => Mixer.Main.Volume = 1,
            source.Pause,
            source.Resume,
            source.Stop,
            source.Play,
            () => source.Time = 0.975f,
        ];

        var heard = new List<float>();
        foreach (var change in changes)
        {
            change();
            // The pieces are joined, so a jump at the moment of a change counts too. The last seek
            // leaves 0.025 s of sound, so the natural end is heard as well.
            heard.AddRange(Listen(0.05f));
        }
        // The lower bound makes sure that a tone was heard at all.
        Assert.InRange(LargestJump([.. heard]), 0.003f, 0.02f);
    }

    [Fact]
    public void More_sounds_than_there_are_voices_are_limited_not_clipped_and_give_their_voices_back()
    {
        var tone = Tone(100);
        var crowd = Enumerable.Range(0, 100).Select(_ => Loop(tone)).ToList();
        Listen(0.1f);
        var heard = Listen(0.1f);
        // A hundred loops of 0.5 would add up to 50, and the output must stay below 1.
        Assert.InRange(Peak(heard), 0.8f, 0.99f);
        Assert.InRange(LargestJump(heard), 0, 0.02f);

        crowd.ForEach(source => source.Owner.Destroy());
        // The new loop needs a voice that the crowd gave up, and the second of listening lets the
        // limiter recover.
        Loop(tone);
        Listen(1);
        Assert.Equal(0.5f, SettledPeak(), 0.01f);
    }

    /// <summary>
    /// The quiet copy peaks at 0.4 × 0.5 = 0.2, so 0.7 means both are heard and 0.5 the loud one
    /// alone. Nine ticks are 0.15 s, or 75 whole waves at 500 Hz, so the crests still meet.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 0.5f)] // the louder of two copies begun together is heard alone
    [InlineData(1.04f, false, 0, 0.5f)]
    [InlineData(1.5f, false, 0, 0.7f)] // at another pitch a copy is a layer of its own
    [InlineData(1, true, 0, 0.7f)] // and a loop may outlast the copy that is heard
    [InlineData(1, false, 9, 0.7f)] // begun later, in step, it adds
    public void Copies_of_one_sound_begun_on_one_tick_are_heard_once(float pitch, bool loop, int later, float peak)
    {
        var tone = Tone();
        var quiet = Spawn(
            new SoundSource
            {
                Sound = tone,
                Volume = 0.4f,
                Pitch = pitch,
                Loop = loop,
            }
        );
        var loud = Spawn(new SoundSource { Sound = tone, Loop = loop });
        quiet.Play();
        Tick(later);
        loud.Play();

        Assert.Equal(peak, SettledPeak(), 0.01f);
        // The copy that is not heard still counts as playing.
        Assert.True(quiet.IsPlaying);
    }

    [Fact]
    public void The_spectrum_shows_a_tone_in_its_bin_at_its_amplitude()
    {
        var bins = new float[Mixer.SpectrumBins];
        Loop(Tone(6000));
        Listen(0.1f);
        Mixer.Main.ReadSpectrum(bins);

        Assert.Equal(0.5f, bins[64], 0.01f);
        // Bins 60 to 68 are left out, as the tone may spread a little around its own bin.
        Assert.All([.. bins[..60], .. bins[69..]], (float amplitude) => Assert.InRange(amplitude, 0, 0.001f));
    }

    [Fact]
    public void Playing_allocates_nothing_on_either_thread()
    {
        var (buffer, bins) = (new float[1600], new float[Mixer.SpectrumBins]);
        Loop(Tone());
        Listen(0.1f);
        // A first reading before the count keeps one-time allocations out of it.
        Mixer.Main.ReadSpectrum(bins);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 70; i++)
        {
            Tick();
            // Fill runs on the test's own thread here, so a single per-thread count covers the
            // game's work and the device's.
            Mixer.Main.Fill(buffer);
            Mixer.Main.ReadSpectrum(bins);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
