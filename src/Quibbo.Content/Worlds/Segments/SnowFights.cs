using static Quibbo.Content.Animals;
using static Quibbo.Content.CoinPattern;

namespace Quibbo.Content;

/// <summary>The peaks are steep and slippery, and their ice gives way: horses and elephants.</summary>
public static class SnowFights
{
    const string Folder = "Segments/Snow/Fights/";

    /// <summary>
    /// A deer and a horse on open snow, and a snowball to bowl at them. The horse waits out of reach of the start, so
    /// that a player who takes a moment is not bowled off with the ball.
    /// </summary>
    [Resource(Folder + "01")]
    public static LevelSegment Plateau =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island((-16, 1.5f), (-12, 0.5f), (11, 0.5f), (17, 2))
                .Start(-10)
                .Put(-5.5f, Props.Snowball)
                .Enemy(1.5f, Deer)
                .Enemy(8.5f, Horse)
                .Balloon(11)
                .Coins(4, 4.5f, Row);
        });

    /// <summary>Sheet ice, on which a small push goes a long way.</summary>
    [Resource(Folder + "02")]
    public static LevelSegment Rink =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island((-17, 2.2f), (-11, 0), (11, 0), (17, 2.2f))
                .Icy()
                .Start(0)
                .Enemy(7, Elephant)
                .Enemy(-7, Deer)
                .Coins(0, 4.8f, Ring);
        });

    /// <summary>A long run down to a lip, before which the enemies wait.</summary>
    [Resource(Folder + "03")]
    public static LevelSegment SkiJump =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island((-18, 5), (-12, 5), (-3, -0.3f), (11, -0.3f), (17, 2))
                .Start(-15.5f)
                .Marker("flag", atRight: false)
                .Enemy(2.5f, Horse, Deer)
                .Enemy(8.5f, Elephant)
                .Coins(17, 6, Stairs);
        });

    /// <summary>Two animals in ice, to be let out one at a time, or both at once.</summary>
    [Resource(Folder + "04")]
    public static LevelSegment Frozen =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island(-13, 13)
                .Start(0)
                .Prisoner(-7, Deer)
                .Prisoner(7, Horse)
                .Bomb(11.5f)
                .Treasure(-7, 5.2f)
                .Coins(7, 6, Diamond);
        });

    /// <summary>A saddle between two summits.</summary>
    [Resource(Folder + "05")]
    public static LevelSegment TwinPeaks =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island((-15, 0), (-11, 3), (-7.5f, 3), (-3.5f, 0), (3.5f, 0), (7.5f, 3), (11, 3), (15, 0))
                .Start(-2)
                .Enemy(2.5f, Horse)
                .Enemy(9.3f, Giraffe)
                .PowerUp(-9.3f, 5.5f);
        });

    /// <summary>The bridge lasts for one crossing, and a trail of coins leads over it.</summary>
    [Resource(Folder + "06")]
    public static LevelSegment ThinIce =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island(-20, -11).Start(-15);
            plan.Crumbling(-11, -2).CoinTrail(new(-10, 2), new(-3, 2));
            plan.Island((-2, 0), (14, 0), (19, 1)).Enemy(5, Elephant).Enemy(11, Horse);
        });

    /// <summary>A rock rides up and down beside a high shelf.</summary>
    [Resource(Folder + "07")]
    public static LevelSegment ChairLift =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island(-19, -8).Start(-13).Balloon(-17);
            plan.Ledge(-7.4f, -0.6f, top: -0.5f).Moving(0, 4.5f, seconds: 7).Coins(-4, 7, Diamond);
            plan.Island(0, 19, top: 3).Enemy(6.5f, Giraffe).Enemy(12.5f, Horse);
        });

    /// <summary>A glazed trough that throws whoever slides in out at the other side.</summary>
    [Resource(Folder + "08")]
    public static LevelSegment HalfPipe =>
        Themes.Snow.Segment(plan =>
        {
            plan.Bowl(-16, 16, depth: 3.6f, rim: 3.1f)
                .Icy()
                .Start(-6)
                .Enemy(-0.5f, Bull)
                .Enemy(5, Elephant)
                .Enemy(15, Horse)
                .Coins(-12, 7, Column)
                .Coins(12, 7, Column)
                .PowerUp(0, 5);
        });

    /// <summary>Snowballs come down through the gap.</summary>
    [Resource(Folder + "09")]
    public static LevelSegment Avalanche =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island((-19, 2.5f), (-15, 1), (-6.4f, 1)).Start(-12);
            plan.Hail(-4.2f, Props.Snowball).Treasure(-4.2f, 3);
            plan.Island((-2, -1), (3, -0.4f), (15, -0.4f), (19, 0.6f)).Enemy(8, Elephant).Enemy(13, Horse);
        });

    /// <summary>Drifting slabs, each with a passenger.</summary>
    [Resource(Folder + "10")]
    public static LevelSegment Floes =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island(-6, 6).Start(0).Coins(0, 6, Slab);
            plan.Ledge(-18, -6.6f, top: -0.5f).Enemy(-11.5f, Deer).Moving(0, 2, seconds: 8);
            plan.Ledge(6.6f, 18, top: 1.5f).Enemy(12.5f, Giraffe).Moving(0, -2, seconds: 8);
        });

    /// <summary>A wall of ice blocks shelters the garrison.</summary>
    [Resource(Folder + "11")]
    public static LevelSegment Fort =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island(-16, 15)
                .Start(-11)
                .Put(-6, Props.Snowball)
                .Block(0)
                .Block(0)
                .Block(2.05f)
                .Enemy(6.5f, Horse)
                .Enemy(11.5f, Elephant)
                .Reinforcement(9, afterWorlds: 3, Deer)
                .Coins(1, 7, Arc);
        });

    /// <summary>A roped pair on an icy shelf, and their driver on the cornice above.</summary>
    [Resource(Folder + "12")]
    public static LevelSegment SledTeam =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island((-20, 1.8f), (-16, 1), (-10.5f, 1)).Start(-14).Pier(-11, -6.5f, top: 1);
            plan.Island((-7, 1), (-3, 0), (12, 0), (19, 3)).Icy().Tied(1, Horse, 10, Elephant);
            plan.Ledge(0, 10, top: 7).Enemy(6.5f, Giraffe).Box(2);
        });
}
