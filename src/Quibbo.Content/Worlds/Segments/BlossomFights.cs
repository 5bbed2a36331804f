using static Quibbo.Content.Animals;
using static Quibbo.Content.CoinPattern;

namespace Quibbo.Content;

/// <summary>The shoals teach the game: first one gentle animal on plain ground, then slopes, gaps and moving things.</summary>
public static class BlossomFights
{
    const string Folder = "Segments/Blossom/Fights/";

    /// <summary>A long lawn and a deer: one hit to send it tumbling, another to sink it.</summary>
    [Resource(Folder + "01")]
    public static LevelSegment Meadow =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island((-15, 1.4f), (-10, 0), (10, 0), (15, 0.5f)).Start(-7).Enemy(0.5f, Deer).Coins(5, 3.2f, Arc);
        });

    /// <summary>The giraffe stands on the brow, where a shove sends it downhill.</summary>
    [Resource(Folder + "02")]
    public static LevelSegment Knoll =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island((-15, 1), (-11, 0), (-7, 0), (-2, 1.8f), (2, 1.8f), (7, 0), (12, 0), (16, 0.6f))
                .Start(-8.5f)
                .Enemy(1.5f, Giraffe)
                .Coins(-4, 5, Stairs)
                .Balloon(9);
        });

    /// <summary>A bull, and a pillar with a prize for those who overshoot.</summary>
    [Resource(Folder + "03")]
    public static LevelSegment Lookout =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island((-16, 1), (-12, 0), (8, 0), (12, 0.6f))
                .Start(-10)
                .Enemy(-3, Bull)
                .Put(4, Props.Crate)
                .Bomb(-14);
            plan.Pillar(18, top: 1).Put(18, Props.LootBox).Coins(15, 5.5f, Arc);
        });

    /// <summary>A hollow: the enemy has to be sent up the rim.</summary>
    [Resource(Folder + "04")]
    public static LevelSegment TeaCup =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Bowl(-14, 14, depth: 1.8f, rim: 1.3f)
                .Start(-6)
                .Enemy(1, Deer, Bull)
                .Put(6, Props.Melon)
                .Reinforcement(13, afterWorlds: 1, Deer)
                .Coins(0, 5, Ring);
        });

    /// <summary>Two lawns and a swaying way between them.</summary>
    [Resource(Folder + "05")]
    public static LevelSegment Footbridge =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island(-17, -8).Start(-12).Balloon(-15);
            plan.Island((-1, 0), (13, 0), (18, 1)).Enemy(3.5f, Giraffe, Deer).Marker("flag").PowerUp(9, 3.5f);
            plan.Bridge(-8, -1).Coins(-4.5f, 2.4f, Row);
        });

    /// <summary>Sails overhead bat high shots back down.</summary>
    [Resource(Folder + "06")]
    public static LevelSegment Windmill =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island((-17, 1.5f), (-12, 0), (12, 0), (16, 0.6f)).Start(-9).Enemy(-1, Bull).Enemy(7.5f, Giraffe);
            plan.Mill(0, 7.4f, speed: -45).PowerUp(-5, 2.5f);
        });

    /// <summary>A narrow pier, with an animal well out on it.</summary>
    [Resource(Folder + "07")]
    public static LevelSegment Jetty =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island((-17, 1.2f), (-13, 0), (1, 0)).Start(-9).Enemy(-2.5f, Deer).Marker("sign", atRight: false);
            plan.Pier(0.5f, 14).Enemy(9, Giraffe).Put(4, Props.Crate).Coins(8, 4.6f, Row);
        });

    /// <summary>Three steps down to the water, an animal on each lower one, and a first bomb.</summary>
    [Resource(Folder + "08")]
    public static LevelSegment Terraces =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island((-15, 3.4f), (-7.5f, 3.4f), (-5.5f, 1.6f), (3.5f, 1.6f), (5.5f, -0.2f), (16, -0.2f))
                .Start(-10)
                .Enemy(-1, Giraffe)
                .Bomb(7.5f)
                .Enemy(11, Deer)
                .Coins(-1, 6.5f, Wave);
        });

    /// <summary>Hop from stone to stone to get at the far island; lily pads forgive a short hop.</summary>
    [Resource(Folder + "09")]
    public static LevelSegment SteppingStones =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island(-20, -13).Start(-15.5f);
            plan.Pillar(-7, top: -0.3f, width: 5).Coins(-7, 3.2f, Diamond).LilyPad(-11.25f).LilyPad(-2.75f);
            plan.Island(-1, 18, top: -0.8f).Enemy(8, Giraffe).Enemy(13, Deer).Surprise(16.5f);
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
            plan.Island((-16, 1.4f), (-11, 0), (11, 0), (16, 0.5f))
                .Start(-7)
                .Enemy(0.5f, Bull, Deer)
                .Reinforcement(7.5f, afterWorlds: 1, Bull);
            plan.Ledge(4, 13, top: 6.6f).Enemy(9, Giraffe).BalloonBox(-4, 6.5f);
        });

    /// <summary>Two animals on one rope: hit one, and it drags the other.</summary>
    [Resource(Folder + "12")]
    public static LevelSegment ThreeLegged =>
        Themes.Blossom.Segment(plan =>
        {
            plan.Island((-16, 1.4f), (-11, 0), (11, 0), (16, 0.8f))
                .Start(-8)
                .Tied(-1.5f, Giraffe, 8, Deer)
                .Box(-12)
                .Treasure(11, 3);
        });
}
