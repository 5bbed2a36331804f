/*
 * Rebuilds a leaderboard's rows from its entries whenever the board reports a reload. Enabling the
 * list subscribes to the board and then asks it to refresh; the refresh event shows the preloader,
 * and the reload event hides it, destroys the old rows and copies new ones from the templates.
 * Each row then fills itself from its entry. Positions count from 0 in the data and from 1 on the
 * screen.
 */
using Quenwick.HighscoreV2;

namespace Quibbo.Game;

/// <summary>Reloads a board and lists its entries, the best first. A board that is kept locally has none.</summary>
public sealed class HighscoreList : Behaviour
{
    /// <summary>The rows' templates. Rows are put beside them.</summary>
    internal HighscoreListItem prefabItem = null!,
        prefabItemYou = null!;

    /// <summary>Stands where positions are left out.</summary>
    internal SceneObject seperator = null!;
    internal NativeLeaderboard leaderboard = null!;
    internal ScrollRectHelpers scrollHelper = null!;
    internal ScrollRectHandlers scrollHandlers = null!;
    internal SceneObject preloader = null!;

    readonly List<SceneObject> _items = [];
    bool _hasDragged;

    AbstractLeaderboard Board => leaderboard.Native;

    public void RefreshList()
    {
        preloader.Active = false;
        DestroyOld();
        var expected = 0;
        foreach (var (index, entry) in Board.GetEntries().OrderBy(entry => entry.position).Index())
        {
            // With positions 0, 1, 2, 7 and 8, expected is 3 when 7 arrives, so one separator goes
            // in before it, and 8 then follows without one.
            if (entry.position > expected)
                Append(seperator);
            expected = entry.position + 1;
            var isYou = entry == Board.GetUserEntry();
            var row = Append((isYou ? prefabItemYou : prefabItem).Owner);
            row.Require<HighscoreListItem>().SetEntry(entry, index);
            // The player's own row is brought into view only while the player has not taken hold
            // of the list.
            if (isYou && !_hasDragged)
                scrollHelper.ScrollTo(row.Box, 0, 0.5f, Ease.OutCubic);
        }
    }

    protected override void HandleEnable()
    {
        _hasDragged = false;
        // The templates are scene objects themselves, so they are hidden here and Append switches
        // each copy on.
        preloader.Active = prefabItem.Owner.Active = prefabItemYou.Owner.Active = seperator.Active = false;
        Board.LeaderboardReloaded += LeaderboardReloaded;
        Board.LeaderboardRefresh += LeaderboardRefresh;
        scrollHandlers.BeginDragHandler += OnBeginDrag;
        // Comes after the subscriptions, so that events raised during the call are heard too.
        Board.Refresh();
    }

    protected override void HandleDisable()
    {
        Board.LeaderboardReloaded -= LeaderboardReloaded;
        Board.LeaderboardRefresh -= LeaderboardRefresh;
        scrollHandlers.BeginDragHandler -= OnBeginDrag;
    }

    void LeaderboardRefresh() => preloader.Active = true;

    void LeaderboardReloaded() => RefreshList();

    void OnBeginDrag()
    {
        // Holds until the list is enabled again, so later reloads leave the view alone.
        _hasDragged = true;
        scrollHelper.KillScroll();
    }

    SceneObject Append(SceneObject template)
    {
        var row = template.Copy(template.Parent);
        row.Active = true;
        _items.Add(row);
        return row;
    }

    void DestroyOld()
    {
        _items.ForEach(row => row.Destroy());
        _items.Clear();
    }
}

/// <summary>The row of one entry.</summary>
public sealed class HighscoreListItem : Behaviour
{
    const float PrizeStagger = 20;

    internal Label textPosition = null!,
        textName = null!,
        textScore = null!;
    internal Image background = null!;
    internal Color color1,
        color2,
        color3,
        colorStandardEven,
        colorStandardOdd;
    internal RankedRewardsListItem? prize;
    internal RankedRewards? rankedRewards;

    public void SetEntry(LeaderboardEntry entry, int index)
    {
        textPosition.Text = $"{entry.position + 1}.";
        textName.Text = entry.profile.GetUsername();
        textScore.Text = entry.GetWellFormattedScore();
        // The first three places have their own colours. The others alternate by index, which
        // counts entries and not positions, so a gap in the positions does not break the stripes.
        background.Color = entry.position switch
        {
            0 => color1,
            1 => color2,
            2 => color3,
            _ => index % 2 == 0 ? colorStandardEven : colorStandardOdd,
        };

        if (prize is not null && rankedRewards?.GetRewardsForRank(entry.position) is { } bracket)
        {
            prize.SetContent(bracket, entry.position);
            // Successive rows push their prize along by 0, 20 and 40, then start again at 0.
            prize.Owner.LocalPosition += Vector2.UnitX * (index % 3 * PrizeStagger);
        }
        else
        {
            prize?.Owner.Active = false;
        }
    }
}
