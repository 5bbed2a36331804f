using static Quibbo.Content.Animals;
using static Quibbo.Content.CoinPattern;

namespace Quibbo.Content;

/// <summary>The volcano brings every animal back, in crowds, on ground that moves or gives way.</summary>
public static class VolcanoFights
{
    const string Folder = "Segments/Volcano/Fights/";

    /// <summary>Basalt columns of uneven height, fused into one road.</summary>
    [Resource(Folder + "01")]
    public static LevelSegment Causeway =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island((-14, 0.8f), (-8, 0.8f), (-7, 0), (1, 0), (2, 0.9f), (7, 0.9f), (8, 0), (14, 0))
                .Start(-4)
                .Enemy(4.5f, Bull)
                .Enemy(11, Fly)
                .Put(-11, Props.Bomb)
                .Coins(0, 5.5f, Row);
        });

    /// <summary>Two rims, with the vent between them.</summary>
    [Resource(Folder + "02")]
    public static LevelSegment Crater =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island((-18, -0.5f), (-9, 2.5f), (-2.5f, 2.5f)).Start(-6);
            plan.Coins(0, 1.5f, Column);
            plan.Island((2.5f, 2.5f), (8, 2.5f), (11, 0.5f), (18, 0.5f)).Enemy(6.8f, Giraffe).Enemy(14.5f, Kangaroo);
        });

    /// <summary>The player starts between two enemies.</summary>
    [Resource(Folder + "03")]
    public static LevelSegment Pincer =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island((-17, 1.8f), (-12, 0), (12, 0), (17, 1.8f))
                .Start(0)
                .Enemy(-8, Kangaroo, Giraffe)
                .Enemy(8, Bull)
                .PowerUp(0, 6.5f);
        });

    /// <summary>A thin crust joins three rocks.</summary>
    [Resource(Folder + "04")]
    public static LevelSegment Crust =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island(-19, -11).Start(-15);
            plan.Crumbling(-11, -4.4f);
            plan.Island(-4.4f, 4.4f).Enemy(1.5f, Kangaroo);
            plan.Crumbling(4.4f, 11).Coins(7.7f, 2.2f, Arc);
            plan.Island(11, 19).Enemy(15, Fly);
        });

    /// <summary>Columns pump up and down out of step.</summary>
    [Resource(Folder + "05")]
    public static LevelSegment Pistons =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island(-20, -12).Start(-16);
            plan.Pillar(-6.4f, top: -1).Moving(0, 4, seconds: 5);
            plan.Pillar(1.2f, top: 3).Moving(0, -4, seconds: 5).Coins(-2.6f, 6.5f, Slab);
            plan.Island(6.8f, 19, top: 1).Enemy(10.5f, Elephant).Enemy(15.5f, Butterfly);
        });

    /// <summary>Two mills turn against each other over the floor.</summary>
    [Resource(Folder + "06")]
    public static LevelSegment Grinder =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island(-15, 15).Start(-8).Enemy(0, Kangaroo).Enemy(8, Horse, Bull);
            plan.Mill(-5.6f, 7, speed: 70, sails: 3, reach: 3.7f)
                .Mill(5.6f, 7, speed: -70, sails: 3, reach: 3.7f)
                .Treasure(0, 7);
        });

    /// <summary>Three cells under a low vault.</summary>
    [Resource(Folder + "07")]
    public static LevelSegment Dungeon =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island(-16, 16)
                .Backed(8.6f)
                .Start(-12)
                .Prisoner(-4, Deer)
                .Prisoner(3.5f, Crocodile)
                .Put(7.25f, Props.BombBarrel)
                .Prisoner(11, Bull);
            plan.Ledge(-10, 10, top: 9.6f).Surprise(0);
        });

    /// <summary>A bridge to the left, falling rock to the right.</summary>
    [Resource(Folder + "08")]
    public static LevelSegment Eruption =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island(-4, 7, top: 0.5f).Start(0);
            plan.Island(-21, -12, top: 0.5f).Enemy(-17, Horse);
            plan.Bridge(-12, -4, top: 0.5f).Coins(-8, 3, Row);
            plan.Hail(10, Props.Boulder);
            plan.Island(13, 21, top: 2).Enemy(17, Fly);
        });

    /// <summary>Two swings are the only way across.</summary>
    [Resource(Folder + "09")]
    public static LevelSegment Chandeliers =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island(-19, -9, top: 1).Start(-13);
            plan.Swing(-4.5f, top: 0, ropes: 7).Coins(-4.5f, 2.6f, Diamond);
            plan.Swing(1.5f, top: 0, ropes: 7).Treasure(1.5f, 2.5f);
            plan.Island(6, 20).Enemy(11, Kangaroo).Enemy(16, Elephant);
        });

    /// <summary>A zigzag climb, guarded at each landing.</summary>
    [Resource(Folder + "10")]
    public static LevelSegment Spire =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island(-17, 7).Start(-11).Enemy(3.5f, Crocodile);
            plan.Ledge(11, 19, top: 4).Enemy(15, Kangaroo);
            plan.Ledge(-1.5f, 7.5f, top: 8.5f).Enemy(3, Giraffe);
            plan.Bumper(-9, 8).Coins(-9, 12, Arc);
        });

    /// <summary>A great see-saw between two stacks.</summary>
    [Resource(Folder + "11")]
    public static LevelSegment Scales =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Pillar(-11.4f, top: 0.5f, width: 8).Start(-11.4f);
            plan.SeeSaw(0, top: 0.8f, length: 14, tilt: 9).Coins(0, 5, Ring);
            plan.Island(7.4f, 19, top: 0.5f).Enemy(10.5f, Butterfly).Enemy(15.5f, Bull);
        });

    /// <summary>A roped pair with a fly for a lookout, in a caldera.</summary>
    [Resource(Folder + "12")]
    public static LevelSegment ChainGang =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Bowl(-16, 16, depth: 1.8f, rim: 1.5f)
                .Start(-6)
                .Tied(2, Bull, 7, Kangaroo)
                .Enemy(15, Fly)
                .Reinforcement(11.5f, afterWorlds: 5, Horse)
                .BalloonBox(0, 7.5f);
        });
}
