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
            plan.Island((-16, 1.2f), (-10, -0.4f), (-6, -0.4f), (-2, 1), (2, -0.4f), (6, -0.4f), (11, 1), (16, 0.4f))
                .Start(-8)
                .Enemy(4, Kangaroo)
                .Balloon(11)
                .Coins(-3.5f, 4.8f, Wave);
        });

    /// <summary>A high table with a low step on either side, and a fly and a deer to share it with.</summary>
    [Resource(Folder + "02")]
    public static LevelSegment Mesa =>
        Themes.Desert.Segment(plan =>
        {
            plan.Island((-17, 0), (-11.5f, 0), (-8.5f, 3), (8.5f, 3), (11.5f, 0), (17, 0))
                .Start(-5)
                .Enemy(1, Fly)
                .Enemy(6, Deer)
                .Coins(0, 8.5f, Cloud)
                .Box(-15)
                .Treasure(15, 2);
        });

    /// <summary>A boulder at the top of a ramp, and a powder keg among the skittles at the bottom.</summary>
    [Resource(Folder + "03")]
    public static LevelSegment Bowling =>
        Themes.Desert.Segment(plan =>
        {
            plan.Island((-17, 4), (-9, 4), (-1, 0), (14, 0), (18, 0.8f))
                .Start(-14.5f)
                .Put(-11, Props.Boulder)
                .Put(1.5f, Props.BombBarrel, height: 1)
                .Enemy(5, Kangaroo)
                .Enemy(10, Deer);
        });

    /// <summary>Four needles of rock, and little room to roll.</summary>
    [Resource(Folder + "04")]
    public static LevelSegment Hoodoos =>
        Themes.Desert.Segment(plan =>
        {
            plan.Pillar(-16, top: 0.5f, width: 6).Start(-16);
            plan.Pillar(-7, top: 2.5f).Coins(-7, 5.8f, Diamond);
            plan.Pillar(3, top: 1.5f, width: 8.5f).Enemy(3.5f, Kangaroo);
            plan.Pillar(14.5f, top: 3.5f, width: 7).Enemy(14.5f, Fly);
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
            plan.Island(-20, -9.6f).Start(-15).Balloon(-18.5f);
            plan.Mill(-5, -0.6f, speed: -55, sails: 6).Coins(-5, 6.5f, Arc);
            plan.Island((-0.4f, 0), (14, 0), (18, 0.7f)).Enemy(6, Kangaroo).Enemy(11.5f, Fly);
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
            plan.Pillar(-19, top: 0, width: 4).Box(-19);
            plan.Ledge((-13.4f, 3), (-9, 1.4f), (9, 1.4f), (13.4f, 3))
                .Start(-6)
                .Enemy(1, Kangaroo)
                .Enemy(6.5f, Giraffe)
                .Rocking(5, seconds: 7)
                .PowerUp(0, 6);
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

    /// <summary>Boulders drop between the battlefield and its prize.</summary>
    [Resource(Folder + "10")]
    public static LevelSegment Rockfall =>
        Themes.Desert.Segment(plan =>
        {
            plan.Island(-20, -13.6f, top: 1).Start(-16.5f);
            plan.Bridge(-13.6f, -8, top: 1, rightTop: 0.5f);
            plan.Island((-8, 0.5f), (9, 0.5f), (13, 1.2f)).Enemy(0.5f, Kangaroo).Enemy(6, Fly).Coins(0, 5, Fan);
            plan.Hail(15.5f, Props.Boulder);
            plan.Pillar(19.8f, top: 0, width: 3.6f).Put(19.8f, Props.LootBox);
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
