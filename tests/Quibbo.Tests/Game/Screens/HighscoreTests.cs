/*
 * Covers the percentage shown for a score, the table it is read from, the pace at which
 * leaderboards are refreshed, and the list that displays them. AvarageScoreCalculator adds up the
 * shares in its text, and ScoresCommand.Distribution writes such a text from a set of runs, so one
 * test feeds the second into the first.
 */
using Quenwick.HighscoreV2;

namespace Quibbo.Tests;

public sealed class HighscoreTests : GameTest
{
    const string Shares =
        "\"10 a\",0.2\r\n\"40 d\",\"0.5\"\nnonsense\n\"x\",0.1\n\"15\",\n\"20 b\",0.1\n\"25\",0.995\n\"30 c\",0.05\n";

    /// <summary>
    /// The shares of the passed lines are added: 0.2 + 0.1 + 0.05 + 0.5 gives 85, with the lines
    /// for x, 15 and 25 left out. The lines need not be sorted. Their scores are stretched by
    /// default, as 61 passes the line for 10 but not the one for 20. A negative share is
    /// subtracted: 20 - 5 = 15.
    /// </summary>
    [Theory]
    [InlineData(Shares, 0, 0)]
    [InlineData(Shares, 61, 20)]
    [InlineData(Shares, 100, 30)]
    [InlineData(Shares, 150, 85)]
    [InlineData(Shares, 500, 85)]
    [InlineData("", 7, 0)]
    [InlineData("\"10\",0.2\n\"20\",-0.05", 100, 15)]
    public void A_score_is_looked_up_among_the_well_formed_lines(string text, int score, float percent) =>
        Assert.Equal(percent, new AvarageScoreCalculator { fbData = text }.GetPercentage(score), 0.01f);

    [Fact]
    public void The_written_distribution_never_flatters()
    {
        List<int> runs = [0, 1, 1, 1, 2, 2, 5, 9, 9, 30];
        var table = new AvarageScoreCalculator
        {
            fbData = string.Join('\n', ScoresCommand.Distribution(runs)),
            _stretch = 1,
        };
        Assert.All(
            Enumerable.Range(0, 40),
            score => Assert.InRange(table.GetPercentage(score), 0, 10 * runs.Count(run => run < score) + 0.01f)
        );
        // Seven of the ten runs lie below 9, which gives 70; the two runs equal to it do not count
        // as beaten.
        Assert.Equal(70, table.GetPercentage(9), 0.01f);
    }

    [Fact]
    public void Boards_are_refreshed_at_most_every_two_minutes()
    {
        var refreshes = 0;
        Boards.Daily.Native.LeaderboardRefresh += () => refreshes++;
        // Seconds add up between refreshes: 100 is too soon, 130 refreshes, and the count starts
        // over. A new refresher is spawned each round, so the time cannot be kept in the
        // component.
        foreach (var (seconds, expected) in new[] { (100, 0), (30, 1), (100, 1), (30, 2) })
        {
            TickSeconds(seconds);
            Spawn(new HighscoreRefresher { _leaderboards = [Boards.Daily] });
            Tick();
            Assert.Equal(expected, refreshes);
        }
    }

    [Fact]
    public void A_list_shows_its_entries_anew_after_each_reload_while_it_is_on()
    {
        var rows = Kit.Column();
        var scroll = Kit.Scroll(rows);
        var list = new HighscoreList
        {
            leaderboard = Boards.AllTime,
            prefabItem = Row(),
            prefabItemYou = Row(),
            seperator = Kit.Group("Gap").Owner,
            preloader = Kit.Group().Owner,
            scrollHelper = new(),
            scrollHandlers = new(),
        };
        rows.With(list.prefabItem, list.prefabItemYou, list.seperator);
        Scene.Add(
            Kit.Screen("List").With(scroll.With(list.scrollHelper, list.scrollHandlers), list.preloader, list).Owner
        );
        var board = Boards.AllTime.Native;
        foreach (var position in new[] { 5, 0 })
            board.GetEntry($"{position}", createOneIfNull: true, push: true)!.position = position;
        Assert.True(list.preloader.Active);

        board.LeaderboardReloadDone();
        // A second reload must replace the rows, not add to them: two entries still give two rows.
        // Positions count from zero and are shown from one.
        board.LeaderboardReloadDone();
        list.Enabled = false;
        board.Refresh();
        Tick();

        Assert.False(list.preloader.Active);
        Assert.Equal(
            [("1.", Palette.Gold), ("6.", Palette.Teal)],
            rows.GetAllInChildren<HighscoreListItem>().Select(row => (row.textPosition.Text, row.background.Color))
        );

        static HighscoreListItem Row() =>
            new HighscoreListItem { color1 = Palette.Gold, colorStandardOdd = Palette.Teal }
                .On("Row")
                .Set(row =>
                    row.With(
                        row.textPosition = Kit.Text(),
                        row.textName = Kit.Text(),
                        row.textScore = Kit.Text(),
                        row.background = Kit.Well()
                    )
                );
    }
}
