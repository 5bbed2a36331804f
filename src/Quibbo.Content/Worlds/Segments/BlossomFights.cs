using static Quibbo.Content.Animals;
using static Quibbo.Content.CoinPattern;

namespace Quibbo.Content;

/// <summary>The shoals teach the game: first one gentle animal on plain ground, then slopes, gaps and moving things.</summary>
public static class BlossomFights
{
    const string Folder = "Segments/Blossom/Fights/";

    /// <summary>A lawn with a deer near its far end.</summary>
    [Resource(Folder + "01")]
    public static LevelSegment Meadow =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island((-14, 1.4f), (-9, 0), (9, 0)).Start(-3).Enemy(5, Deer).Coins(1, 4.6f, Arc);
        });

    /// <summary>The giraffe stands over the brow, where a shove sends it downhill.</summary>
    [Resource(Folder + "02")]
    public static LevelSegment Knoll =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island((-14, 1), (-10, 0), (-5, 0), (0, 1.8f), (4, 1.8f), (9, 0))
                .Start(-6.5f)
                .Enemy(2, Giraffe)
                .Coins(-2, 5, Stairs);
        });

    /// <summary>A bull, and a pillar with a prize for those who overshoot.</summary>
    [Resource(Folder + "03")]
    public static LevelSegment Lookout =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island(-12, 6).Start(-4.5f).Enemy(2.5f, Bull).Put(-9.5f, Props.Bomb);
            plan.Pillar(12, top: 1).Box(12).Coins(9, 5.5f, Arc);
        });

    /// <summary>A hollow: the enemy has to be sent up the rim.</summary>
    [Resource(Folder + "04")]
    public static LevelSegment TeaCup =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Bowl(-11, 11, depth: 1.5f)
                .Start(-3.5f)
                .Enemy(3.5f, Deer, Bull)
                .Reinforcement(10, afterWorlds: 1, Deer)
                .Coins(0, 5, Ring);
        });

    /// <summary>Two lawns and a swaying way between them.</summary>
    [Resource(Folder + "05")]
    public static LevelSegment Footbridge =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island(-15, -4).Start(-9).Balloon(-13);
            plan.Island(4, 14).Enemy(8.5f, Giraffe, Deer).Marker("flag");
            plan.Bridge(-4, 4).Coins(0, 2.4f, Row);
        });

    /// <summary>Sails overhead bat high shots back down.</summary>
    [Resource(Folder + "06")]
    public static LevelSegment Windmill =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island((-16, 1.5f), (-11, 0), (13, 0)).Start(-7.5f).Enemy(3.5f, Bull).Enemy(8.5f, Giraffe);
            plan.Mill(0, 7.4f, speed: -45).PowerUp(-9, 4.5f);
        });

    /// <summary>A narrow pier, with an animal well out on it.</summary>
    [Resource(Folder + "07")]
    public static LevelSegment Jetty =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island(-14, 1).Start(-8).Enemy(-1.5f, Bull).Marker("sign", atRight: false);
            plan.Pier(0.5f, 13).Enemy(8.7f, Giraffe).Box(4).Coins(8, 4.6f, Row);
        });

    /// <summary>Three steps down to the water, an animal on each lower one.</summary>
    [Resource(Folder + "08")]
    public static LevelSegment Terraces =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island((-13, 3.4f), (-5.5f, 3.4f), (-3.5f, 1.6f), (3.5f, 1.6f), (5.5f, -0.2f), (13, -0.2f))
                .Start(-7.5f)
                .Enemy(0.5f, Giraffe)
                .Enemy(10, Deer)
                .Coins(-1, 6.5f, Wave);
        });

    /// <summary>Hop from stone to stone to get at the far island.</summary>
    [Resource(Folder + "09")]
    public static LevelSegment SteppingStones =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island(-17, -9).Start(-11.5f);
            plan.Pillar(-2.9f, top: -0.3f, width: 5).Coins(-2.9f, 3.2f, Diamond);
            plan.Island(3.2f, 17, top: -0.8f).Enemy(8, Giraffe).Enemy(12.5f, Deer).Surprise(15.5f);
        });

    /// <summary>A see-saw for a bridge and a toadstool for a springboard.</summary>
    [Resource(Folder + "10")]
    public static LevelSegment Playground =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island(-16, -4.4f).Start(-10).Mushroom(-14).Coins(-14, 6.5f, Column);
            plan.SeeSaw(0, top: 0.2f, length: 8);
            plan.Island(4.4f, 16).Enemy(8.8f, Giraffe).Enemy(13.5f, Bull);
        });

    /// <summary>One animal on the lawn, another on a rock above it.</summary>
    [Resource(Folder + "11")]
    public static LevelSegment Balcony =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island((-16, 1.4f), (-11, 0), (11, 0))
                .Start(-5)
                .Enemy(2.5f, Bull, Deer)
                .Reinforcement(7.5f, afterWorlds: 1, Bull);
            plan.Ledge(6, 15, top: 6.2f).Enemy(11, Giraffe).BalloonBox(-3, 6.5f);
        });

    /// <summary>Two animals on one rope: sink one, and it drags the other.</summary>
    [Resource(Folder + "12")]
    public static LevelSegment ThreeLegged =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island((-13, 1), (-9, 0), (9, 0), (12, -0.5f))
                .Start(-6)
                .Tied(2, Giraffe, 7.5f, Deer)
                .Box(-10)
                .Treasure(15, 3);
        });
}
