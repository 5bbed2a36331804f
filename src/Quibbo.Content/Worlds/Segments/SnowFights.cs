using static Quibbo.Content.Animals;
using static Quibbo.Content.CoinPattern;

namespace Quibbo.Content;

/// <summary>The peaks are steep and slippery, and their ice gives way: horses and elephants.</summary>
public static class SnowFights
{
    const string Folder = "Segments/Snow/Fights/";

    /// <summary>A horse on open snow, and a snowball to bowl at it.</summary>
    [Resource(Folder + "01")]
    public static LevelSegment Plateau =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island(-12, 11, top: 0.5f).Start(-5).Put(0.5f, Props.Snowball).Enemy(6, Horse).Coins(0, 5.5f, Row);
        });

    /// <summary>Sheet ice, on which a small push goes a long way.</summary>
    [Resource(Folder + "02")]
    public static LevelSegment Rink =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island((-13, 1), (-10, 0), (10, 0), (13, 1)).Icy().Start(-4).Enemy(5, Elephant).Coins(0, 4.8f, Ring);
        });

    /// <summary>A long run down to a lip, where the enemy waits.</summary>
    [Resource(Folder + "03")]
    public static LevelSegment SkiJump =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island((-15, 5), (-9, 5), (0, -0.3f), (10, -0.3f), (14, 1.4f))
                .Start(-12.5f)
                .Marker("flag", atRight: false)
                .Enemy(6, Horse, Deer)
                .Coins(16, 5.5f, Stairs);
        });

    /// <summary>Two animals in ice, to be let out one at a time, or both at once.</summary>
    [Resource(Folder + "04")]
    public static LevelSegment Frozen =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island(-13, 13).Start(0).Prisoner(-7, Deer).Prisoner(7, Horse).Treasure(-7, 5.2f).Coins(7, 6, Diamond);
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

    /// <summary>The bridge lasts for one crossing.</summary>
    [Resource(Folder + "06")]
    public static LevelSegment ThinIce =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island(-17, -6).Start(-11);
            plan.Crumbling(-6, 5).Coins(-0.5f, 2, Row);
            plan.Island(5, 17).Enemy(8.5f, Elephant).Enemy(13.5f, Horse);
        });

    /// <summary>A rock rides up and down beside a high shelf.</summary>
    [Resource(Folder + "07")]
    public static LevelSegment ChairLift =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island(-16, -4).Start(-9);
            plan.Ledge(-3.4f, 3.4f, top: -0.5f).Moving(0, 4.5f, seconds: 7).Coins(0, 7, Diamond);
            plan.Island(4, 18, top: 3).Enemy(9, Giraffe).Enemy(14.5f, Horse);
        });

    /// <summary>A glazed trough that throws whoever slides in out at the other side.</summary>
    [Resource(Folder + "08")]
    public static LevelSegment HalfPipe =>
        Themes.Snow.Segment(plan =>
        {
            plan.Bowl(-14, 14, depth: 3, rim: 2.5f)
                .Icy()
                .Start(-4.5f)
                .Enemy(0.5f, Bull)
                .Enemy(4.5f, Elephant)
                .Coins(-10, 7, Column)
                .Coins(10, 7, Column);
        });

    /// <summary>Snowballs come down through the gap.</summary>
    [Resource(Folder + "09")]
    public static LevelSegment Avalanche =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island((-17, 2.5f), (-13, 1), (-2.4f, 1)).Start(-8.5f);
            plan.Hail(0, Props.Snowball).Treasure(0, 3);
            plan.Island((2.4f, -0.4f), (15, -0.4f), (18, 0.6f)).Enemy(9, Elephant).Enemy(13.5f, Horse);
        });

    /// <summary>Drifting slabs, each with a passenger.</summary>
    [Resource(Folder + "10")]
    public static LevelSegment Floes =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island(-7, 7).Start(0).Coins(0, 6, Slab);
            plan.Ledge(-19, -7.6f, top: -0.5f).Enemy(-16, Deer).Moving(0, 2, seconds: 8);
            plan.Ledge(7.6f, 19, top: 1.5f).Enemy(16, Elephant).Moving(0, -2, seconds: 8);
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

    /// <summary>A roped pair on an icy shelf, under a cornice.</summary>
    [Resource(Folder + "12")]
    public static LevelSegment SledTeam =>
        Themes.Snow.Segment(plan =>
        {
            plan.Island(-17, -7.5f, top: 1).Start(-12);
            plan.Island((-3.5f, 0.6f), (-1, 0), (14, 0), (17, 0.8f)).Icy().Tied(6, Horse, 11.5f, Elephant);
            plan.Ledge(1, 9, top: 7).Box(5);
        });
}
