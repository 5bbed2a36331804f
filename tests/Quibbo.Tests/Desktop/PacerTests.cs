/*
 * Feeds Pacer the time between frames and checks how many ticks it hands back, at sixty ticks a
 * second.
 */
using Quibbo.Desktop;

namespace Quibbo.Tests;

public sealed class PacerTests
{
    [Theory]
    [InlineData(30, 2, 2)]
    [InlineData(59.94, 1, 2)]
    [InlineData(60, 1, 1)]
    [InlineData(144, 0, 1)]
    public void The_game_has_one_speed_and_an_even_step_despite_timer_noise(double hertz, int fewest, int most)
    {
        var (pacer, random) = (new Pacer(), new Random(1));
        var (ticks, before) = (new List<int>(), 0.0);
        for (int frame = 1; frame <= hertz * 60; frame++)
        {
            // The noise is added to the absolute time, so it shifts single frames by up to 3 ms
            // without piling up.
            double now = frame / hertz + random.NextDouble() * 0.003;
            ticks.Add(pacer.Advance(TimeSpan.FromSeconds(now - before)));
            before = now;
        }

        Assert.InRange(ticks.Sum(), 3598, 3602);
        Assert.All(ticks[60..], count => Assert.InRange(count, fewest, most));
    }

    [Fact]
    public void After_a_stall_it_catches_up_by_five_ticks_and_forgets_the_rest()
    {
        var pacer = new Pacer();
        // Three seconds are worth 180 ticks. Were the other 175 kept, the next call would give
        // more than one.
        Assert.Equal(5, pacer.Advance(TimeSpan.FromSeconds(3)));
        Assert.True(pacer.IsFallingBehind);
        Assert.Equal(1, pacer.Advance(TimeSpan.FromSeconds(0.017)));
        Assert.False(pacer.IsFallingBehind);
    }
}
