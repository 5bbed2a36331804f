/*
 * Describes coin figures as a layout asset plus the least and most coins to spawn, which
 * SegmentPlan.Coins copies into a slot. Each property hands its numbers to Of, which makes the
 * asset under that property's own name. Where a layout has a set number of places, both counts
 * equal it.
 */
using Quenwick.Placeholder;

namespace Quibbo.Content;

/// <summary>A figure of coins around a point.</summary>
public sealed record CoinPattern(PlaceholderPositioning Layout, int Least, int Most)
{
    /// <summary>
    /// Four positions, hence exactly four coins; the outer two hang 0.8 below the inner two.
    /// </summary>
    public static CoinPattern Arc =>
        Of<PlaceholderPositioningArray>(
            4,
            4,
            arc => arc.position = [new(-1.9f, -0.8f), new(-0.7f, 0), new(0.7f, 0), new(1.9f, -0.8f)]
        );

    public static CoinPattern Row => Of<PlaceholderPositioningLine>(3, 5, line => Stepping(line, 1.3f, 0));

    public static CoinPattern Column => Of<PlaceholderPositioningLine>(3, 4, line => Stepping(line, 0, 1.3f));

    /// <summary>
    /// Each coin is 1.2 further right and 0.7 higher than the last, so the four climb 2.1 over a
    /// run of 3.6.
    /// </summary>
    public static CoinPattern Stairs => Of<PlaceholderPositioningLine>(4, 4, line => Stepping(line, 1.2f, 0.7f));

    public static CoinPattern Ring => Of<PlaceholderPositioningCircular>(6, 7, ring => ring.radius = 1.9f);

    public static CoinPattern Diamond =>
        Of<PlaceholderPositioningCircularUnitsFromCenter>(4, 4, ring => ring.radius = 1);

    /// <summary>
    /// Three by two slots take exactly the six coins.
    /// </summary>
    public static CoinPattern Slab =>
        Of<PlaceholderPositioningGrid>(
            6,
            6,
            grid => (grid.slotsW, grid.slotsH, grid.width, grid.height) = (3, 2, 2.6f, 1.3f)
        );

    public static CoinPattern Fan =>
        Of<PlaceholderPositioningRandomCircular>(
            3,
            5,
            fan => (fan.startRadius, fan.endRadius, fan.startAngle, fan.endAngle) = (2, 4, 20, 160)
        );

    public static CoinPattern Cloud => Of<PlaceholderPositioningRandomRadius>(3, 5, cloud => cloud.randomRadius = 2.2f);

    /// <summary>Runs to the right of its point.</summary>
    public static CoinPattern Wave =>
        Of<PlaceholderPositioningSine>(6, 6, wave => (wave.length, wave.range) = (7.5f, 1));

    /// <summary>
    /// The compiler fills in the name of the calling member, so Arc's layout is named "Arc". Call
    /// this straight from a property: two patterns made through one helper would share a name.
    /// </summary>
    static CoinPattern Of<T>(
        int least,
        int most,
        Action<T> fill,
        [System.Runtime.CompilerServices.CallerMemberName] string name = ""
    )
        where T : PlaceholderPositioning, new() => new(Catalog.Asset(name, fill), least, most);

    /// <summary>
    /// A zero step keeps the coins level or upright: Row passes (1.3, 0) and Column (0, 1.3).
    /// </summary>
    static void Stepping(PlaceholderPositioningLine line, float across, float up)
    {
        (line.horizontalSpacing, line.verticalSpacing) = (across, up);
        line.uniformHorizontalSpacing = line.uniformVerticalSpacing = line.startFromCenter = true;
    }
}
