using System.Globalization;

namespace Quibbo.Game;

/// <summary>The prizes for leaderboard positions, which count from 0.</summary>
public sealed class RankedRewards : DataAsset
{
    internal List<Item> items = [];

    /// <summary>The first bracket that holds the rank, if any does.</summary>
    public Item? GetRewardsForRank(int rank) => items.Find(item => item.startRank <= rank && rank <= item.endRank);

    /// <summary>A bracket, with both its ends.</summary>
    public sealed record Item(int startRank, int endRank, Rewards rewards);
}

/// <summary>A prize that was won.</summary>
public sealed record PrizeItem(int rank, string date, string positionText);

/// <summary>Holds the prize brackets.</summary>
public sealed class PrizeManager : ManagerInstance<PrizeManager>
{
    internal RankedRewards rankedRewards = null!;

    /// <summary>The day on which a prize was earned, which is the one before its date; empty for an unreadable date.</summary>
    public string GetWellFormattedDate(string? date)
    {
        if (
            !DateTime.TryParse(date?.Split('+')[0], CultureInfo.InvariantCulture, out var given)
            || given.Date == default
        )
            return "";
        var day = given.AddDays(-1);
        return Terms.Language == Terms.Chinese
            ? $"{day.Month}月 {day.Day}号"
            : day.ToString("MMM, dd", CultureInfo.InvariantCulture);
    }
}
