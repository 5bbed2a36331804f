/*
 * Describes the versus arenas as data and publishes them in two ways: All lists them as level
 * entries for the rules, and DefineResources registers the segment behind each entry under the
 * same path. Both read Plans, so an arena added there reaches both.
 */
namespace Quibbo.Content;

/// <summary>The arenas of a match. Each is the same from both sides, and has a start for each of four players.</summary>
public static class VersusArenas
{
    /// <summary>
    /// Joined with a plan's name, this is the path that ties a level entry to its resource; alone,
    /// it is the collection's asset id.
    /// </summary>
    const string Folder = "Segments/Versus/";

    /// <summary>
    /// Positions are measured from the middle. In Footbridge the islands end at -4 and 4, the
    /// bridge spans just that gap, and the inner starts at -7 and 7 stand on solid ground.
    /// </summary>
    static (string Name, Theme Theme, Action<SegmentPlan> Write)[] Plans =>
        [
            ("Lawn", Themes.Blossom, plan => plan.Island(-11, 11).Starts(8, 2.8f)),
            (
                "Footbridge",
                Themes.Blossom,
                plan => plan.Island(-15, -4).Island(4, 15).Starts(12, 7).Bridge(-4, 4).PowerUp(0, 5)
            ),
            (
                "Pond",
                Themes.Jungle,
                plan =>
                    plan.Island(-15, -3.6f, top: 0.5f)
                        .Island(3.6f, 15, top: 0.5f)
                        .Starts(12, 6.6f)
                        .LilyPad(0)
                        .Spore(0, 7)
            ),
            (
                "Treetop",
                Themes.Jungle,
                plan => plan.Island(-12, 12).Starts(9, 4).Mushroom(0).Ledge(-10, -4, top: 6.4f).Ledge(4, 10, top: 6.4f)
            ),
            (
                "Rink",
                Themes.Snow,
                plan =>
                    plan.Island((-13, 1), (-9.5f, 0), (9.5f, 0), (13, 1)).Icy().Starts(7.5f, 3).Put(0, Props.Snowball)
            ),
            ("Windmill", Themes.Desert, plan => plan.Island(-12, 12).Starts(9.5f, 5).Mill(0, 7, speed: 80)),
            (
                "Scales",
                Themes.Desert,
                plan =>
                    plan.Island(-15, -6.4f, top: 0.5f)
                        .Island(6.4f, 15, top: 0.5f)
                        .Starts(12.8f, 8.6f)
                        .SeeSaw(0, top: 0.8f, length: 12, tilt: 14)
            ),
            (
                "Crust",
                Themes.Volcano,
                plan => plan.Island(-14, -4.4f).Island(4.4f, 14).Starts(11.5f, 7).Crumbling(-4.4f, 4.4f).Flail(0, 7.5f)
            ),
        ];

    public static LevelCollection All =>
        Catalog.Asset<LevelCollection>(
            Folder,
            all => all._levels = [.. Plans.Select(arena => Worlds.Entry(Folder + arena.Name, arena.Theme))]
        );

    [Setup]
    static void DefineResources()
    {
        // Define receives a function, so a segment is built when that function is called and not
        // in this loop.
        foreach (var (name, theme, write) in Plans)
            Resources.Define(Folder + name, () => theme.Segment(write, $"Versus{name}").Owner);
    }

    /// <summary>
    /// Takes two distances from the middle and adds the starts from left to right: Starts(8, 2.8f)
    /// gives -8, -2.8, 2.8 and 8.
    /// </summary>
    static SegmentPlan Starts(this SegmentPlan plan, float outer, float inner) =>
        plan.Start(-outer).Start(-inner).Start(inner).Start(outer);
}
