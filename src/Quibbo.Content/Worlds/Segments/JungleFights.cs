using static Quibbo.Content.Animals;
using static Quibbo.Content.CoinPattern;

namespace Quibbo.Content;

/// <summary>The swamp is springy and overgrown: lily pads, swings and logs, crocodiles and butterflies.</summary>
public static class JungleFights
{
    const string Folder = "Segments/Jungle/Fights/";

    /// <summary>A low mud bank with a crocodile, and a lily pad at either end.</summary>
    [Resource(Folder + "01")]
    public static LevelSegment Bank =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(-12, 11, top: -0.8f).Start(-4).Enemy(5, Crocodile).Coins(0, 4, Fan);
            plan.LilyPad(-15.5f).LilyPad(17);
        });

    /// <summary>A dip between two mounds, with a butterfly on the far one.</summary>
    [Resource(Folder + "02")]
    public static LevelSegment Glade =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island((-12, 0), (-8.5f, 1.6f), (-4, -0.4f), (4, -0.4f), (8.5f, 1.6f), (12, 0))
                .Start(-7.5f)
                .Enemy(8.5f, Butterfly)
                .Coins(0, 3.5f, Diamond)
                .Treasure(13, 4);
        });

    /// <summary>Open water to cross, from leaf to leaf.</summary>
    [Resource(Folder + "03")]
    public static LevelSegment LilyPond =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(-17, -8).Start(-12);
            plan.LilyPad(-4.2f).LilyPad(0.2f).Coins(-2, 3, Arc);
            plan.Island(4, 17).Enemy(8, Butterfly).Enemy(13, Deer);
        });

    /// <summary>A swing hangs over the gap.</summary>
    [Resource(Folder + "04")]
    public static LevelSegment Vine =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(-16, -5.5f, top: 0.5f).Start(-10.5f);
            plan.Swing(0, top: 0.3f).Coins(0, 2.8f, Diamond);
            plan.Island(5.5f, 17, top: 0.5f).Enemy(9.8f, Giraffe).Enemy(14.5f, Crocodile);
        });

    /// <summary>A clearing with springboards behind the player, and riches above them.</summary>
    [Resource(Folder + "05")]
    public static LevelSegment Toadstools =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(-17, 12.5f)
                .Start(-5.5f)
                .Mushroom(-15.5f)
                .Mushroom(-9.5f)
                .Enemy(1.5f, Bull)
                .Enemy(9.5f, Crocodile)
                .Coins(-14, 7.5f, Ring)
                .Treasure(-9.5f, 8);
        });

    /// <summary>A stepped pyramid, held from its top.</summary>
    [Resource(Folder + "06")]
    public static LevelSegment Temple =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(
                    (-15, -0.5f),
                    (-8, -0.5f),
                    (-7, 1.2f),
                    (-4.5f, 1.2f),
                    (-3.5f, 3),
                    (4.5f, 3),
                    (5.5f, 1.2f),
                    (8, 1.2f),
                    (9, -0.5f),
                    (15, -0.5f)
                )
                .Start(-11)
                .Enemy(0.5f, Giraffe, Butterfly)
                .Enemy(12, Deer)
                .PowerUp(0.5f, 9);
        });

    /// <summary>Two tipping logs, and one stump to rest on.</summary>
    [Resource(Folder + "07")]
    public static LevelSegment LogJam =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(-19, -11).Start(-14.5f);
            plan.SeeSaw(-7, top: 0, length: 7.4f);
            plan.Island(-3, 3).Enemy(0, Butterfly);
            plan.SeeSaw(7, top: 0, length: 7.4f).Coins(7, 3, Row);
            plan.Island(11, 19).Enemy(15, Crocodile);
        });

    /// <summary>One guard up in a floating crown, and one on the bank below it.</summary>
    [Resource(Folder + "08")]
    public static LevelSegment Canopy =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(-15, 0).Start(-11).Mushroom(-13.5f);
            plan.Ledge(0.5f, 9, top: 4.8f).Enemy(5, Giraffe);
            plan.Island(7, 18, top: -0.8f).Enemy(13.5f, Deer);
            plan.LilyPad(3.5f);
            plan.Ledge(-10, -4, top: 7.5f).Box(-7);
        });

    /// <summary>A long bridge down from a cliff, with the guard at its foot.</summary>
    [Resource(Folder + "09")]
    public static LevelSegment RopeWalk =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(-17, -7, top: 3).Start(-12);
            plan.Island(6, 17).Enemy(9, Butterfly).Enemy(14, Bull).Reinforcement(11.5f, afterWorlds: 2, Crocodile);
            plan.Bridge(-7, 6, top: 3, rightTop: 0).Coins(-4, 4.5f, Wave);
        });

    /// <summary>A low roof forces flat shots.</summary>
    [Resource(Folder + "10")]
    public static LevelSegment Grotto =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(-13, 13).Backed(6).Start(-6).Enemy(3, Crocodile).Put(6, Props.Bomb).Enemy(9, Butterfly);
            plan.Ledge(-8.5f, 8.5f, top: 7.4f).Surprise(0);
        });

    /// <summary>A raft plies the channel to the enemy's camp.</summary>
    [Resource(Folder + "11")]
    public static LevelSegment Ferry =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island(-17, -4, top: 0.5f).Start(-8).Box(-14);
            plan.Raft(-1.5f, travel: 2.5f, seconds: 6).Coins(0, 3, Row);
            plan.Island(3.5f, 18, top: -0.8f).Enemy(9, Giraffe).Enemy(14, Crocodile);
        });

    /// <summary>A butterfly on a crocodile's lead, behind a stone wall.</summary>
    [Resource(Folder + "12")]
    public static LevelSegment Leash =>
        Themes.Jungle.Segment(plan =>
        {
            plan.Island((-15, 0), (6, 0), (14, 1.5f))
                .Start(-9)
                .Block(-2)
                .Block(-2)
                .Tied(3, Crocodile, 8, Butterfly)
                .Balloon(-13)
                .Coins(-2, 7, Arc);
        });
}
