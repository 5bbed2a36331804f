/*
 * Builds one cell for each reward on creation, then moves a highlight over the cell that matches
 * the streak, on every enable and whenever the number of days changes.
 */
namespace Quibbo.Game;

/// <summary>Shows what each day of a streak pays, and marks today.</summary>
public sealed class MissionRewardsMarker : Behaviour
{
    internal MissionData missionData = null!;
    internal Box highlight = null!;

    /// <summary>A row without gaps, centred on the highlight's parent.</summary>
    internal Box container = null!;

    protected override void HandleCreate()
    {
        var day = 0;
        foreach (var reward in missionData.GetRewards())
        {
            if (reward.icon is not RewardIconRetention template)
            {
                Logger.Error($"{reward.Name} is missing icon");
                continue;
            }
            // The count rises only for a cell that is built, so the labels run on without a gap.
            var icon = template.Copy(container.Owner);
            (icon.reward, icon.dayText.Text) = (reward, TermText.Of("General/DayX", ++day));
        }
    }

    protected override void HandleEnable()
    {
        missionData.NewRetentionDays += PlaceHighlight;
        PlaceHighlight();
    }

    protected override void HandleDisable() => missionData.NewRetentionDays -= PlaceHighlight;

    void PlaceHighlight()
    {
        if (container.Owner.Children is not [var first, ..] cells)
            return;
        // A streak longer than the row stays on the last cell: with 7 cells, 9 days give index 6.
        var index = Math.Min(missionData.GetRetentionDays(), cells.Count - 1);
        // Positions are taken from the centre. With cells and highlight 100 wide in a container of
        // 700, index 0 gives -300 and index 6 gives 300.
        highlight.Owner.LocalPosition = new(first.Box.Width * index + (highlight.Width - container.Width) / 2, 0);
    }
}
