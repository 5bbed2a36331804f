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
            plan.Island(
                    (-16, 0.8f),
                    (-9, 0.8f),
                    (-8, 0),
                    (-1, 0),
                    (0, 0.9f),
                    (5, 0.9f),
                    (6, 0),
                    (13, 0),
                    (14, 0.7f),
                    (17, 0.7f)
                )
                .Start(-5)
                .Enemy(2.5f, Bull)
                .Bomb(7.5f)
                .Enemy(10.5f, Fly)
                .Balloon(15)
                .Coins(0, 5.5f, Row);
        });

    /// <summary>Two rims, and the breath of the vent between them, on which everyone floats.</summary>
    [Resource(Folder + "02")]
    public static LevelSegment Crater =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island((-19, -0.5f), (-12, 2.5f), (-6, 2.5f)).Start(-9.5f);
            plan.Updraft().Coins(-3.5f, 3, Column).Coins(4, 11, Arc);
            plan.Island((-1, 2.5f), (8, 2.5f), (11, 0.5f), (19, 0.5f)).Enemy(5, Giraffe).Enemy(14.5f, Bull);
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

    /// <summary>A thin crust leads to the rock, and there is no way back.</summary>
    [Resource(Folder + "04")]
    public static LevelSegment Crust =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island(-21, -15).Start(-18);
            plan.Crumbling(-15, -10.6f);
            plan.Island((-10.6f, 0), (9, 0), (14, 1)).Enemy(0.5f, Kangaroo).Enemy(6, Fly).Coins(-6, 3.5f, Arc).Box(12);
        });

    /// <summary>Columns pump up and down out of step.</summary>
    [Resource(Folder + "05")]
    public static LevelSegment Pistons =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island(-21, -15).Start(-18);
            plan.Pillar(-12.6f, top: -1).Moving(0, 4, seconds: 5);
            plan.Pillar(-8.2f, top: 3).Moving(0, -4, seconds: 5);
            plan.Pillar(-3.8f, top: -1).Moving(0, 4, seconds: 5).Coins(-8.2f, 6.5f, Slab);
            plan.Island(-1.4f, 17, top: 1).Enemy(6.5f, Elephant).Enemy(12, Butterfly);
        });

    /// <summary>Two mills turn against each other over the floor.</summary>
    [Resource(Folder + "06")]
    public static LevelSegment Grinder =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island(-16, 16).Start(-8).Enemy(0, Kangaroo).Enemy(8, Horse, Bull);
            plan.Mill(-5.6f, 7, speed: 70, sails: 3, reach: 3.7f)
                .Mill(5.6f, 7, speed: -70, sails: 3, reach: 3.7f)
                .Treasure(0, 7);
        });

    /// <summary>Three cells under a low vault.</summary>
    [Resource(Folder + "07")]
    public static LevelSegment Dungeon =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island((-17, 1.4f), (-13, 0), (16, 0))
                .Backed(8.6f)
                .Start(-10)
                .Prisoner(-3, Giraffe)
                .Prisoner(4.5f, Crocodile)
                .Prisoner(12, Bull)
                .Bomb(8.2f);
            plan.Ledge(-10, 10, top: 9.6f).Surprise(0);
        });

    /// <summary>A bridge to the left, falling rock to the right.</summary>
    [Resource(Folder + "08")]
    public static LevelSegment Eruption =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island((-4, 0.5f), (10, 0.5f), (15, 1.8f)).Start(0).Enemy(6, Kangaroo).Enemy(11, Fly);
            plan.Island(-19, -10, top: 0.5f).Enemy(-15, Horse);
            plan.Bridge(-10, -4, top: 0.5f).Coins(-7, 3, Row);
            plan.Hail(18, Props.Boulder).Treasure(18, 4);
        });

    /// <summary>Two swings are the only way across.</summary>
    [Resource(Folder + "09")]
    public static LevelSegment Chandeliers =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island(-21, -14, top: 1).Start(-17);
            plan.Swing(-10, top: 0, ropes: 7).Coins(-10, 2.6f, Diamond);
            plan.Swing(-4, top: 0, ropes: 7).Treasure(-4, 2.5f);
            plan.Island((-1, -0.6f), (4, 0), (15, 0), (20, 0.8f)).Enemy(9, Bull).Enemy(14, Elephant);
        });

    /// <summary>A zigzag climb, guarded at each landing.</summary>
    [Resource(Folder + "10")]
    public static LevelSegment Spire =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Island(-16, 14).Start(-10).Enemy(1.5f, Crocodile);
            plan.Ledge(10, 18, top: 5.8f).Enemy(14, Kangaroo);
            plan.Ledge(-2.5f, 6.3f, top: 8.5f).Enemy(2, Giraffe);
            plan.Bumper(-9, 8).Coins(-9, 12, Arc);
        });

    /// <summary>A great see-saw between two stacks.</summary>
    [Resource(Folder + "11")]
    public static LevelSegment Scales =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Pillar(-14.4f, top: 0.5f, width: 8).Start(-14.4f);
            plan.SeeSaw(-3, top: 0.8f, length: 14, tilt: 9).Coins(-3, 5, Ring).PowerUp(-3, 5);
            plan.Island(4.4f, 18, top: 0.5f).Enemy(7.5f, Horse).Enemy(11.5f, Crocodile).Enemy(15.5f, Bull);
        });

    /// <summary>A roped pair with a fly for a lookout, in a caldera.</summary>
    [Resource(Folder + "12")]
    public static LevelSegment ChainGang =>
        Themes.Volcano.Segment(plan =>
        {
            plan.Bowl(-16, 16, depth: 1.8f, rim: 1.5f)
                .Start(-6)
                .Tied(-0.5f, Bull, 8, Kangaroo)
                .Enemy(15, Fly)
                .Reinforcement(11.5f, afterWorlds: 5, Horse)
                .BalloonBox(0, 7.5f);
        });
}
