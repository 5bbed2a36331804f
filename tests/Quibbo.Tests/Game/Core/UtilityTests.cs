/*
 * Checks helpers for angles, curves, text, seeded draws, resources and JSON against worked values,
 * and ticks the game clock where a flag or a notice depends on time. SeededRandom and Rng hold
 * their seed statically, so a test that draws seeds first and rewinds before it compares a second
 * run.
 */
using Quenwick.HighscoreV2;
using Quenwick.Utils;

namespace Quibbo.Tests;

public sealed class UtilityTests : GameTest
{
    [Fact]
    public void An_angle_comes_in_the_range_that_was_asked_for()
    {
        // Down is -90 by default and 270 with true. A number picks the turn nearest to it: up is
        // 90 or -270, and -270 lies 70 from -200 while 90 lies 290 away.
        Assert.Equal(-90, MathUtils.GetAngleToTargetInDegrees(default, new(0, -1)), 1e-3f);
        Assert.Equal(270, MathUtils.GetAngleToTargetInDegrees(default, new(0, -1), true), 1e-3f);
        Assert.Equal(360, MathUtils.GetAngleToTargetInDegrees(default, new(1, 0), 350), 1e-3f);
        Assert.Equal(-270, MathUtils.GetAngleToTargetInDegrees(default, new(0, 1), -200), 1e-3f);
    }

    /// <summary>
    /// The rectangle is centred on the origin with half sizes 2 and 1. At -170 degrees the ray
    /// meets the left side at x = -2, where y = -2 * tan(10°) = -0.3527.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0)]
    [InlineData(45, 1, 1)]
    [InlineData(90, 0, 1)]
    [InlineData(-170, -2, -0.3527f)]
    public void A_ray_meets_the_border_of_a_rectangle(float angle, float x, float y) =>
        Assert.InRange(Vector2.Distance(new(x, y), MathUtils.GetPointOnRect(4, 2, angle)), 0, 1e-3f);

    /// <summary>
    /// The inner point only pulls the curve: half way along, a quarter of each end plus half of (1,
    /// 2) gives (1, 1).
    /// </summary>
    [Fact]
    public void A_smooth_curve_runs_from_end_to_end() =>
        Assert.Equal(
            [new(0, 0), new(1, 1), new(2, 0)],
            MathUtils.MakeSmoothCurve([new(0, 0), new(1, 2), new(2, 0)], 2)
        );

    [Fact]
    public void Texts_are_formatted_and_cleaned()
    {
        // The result is the bare suffix, except that 0 gives "0". 12 and 111 take "th" despite
        // their last digits, while 21 takes "st".
        Assert.Equal(
            "0 st nd rd th th st th",
            string.Join(' ', new[] { 0, 1, 2, 3, 4, 12, 21, 111 }.Select(StringUtils.GetOrdinal))
        );
        Assert.Equal("2m 5s 250ms", StringUtils.FormatTimeAsString(3725.25f));
        Assert.Equal("my_name_", StringUtils.GetServerValidatedString("12_My Name!"));
        // The entry with a trailing newline matters because a regex "$" also matches just before
        // one.
        Assert.Equal(
            ["abc_1"],
            new[] { "abc_1", "1abc", "_abc", "Abc", "", "abc\n" }.Where(StringUtils.IsValidServerIdFormat)
        );
        Assert.Equal(0, StringUtils.GetIntFromString("x99999999999"));
    }

    [Fact]
    public void Counts_read_in_full_and_clocks_by_their_parts_without_leading_zeros()
    {
        // As a float, int.MaxValue would round to 2147483648, so the final 7 proves that the int
        // keeps its precision.
        Assert.Equal(
            "2000000000 2147483647 1500 2.5",
            string.Join(
                ' ',
                StringUtils.FormatAsCoins(2e9f),
                StringUtils.FormatAsCoins(int.MaxValue),
                StringUtils.FormatAsCoins(1500f),
                StringUtils.FormatAsCoins(2.5f).Replace(',', '.')
            )
        );
        // Hours are those of the day, so 26 hours read as 2, and a negative span reads as zero.
        Assert.Equal(
            ["0:0:1", "2:5:9", "3:7:30", "11:59:59", "2:0:1", "0:0:0"],
            new[] { 1, 2 * 3600 + 5 * 60 + 9, 3 * 3600 + 7 * 60 + 30, 43199, 26 * 3600 + 1, -4 }.Select(seconds =>
                StringUtils.FormatClock(TimeSpan.FromSeconds(seconds))
            )
        );
    }

    [Fact]
    public void A_seed_repeats_its_draws_and_every_call_takes_one()
    {
        SeededRandom.Seed = 5;
        // A range with a single possible result must still use up a draw, or the replay below,
        // which spends its first draw on value, would fall out of step.
        Assert.Equal(3, SeededRandom.Range(3, 3));
        var second = SeededRandom.Range(2f, 1f);
        SeededRandom.Reset();
        _ = SeededRandom.value;
        Assert.Equal(second, SeededRandom.Range(1f, 2f));
    }

    [Fact]
    public void A_shuffle_follows_the_engines_seed_and_leaves_its_list_alone()
    {
        List<int> list = [.. Enumerable.Range(0, 20)];
        Rng.Seed(3);
        var shuffled = list.Shuffle();
        Rng.Seed(3);
        // Asking for 99 of 20 items yields the whole list in shuffled order.
        Assert.Equal(shuffled, list.PickRandom(99));
        Assert.NotEqual(list, shuffled);
        Assert.Equal(list, shuffled.Order());
    }

    [Fact]
    public void A_resource_path_is_loaded_once_even_when_it_finds_nothing()
    {
        var loads = 0;
        // A second load would return "late", so the null on the second pass shows that the failed
        // result was kept.
        Resources.Define("C", () => loads++ == 0 ? null : "late");
        for (var i = 0; i < 2; i++)
            Assert.Null(new Game.WeakReference("A/Resources/B/Resources/C.template").Object);
        Assert.Equal(1, loads);
    }

    [Theory]
    [InlineData("""{"a": 5}""", "5")]
    [InlineData("""{"a": "text"}""", "text")]
    [InlineData("""{"b": 5}""", "none")]
    [InlineData("[1]", "none")]
    [InlineData("", "none")]
    public void A_json_member_falls_back_to_its_default(string json, string expected) =>
        Assert.Equal(expected, Tool.Instance.ParseJsonParamDataWithNoExtra(json, "a", "none"));

    [Fact]
    public void The_tools_flags_fall_and_stay_down()
    {
        Tool.Instance.Init();
        Tool.howToPlayFirstFlg = false;
        Tool.howToPlayFirstFlg = true;
        TickSeconds(9.9f);
        Assert.Equal(1, Tool.Instance.timeRewardFlg);
        TickSeconds(0.1f);
        Assert.Equal((0, false), (Tool.Instance.timeRewardFlg, Tool.howToPlayFirstFlg));
    }

    [Fact]
    public void Going_offline_shows_the_notice_within_a_second_even_while_time_stands_still()
    {
        var notice = Node("Offline");
        Spawn(new ShowIfNoInternetConnection { target = notice }, notice);
        Assert.False(notice.Active);
        (Clock.Scale, Host.Reachability) = (0, Reachability.None);
        // With the clock's scale at 0, a check that counted scaled time would never come round.
        TickSeconds(1);
        Assert.True(notice.Active);
    }
}
