/*
 * Checks the way from the Startup scene to the first playable one, and the quality manager behind
 * it: its stored level, the mending of bad levels and its frame rate warning.
 */
namespace Quibbo.Tests;

public sealed class StartupTests : GameTest
{
    [Fact]
    public void The_first_and_later_starts_get_through_and_keep_the_quality_level()
    {
        Start();
        Assert.True(Managers.PrivacySettings.HasAccepted);
        Assert.Equal(("High", 60), (Display.Quality.Name, QualityManager.TargetFrameRate));

        QualityManager.script.Level = 1;
        Restart();
        Start();
        Assert.Equal("Medium", Display.Quality.Name);
    }

    /// <summary>
    /// There are three levels, 0 to 2, and a stored number outside them moves to the nearest end,
    /// in the manager as well as in the display.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(9, 2)]
    public void A_stored_quality_level_out_of_range_is_mended(int stored, int expected)
    {
        Preferences.SetInt("quality_settings_level", stored);
        Assert.Equal((expected, expected), (QualityManager.script.Level, Display.QualityLevel));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_frame_rate_watch_counts_only_ticks_that_are_drawn(int ticksPerPicture, int expected)
    {
        var warnings = 0;
        QualityManager.script.FPSWarning += () => warnings++;
        for (var tick = 0; tick < 3 * Clock.TicksPerSecond; tick++)
        {
            // With 2, every other tick is drawn, which halves the frame rate and brings one
            // warning in three seconds. With 1 all ticks are drawn and none is due.
            Display.ShowsThisTick = tick % ticksPerPicture == 0;
            Tick();
        }
        Assert.Equal(expected, warnings);
    }

    static void Start()
    {
        LoadScene("Startup");
        TickUntil(() => Scene.Name == Startup.FirstScene, withinSeconds: 1);
    }
}
