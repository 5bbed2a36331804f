using static Quibbo.Content.Animals;
using static Quibbo.Content.CoinPattern;

namespace Quibbo.Content;

/// <summary>The canyon is all mesas and gaps, with height to fight for: kangaroos and flies.</summary>
public static class DesertFights
{
    const string Folder = "Segments/Desert/Fights/";

    /// <summary>Rolling sand, with a kangaroo in the second trough.</summary>
    [Resource(Folder + "01")]
    public static LevelSegment Dunes =>
        Themes.Desert.Segment(plan =>
        {
            plan.Island((-14, 1.2f), (-8, -0.4f), (-4, -0.4f), (0, 1), (4, -0.4f), (8, -0.4f), (13, 1))
                .Start(-6)
                .Enemy(6, Kangaroo)
                .Coins(-3.5f, 4.8f, Wave);
        });

    /// <summary>A small high table, and a fly to share it with.</summary>
    [Resource(Folder + "02")]
    public static LevelSegment Mesa =>
        Themes.Desert.Segment(plan =>
        {
            plan.Island(-8, 8, top: 3).Start(-3).Enemy(4, Fly).Coins(0, 8.5f, Cloud);
            plan.Pillar(-14, top: -0.5f).Box(-14);
            plan.Pillar(14, top: -0.5f).Treasure(14, 1.5f);
        });

    /// <summary>A boulder at the top of a ramp, and skittles at the bottom.</summary>
    [Resource(Folder + "03")]
    public static LevelSegment Bowling =>
        Themes.Desert.Segment(plan =>
        {
            plan.Island((-16, 4), (-7, 4), (1, 0), (15, 0))
                .Start(-13)
                .Put(-9.5f, Props.Boulder)
                .Put(4, Props.BombBarrel)
                .Enemy(7.5f, Kangaroo)
                .Enemy(12, Deer);
        });

    /// <summary>Four needles of rock, and nowhere to roll.</summary>
    [Resource(Folder + "04")]
    public static LevelSegment Hoodoos =>
        Themes.Desert.Segment(plan =>
        {
            plan.Pillar(-14, top: 0.5f, width: 6).Start(-14);
            plan.Pillar(-4.8f, top: 2.5f).Coins(-4.8f, 5.8f, Diamond);
            plan.Pillar(4.5f, top: 0.5f, width: 6).Enemy(4.5f, Kangaroo);
            plan.Pillar(14, top: 3.5f, width: 5).Enemy(14, Fly);
        });

    /// <summary>One fight under the span, and one on top of it.</summary>
    [Resource(Folder + "05")]
    public static LevelSegment Arch =>
        Themes.Desert.Segment(plan =>
        {
            plan.Island(-16, 16).Backed(6).Start(-11.5f).Enemy(6, Kangaroo, Bull);
            plan.Ledge((-10, 5.8f), (-4, 7.6f), (4, 7.6f), (10, 5.8f)).Enemy(3, Kangaroo).Treasure(-2, 10);
        });

    /// <summary>Paddles churn in the gorge.</summary>
    [Resource(Folder + "06")]
    public static LevelSegment WaterWheel =>
        Themes.Desert.Segment(plan =>
        {
            plan.Island(-18, -4.6f).Start(-11).Balloon(-16);
            plan.Mill(0, -0.6f, speed: -55, sails: 6).Coins(0, 6.5f, Arc);
            plan.Island(4.6f, 18).Enemy(9, Kangaroo).Enemy(14, Fly);
        });

    /// <summary>A sleeper walled into a pyramid of blocks.</summary>
    [Resource(Folder + "07")]
    public static LevelSegment Tomb =>
        Themes.Desert.Segment(plan =>
        {
            plan.Island(-15, 14)
                .Start(-9)
                .Enemy(11, Kangaroo)
                .Block(0.2f)
                .Block(5.8f)
                .Prisoner(3, Crocodile)
                .Block(3)
                .Treasure(3, 7);
        });

    /// <summary>The whole battlefield rocks.</summary>
    [Resource(Folder + "08")]
    public static LevelSegment BalancingRock =>
        Themes.Desert.Segment(plan =>
        {
            plan.Pillar(-17, top: 0, width: 5).Box(-17);
            plan.Ledge((-11, 2.2f), (-8, 1), (8, 1), (11, 2.2f))
                .Start(-4)
                .Enemy(4, Kangaroo, Giraffe)
                .Rocking(5, seconds: 7)
                .PowerUp(0, 7.5f);
        });

    /// <summary>A high rim and a low one, with a bridge between.</summary>
    [Resource(Folder + "09")]
    public static LevelSegment Gorge =>
        Themes.Desert.Segment(plan =>
        {
            plan.Island(-18, -6, top: -0.5f).Start(-12);
            plan.Island(4, 17, top: 3.5f).Enemy(8, Kangaroo).Enemy(13.5f, Horse).Marker("flag");
            plan.Bridge(-6, 4, top: -0.5f, rightTop: 3.5f).Coins(-1.5f, 4, Stairs);
        });

    /// <summary>Boulders drop on both sides of the middle stack.</summary>
    [Resource(Folder + "10")]
    public static LevelSegment Rockfall =>
        Themes.Desert.Segment(plan =>
        {
            plan.Island(-20, -10.6f, top: 1).Start(-14);
            plan.Hail(-8.3f, Props.Boulder);
            plan.Island(-6, 6, top: 0.5f).Enemy(2, Kangaroo).Coins(0, 5, Fan);
            plan.Hail(8.3f, Props.Boulder);
            plan.Island(10.6f, 20).Enemy(15.5f, Fly);
        });

    /// <summary>A slab shuttles across to an oasis.</summary>
    [Resource(Folder + "11")]
    public static LevelSegment Caravan =>
        Themes.Desert.Segment(plan =>
        {
            plan.Island(-18, -10, top: 1.5f).Start(-13);
            plan.Ledge(-9.5f, -2.5f, top: 0.5f).Moving(3.5f, 0, seconds: 7).Coins(-4, 4, Row);
            plan.Bowl(1.6f, 20, depth: 1, rim: 0.3f).Enemy(9, Kangaroo).Enemy(14, Crocodile, Elephant);
        });

    /// <summary>Wheels in the air send every high shot somewhere else.</summary>
    [Resource(Folder + "12")]
    public static LevelSegment Pinball =>
        Themes.Desert.Segment(plan =>
        {
            plan.Island((-14, 1.2f), (-10, 0), (10, 0), (14, 1.2f))
                .Start(-6)
                .Enemy(2, Kangaroo)
                .Enemy(9.5f, Elephant)
                .Reinforcement(6, afterWorlds: 4, Bull);
            plan.Bumper(-6, 6.5f).Bumper(0, 9).Bumper(6, 6.5f).Coins(0, 5.4f, Diamond);
        });
}
