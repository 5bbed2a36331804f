namespace Quibbo.Tests;

public sealed class SoundLibraryTests : AudioTest
{
    [Fact]
    public void Every_sound_is_as_long_as_it_says_in_balance_and_free_of_clipping_and_clicks()
    {
        Assert.Distinct(SoundLibrary.All.Select(sound => sound.Name));
        Assert.All(
            SoundLibrary.All,
            sound =>
            {
                var samples = sound.Render().ToArray();
                var (softest, loudest) = sound.Bus switch
                {
                    Bus.Music => (-29, -27),
                    Bus.Ambience => (-36, -34),
                    _ => (-32, -13),
                };
                Assert.Equal(sound.Length, (float)samples.Length / sound.SampleRate, 0.001f);
                Assert.InRange(Mastering.Loudness(samples, sound.IsLoop), softest, loudest);
                Assert.InRange(Peak(samples), 0.05f, 0.9f);
                Assert.InRange(samples.Average(), -0.002f, 0.002f);

                // Across the seam a loop moves no faster than it does on either side of it.
                if (sound.IsLoop)
                    Assert.InRange(
                        MathF.Abs(samples[0] - samples[^1]),
                        0,
                        MathF.Max(LargestJump(samples[..200]), LargestJump(samples[^200..]))
                    );
                else
                    Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.001f);
            }
        );
    }

    /// <summary>In decibels, as heard: blows are played as loud as they were hard.</summary>
    [Theory]
    [InlineData("Hit", 0.35f, "Launch", 1, 0, 99)] // an ordinary blow is not drowned by the launch before it
    [InlineData("HitHeavy", 0.35f, "Launch", 1, 0, 99)]
    [InlineData("PowerPunch", 1, "Hit", 1, -99, 0)] // made on nearly every launch, and no louder than a full blow
    [InlineData("PitFall", 1, "Splash", 1, -1, 1)] // a fall is heard alike, whatever it falls into
    [InlineData("Cannon", 1, "SpringPunch", 1, -1, 1)] // bosses fire their weapons again and again, alike
    public void Sounds_stand_in_their_place_in_the_mix(
        string name,
        float volume,
        string otherName,
        float otherVolume,
        float least,
        float most
    )
    {
        Assert.InRange(Heard(name, volume) - Heard(otherName, otherVolume), least, most);

        static float Heard(string name, float volume) =>
            Mastering.Loudness(SoundLibrary.All.Single(sound => sound.Name == name).Render(), isLoop: false)
            + 20 * MathF.Log10(volume);
    }

    [Fact]
    public void A_click_on_the_kits_sound_page_is_heard()
    {
        var sound = SoundLibrary.All[0];
        sound.Render();
        LoadScene("Kit/Sounds");
        Assert.Equal(0, SettledPeak());

        Clicking.ClickOn(sound.Name);
        Assert.InRange(Peak(Listen(0.2f)), 0.1f, 0.9f);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.6f)]
    [InlineData("F#2", 92.5f)]
    [InlineData("Bb5", 932.3f)]
    public void A_written_note_sounds_at_its_pitch_on_its_step_for_as_long_as_it_is_held(string note, float hertz)
    {
        Instrument organ = (pitch, seconds) => Synth.Sine(seconds, pitch);
        using var rendered = organ.Play(0.5f, $". {note} | - .").Render();
        var samples = rendered.Samples.ToArray();

        Assert.Equal(96000, samples.Length);
        Assert.Equal(hertz, Hertz(samples[24000..72000]), tolerance: 1.1f);
        Assert.Equal(0, Peak([.. samples[..24000], .. samples[72000..]]));
    }
}
