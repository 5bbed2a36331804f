/*
 * Checks that rendering composed signals gives the same samples as adding up their parts by hand.
 * The tests render simple tones apart, sum them into an expected array and compare it, index by
 * index, with the render of the composed signal. Times are multiples of Sample, so a start of 4 *
 * Sample means index 4.
 */
namespace Quibbo.Tests;

public sealed class SignalTests
{
    static readonly float Sample = 1f / Signal.SampleRate;

    [Fact]
    public void Nested_mixes_add_up_to_their_layers_at_their_times()
    {
        var one = Synth.Sine(10 * Sample, 1000);
        var other = Synth.Triangle(6 * Sample, 3000);
        // Mixes in mixes, one of them given twice, one starting late, one ringing past the end of its parent.
        var inner = Signal.Mix([(0, one), (4 * Sample, other)]);
        var mixed = Signal.Mix([(0, inner + one), (2 * Sample, inner), (5 * Sample, inner), (12 * Sample, other)]);

        using var alone = one.Render();
        using var apart = other.Render();
        var expected = new float[Signal.Count(mixed.Length)];
        // Lays out by hand what the nesting should give: inner holds other at 4, so the copy of
        // inner at 5 puts other at 9. The array must reach 12 + 6 = 18 samples, or the last layer
        // would index past its end.
        void Lay(ReadOnlySpan<float> layer, int start)
        {
            for (var i = 0; i < layer.Length; i++)
                expected[start + i] += layer[i];
        }
        foreach (var start in new[] { 0, 2, 5 })
        {
            Lay(alone.Samples, start);
            Lay(apart.Samples, start + 4);
        }
        Lay(alone.Samples, 0);
        Lay(apart.Samples, 12);

        using var rendered = mixed.Render();
        Assert.Equal(expected.Length, rendered.Samples.Length);
        for (var i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], rendered.Samples[i], tolerance: 1e-5f);
    }

    [Fact]
    public void A_mix_within_a_shaped_signal_is_shaped_alone()
    {
        var tone = Synth.Sine(8 * Sample, 2000);
        using var alone = tone.Render();
        // A gain that leaked onto the outer tone would give 1.5 times the tone, and a lost one 3
        // times; 1 + 2 * 0.5 gives the 2 expected.
        using var rendered = (tone + (tone + tone) * 0.5f).Render();

        for (var i = 0; i < alone.Samples.Length; i++)
            Assert.Equal(2 * alone.Samples[i], rendered.Samples[i], tolerance: 1e-5f);
    }

    [Fact]
    public void A_loop_folds_what_rings_past_its_end_over_its_start_however_it_is_rendered()
    {
        var ringing = Synth.Saw(25 * Sample, 1500);
        using var whole = ringing.Render();
        var expected = new float[10];
        // With 25 samples, 3, 13 and 23 add up at index 3, but only 7 and 17 at index 7.
        for (var i = 0; i < whole.Samples.Length; i++)
            expected[i % 10] += whole.Samples[i];

        var loop = ringing.Loop(10 * Sample);
        using var alone = loop.Render();
        // Inside a filter that passes everything, the loop is written into a buffer it is given.
        using var within = loop.HighPass(1).Render();
        Assert.Equal(10, alone.Samples.Length);
        for (var i = 0; i < 10; i++)
        {
            Assert.Equal(expected[i], alone.Samples[i], tolerance: 1e-5f);
            Assert.Equal(expected[i], within.Samples[i], tolerance: 0.02f);
        }
    }
}
