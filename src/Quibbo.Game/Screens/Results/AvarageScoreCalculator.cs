/*
 * Turns a text of scores and shares into a lookup table on the first query and answers later
 * queries from it. The table has an entry for every whole score from 0 to the highest accepted
 * one, so a query is one dictionary access. Changes to the text or the stretch after that first
 * query have no effect.
 */
using System.Globalization;

namespace Quibbo.Game;

/// <summary>Tells what share of a distribution of scores lies below a score.</summary>
public sealed class AvarageScoreCalculator : DataAsset
{
    const float LargestShare = 99;

    /// <summary>One entry a line, such as <c>"12 points",0.05</c>. Any other line is skipped.</summary>
    internal string fbData = "";

    /// <summary>Multiplies every score of the text.</summary>
    internal float _stretch = 6;

    readonly Dictionary<int, Item> _orderedItems = [];
    List<Item>? _parsedItems;
    int _maxScore;

    /// <summary>From 0 to 100.</summary>
    public float GetPercentage(int targetScore)
    {
        if (targetScore <= 0)
            return 0;
        // Must come before the lookup, since building the table also fills _orderedItems and
        // _maxScore.
        _parsedItems ??= BuildTable();
        // Looks up one point less, so that only scores below the target count. Targets past the
        // table get its last entry, and an empty table gives 0.
        return _orderedItems.GetValueOrDefault(Math.Min(targetScore - 1, _maxScore))?.percentage ?? 0;
    }

    List<Item> BuildTable()
    {
        List<Item> accepted = [];
        var sum = 0f;
        foreach (var item in fbData.Split('\n').Select(Parse).OfType<Item>().OrderBy(item => item.score))
        {
            if (accepted is [.., var last] && item.percentage >= last.percentage)
            {
                last.percentage += item.percentage;
                continue;
            }
            item.percentage = sum += item.percentage;
            accepted.Add(item);
            _maxScore = item.score;
            // Fills the gap since the previous score, so a key finds the first entry at or above
            // it. With a stretch of 6, shares of 0.3 at 1 and 0.2 at 2 give 30 for keys 0 to 6 and
            // 50 for 7 to 12.
            for (var key = _orderedItems.Count; key <= item.score; key++)
                _orderedItems[key] = item;
        }
        return accepted;
    }

    Item? Parse(string line) =>
        line.Replace("\"", "").Split(',') is [var label, var share, ..]
        && int.TryParse(label.Split(' ')[0], NumberStyles.None, CultureInfo.InvariantCulture, out var score)
        && float.TryParse(share, NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction)
        && fraction * 100 <= LargestShare
            ? new() { score = Maths.Round(_stretch * score), percentage = fraction * 100 }
            : null;

    sealed class Item
    {
        public int score;
        public float percentage;
    }
}
