/*
 * Builds the views of the daily mission: the panel with its objectives, the row of streak days,
 * and the banners for a game scene. Daily lays two groups over the same panel, the objectives and
 * an offer of another mission that starts inactive, and hands each to the component that needs it.
 * Objective makes the single row that MissionsUI gets as its prefab.
 */
namespace Quibbo.Content;

/// <summary>The views of the daily mission.</summary>
public static class MissionPanel
{
    const float Margin = 40;

    /// <summary>Today's objectives and the time left; once they are paid, the offer of more for a video. It can be stretched.</summary>
    public static Image Daily(float width = 756, float height = 268)
    {
        var row = Objective();
        var objectives = Kit.Group("Objectives")
            .Stretched()
            .With(
                Heading("Missions/Title"),
                Kit.Column(6).Filled().Stretched(24, 86, 24, 32).With(new MissionsUI { _objectivePrefab = row }, row)
            );
        // Made before its container, because the button inside that container calls its
        // ResetMissionsFromAds.
        var unlock = new MissionsUnlockWithAd();
        var another = new ButtonMethodCallerWhenAdWatched
        {
            placementId = "next_mission",
            onClick = unlock.ResetMissionsFromAds,
        };
        unlock._container = Kit.Group("Paid")
            .Stretched()
            .With(
                Heading("Missions/Done"),
                another
                    .Captioned(Looks.Gold, "Missions/Another", 480, 112, Icons.Video)
                    .Named("AnotherMission")
                    .At(0, -24)
            )
            .Inactive()
            .Owner;
        // Lies outside both groups, so hiding either of them leaves the time in place. It shares
        // the headings' line: 22 from the top and 60 high.
        var timeLeft = Kit.Note().Aligned(Anchor.Right).Sized(220, 60).Anchored(Anchor.TopRight, -Margin, -22);
        return Kit.Panel(width, height)
            .Named("MissionPanel")
            .With(
                unlock,
                new MissionViewsRefresher(),
                new MissionsUIHeadlineText { _content = objectives.Owner },
                new MissionTimeLeft { missions = Missions.Data, text = timeLeft }
            )
            .With(objectives, unlock._container, timeLeft);
    }

    /// <summary>What each day of a streak pays, with today lit.</summary>
    public static MissionRewardsMarker Streak()
    {
        // The light reaches 6 past the day on each side, and goes in before the days so that they
        // lie over it.
        var today = Kit.Group("Today")
            .Sized(Tokens.DayWidth, Tokens.DayHeight)
            .With(Kit.Card(Palette.Gold).Solid(false).Stretched(-6));
        // With no gap between days, the row is exactly as wide as its days together, one for each
        // entry of StreakCoins.
        var days = Kit.Row(0).Sized(Tokens.DayWidth * Pace.StreakCoins.Length, Tokens.DayHeight);
        return new MissionRewardsMarker
        {
            missionData = Missions.Data,
            highlight = today,
            container = days.Box,
        }
            .On("Streak")
            .Sized(100)
            .With(today, days);
    }

    /// <summary>For a game scene: a banner for each objective that is met.</summary>
    public static MissionNotifications Banners() =>
        new MissionNotifications
        {
            icon = Icons.Check,
            color = Palette.Teal,
            _missionCompletedText = "Missions/Completed",
        }.On("MissionNotifications");

    /// <summary>
    /// Runs along the top edge from 22 to 82 below it. The 270 kept free on the right holds the
    /// time left, which takes 220 plus the margin of 40, and so leaves 10 between them.
    /// </summary>
    static Label Heading(string term) =>
        Kit.Heading(term).Aligned(Anchor.Left).Spanning(new Rect(0, 1, 1, 0), new Edges(Margin, 22, 270, -82));

    /// <summary>The row is its own bar, so that one objective fills the panel as well as three do.</summary>
    static MissionObjectiveUI Objective()
    {
        var row = new MissionObjectiveUI
        {
            _icon = Kit.Icon(null).Sharing(),
            _iconFillBar = Kit.Picture(Shapes.Round).Tinted(Palette.Gold).Stretched(),
            _missionText = Kit.Heading(size: 40).Aligned(Anchor.Left).Wrapped().Stretched(94, 2, 150, 2),
            _counterAmount = Kit.Text(size: 36).Aligned(Anchor.Right).Sized(130, 44).Anchored(Anchor.Right, -16),
        };
        // The bar goes in first, so that the icon and texts lie over it. The icon's strip runs
        // from 12 to 84 and the text starts at 94; on the right, the text stops at 150, clear of
        // the counter, which takes 130 plus 16.
        var line = Kit.Well()
            .Stretched()
            .With(
                row._iconFillBar,
                Kit.Row().Filled().Spanning(new Rect(0, 0, 0, 1), new Edges(12, 3, -84, 3)).With(row._icon),
                row._missionText,
                row._counterAmount
            );
        // Both clips scale the line inside the row and not the row itself, whose size belongs to
        // the column. The first flashes the bar from cream to green; the second unfolds the line
        // from no height to its full height.
        row._animation = new(
            Clip.Once(MissionObjectiveUI.CompleteClip, 0.4f)
                .Tint(row._iconFillBar, (0, Palette.Cream), (0.4f, Palette.Leaf))
                .Scale(line.Owner, (0, 1.06f), (0.4f, 1, Ease.OutBack)),
            Clip.Once(MissionObjectiveUI.RevealClip, 0.45f).Scale(line.Owner, (0, 1, 0), (0.45f, 1, 1, Ease.OutBack))
        );
        // Inactive, as it is the pattern for the rows and not an objective itself. The column sets
        // the real height: at 268, the panel leaves 150 for rows, so three get 46 each with gaps
        // of 6, and a single one gets all 150.
        return row.On("Objective").Sized(100, 44).Sharing().With(row._animation, line).Inactive();
    }
}
