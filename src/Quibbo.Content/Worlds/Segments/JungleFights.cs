using static Quibbo.Content.Animals;
using static Quibbo.Content.CoinPattern;

namespace Quibbo.Content;

/// <summary>The swamp is springy and overgrown: lily pads, swings and logs, crocodiles and butterflies.</summary>
public static class JungleFights
{
    const string Folder = "Segments/Jungle/Fights/";

    /// <summary>A low mud bank with a crocodile and its lunch, and a lily pad off either end.</summary>
    [Resource(Folder + "01")]
    public static LevelSegment Bank =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island((-15, 0), (-11, -0.8f), (10, -0.8f), (14, 0))
                .Start(-7)
                .Enemy(0.5f, Crocodile)
                .Put(5, Props.MelonStand)
                .Balloon(9)
                .Coins(0, 4, Fan);
            plan.LilyPad(-18).LilyPad(19.5f);
        });

    /// <summary>A dip between two mounds, with a butterfly on the far one.</summary>
    [Resource(Folder + "02")]
    public static LevelSegment Glade =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island((-14, 0.6f), (-9.5f, 1.6f), (-5, -0.4f), (3, -0.4f), (7.5f, 1.2f), (12, 0))
                .Start(-8.5f)
                .Enemy(7.5f, Butterfly)
                .Coins(-1, 3.5f, Diamond)
                .Treasure(13, 4);
        });

    /// <summary>Open water to cross, from leaf to leaf.</summary>
    [Resource(Folder + "03")]
    public static LevelSegment LilyPond =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(-20, -12).Start(-15);
            plan.LilyPad(-9.6f).LilyPad(-6.5f).LilyPad(-3.4f).Coins(-6.5f, 3, Arc);
            plan.Island((-1, -0.8f), (13, -0.8f), (17, -0.2f)).Enemy(6, Deer).Enemy(11.5f, Crocodile);
        });

    /// <summary>A swing hangs over the gap.</summary>
    [Resource(Folder + "04")]
    public static LevelSegment Vine =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(-19, -9.5f, top: 0.5f).Start(-14);
            plan.Swing(-5, top: 0.3f, ropes: 7.5f).Coins(-5, 2.8f, Diamond).LilyPad(-7.5f).LilyPad(-2.5f);
            plan.Island(-0.5f, 18, top: 0.5f).Enemy(7, Giraffe).Enemy(12, Crocodile);
        });

    /// <summary>A clearing with springboards behind the player, and riches above them.</summary>
    [Resource(Folder + "05")]
    public static LevelSegment Toadstools =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island((-18, 0), (11, 0), (16, 0.7f))
                .Start(-6.5f)
                .Mushroom(-16.5f)
                .Mushroom(-10.5f)
                .Enemy(0, Bull)
                .Enemy(8, Crocodile)
                .Coins(-15, 7.5f, Ring)
                .Treasure(-10.5f, 8)
                .PowerUp(4, 4);
        });

    /// <summary>A stepped pyramid, held from its top.</summary>
    [Resource(Folder + "06")]
    public static LevelSegment Temple =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(
                    (-18, -0.5f),
                    (-8, -0.5f),
                    (-7, 1.2f),
                    (-4.5f, 1.2f),
                    (-3.5f, 3),
                    (4.5f, 3),
                    (5.5f, 1.2f),
                    (8, 1.2f),
                    (9, -0.5f),
                    (18, -0.5f)
                )
                .Start(-11)
                .Enemy(0.5f, Giraffe, Crocodile)
                .Enemy(13, Deer)
                .PowerUp(-5.5f, 5);
        });

    /// <summary>Two tipping logs, and one stump to rest on.</summary>
    [Resource(Folder + "07")]
    public static LevelSegment LogJam =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(-19, -11).Start(-14.5f);
            plan.SeeSaw(-7, top: 0, length: 7.4f);
            plan.Island(-3, 3).Enemy(0, Deer);
            plan.SeeSaw(7, top: 0, length: 7.4f).Coins(7, 3, Row);
            plan.Island(11, 19).Enemy(15, Crocodile);
        });

    /// <summary>One guard up in a floating crown, and one on the bank below it.</summary>
    [Resource(Folder + "08")]
    public static LevelSegment Canopy =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island((-17, 0), (-2, 0), (2, -0.8f), (13, -0.8f), (18, 0)).Start(-10).Mushroom(-14).Enemy(9, Deer);
            plan.Ledge(-1.5f, 7.5f, top: 5.6f).Enemy(3, Giraffe);
            plan.Ledge(-12, -6, top: 8.5f).Box(-9);
        });

    /// <summary>A long bridge down from a cliff, with the guard at its foot.</summary>
    [Resource(Folder + "09")]
    public static LevelSegment RopeWalk =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(-17, -7, top: 3).Start(-12);
            plan.Island(6, 17).Enemy(9.5f, Deer).Enemy(14, Bull).Reinforcement(11.7f, afterWorlds: 2, Butterfly);
            plan.Bridge(-7, 6, top: 3, rightTop: 0).Coins(-4, 4.5f, Wave);
        });

    /// <summary>A low roof forces flat shots.</summary>
    [Resource(Folder + "10")]
    public static LevelSegment Grotto =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island((-15, 0.8f), (-11, 0), (11, 0), (15, 0.4f))
                .Backed(6)
                .Start(-7)
                .Enemy(1, Crocodile)
                .Bomb(5.5f)
                .Enemy(9.5f, Butterfly);
            plan.Ledge(-8.5f, 8.5f, top: 7.4f).Surprise(0);
        });

    /// <summary>A raft plies the channel to the enemy's camp.</summary>
    [Resource(Folder + "11")]
    public static LevelSegment Ferry =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(-20, -9, top: 0.5f).Start(-13).Box(-18);
            plan.Raft(-6.5f, travel: 2, seconds: 6).Coins(-5, 3, Row);
            plan.Island((-2.3f, -1.4f), (3, -0.8f), (14, -0.8f), (19, 0)).Enemy(7, Butterfly).Enemy(12.5f, Crocodile);
        });

    /// <summary>A deer with a crocodile on a lead, behind a stone wall.</summary>
    [Resource(Folder + "12")]
    public static LevelSegment Leash =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island((-17, 1.4f), (-12, 0), (14, 0))
                .Start(-9)
                .Block(-3)
                .Block(-3)
                .Tied(2, Deer, 10.5f, Crocodile)
                .Balloon(-12)
                .Coins(-3, 7, Arc);
        });
}
