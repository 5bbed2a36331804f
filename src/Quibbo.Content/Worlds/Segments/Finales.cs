using System.Runtime.CompilerServices;
using static Quibbo.Content.CoinPattern;

namespace Quibbo.Content;

/// <summary>How each world ends: a duel with its boss, then a chest beside that boss's grave.</summary>
public static class Finales
{
    /// <summary>One wide lawn, since the conjurer reappears only where the footing is broad.</summary>
    [Resource("Segments/Blossom/Boss")]
    public static LevelSegment BlossomDuel =>
        Duel(Themes.Blossom, BossKind.Tanuki, Bosses.Tanuki, plan => plan.Island(-13, 13));

    /// <summary>A low mound, off which bombs roll toward whoever keeps their distance.</summary>
    [Resource("Segments/Jungle/Boss")]
    public static LevelSegment JungleDuel =>
        Duel(Themes.Jungle, BossKind.Toad, Bosses.Toad, plan => plan.Island((-13, 0), (-4, 0.7f), (4, 0.7f), (13, 0)));

    /// <summary>A plateau with a snowball to duck behind when the ray comes round.</summary>
    [Resource("Segments/Snow/Boss")]
    public static LevelSegment SnowDuel =>
        Duel(Themes.Snow, BossKind.Yeti, Bosses.Yeti, plan => plan.Island(-12, 12, 0.5f).Put(-2, Props.Snowball));

    /// <summary>
    /// A main street between two dunes, with a barrel for cover behind the newcomer's dune. Between the two it would be
    /// pushed up against the gunslinger, and take the blows meant for him.
    /// </summary>
    [Resource("Segments/Desert/Boss")]
    public static LevelSegment DesertDuel =>
        Duel(
            Themes.Desert,
            BossKind.Scorpion,
            Bosses.Scorpion,
            plan => plan.Island((-13, 0), (-8, 0.8f), (-3, 0), (3, 0), (8, 0.8f), (13, 0)).Put(-10.5f, Props.Barrel)
        );

    /// <summary>A level ring, with a keg in the champion's corner.</summary>
    [Resource("Segments/Volcano/Boss")]
    public static LevelSegment VolcanoDuel =>
        Duel(
            Themes.Volcano,
            BossKind.Magma,
            Bosses.Magma,
            plan => plan.Island(-12.5f, 12.5f).Put(11.3f, Props.BombBarrel)
        );

    [Resource("Segments/Blossom/Chest")]
    public static LevelSegment BlossomHoard => Hoard(Themes.Blossom);

    [Resource("Segments/Jungle/Chest")]
    public static LevelSegment JungleHoard => Hoard(Themes.Jungle);

    [Resource("Segments/Snow/Chest")]
    public static LevelSegment SnowHoard => Hoard(Themes.Snow);

    [Resource("Segments/Desert/Chest")]
    public static LevelSegment DesertHoard => Hoard(Themes.Desert);

    [Resource("Segments/Volcano/Chest")]
    public static LevelSegment VolcanoHoard => Hoard(Themes.Volcano);

    static LevelSegment Duel(
        Theme theme,
        BossKind kind,
        AITemplateBoss boss,
        Action<SegmentPlan> arena,
        [CallerMemberName] string name = ""
    ) =>
        Catalog.Template<LevelSegment>(
            name,
            segment =>
            {
                var plan = new SegmentPlan(segment, theme);
                arena(plan);
                plan.Start(-6).Put(5, boss, Bosses.Height).Add(Banners.Intro(kind)).Add(Sfx.MusicCue(Music.Boss));
            }
        );

    /// <summary>A deep, wide basin, so that nobody is lost on the way to a reward.</summary>
    static LevelSegment Hoard(Theme theme, [CallerMemberName] string name = "") =>
        Catalog.Template<ChestSegment>(
            name,
            segment =>
            {
                var plan = new SegmentPlan(segment, theme)
                    .Bowl(-21, 21, depth: 4, rim: 4)
                    .Start(-9)
                    .Coins(-4, 5.5f, Ring);
                var chest = segment.chest = Animals.Chest.Instance().At(plan.Above(1));
                segment.With(segment.pauseControls = Pausing.Freeze());
                chest.favoritePos = Node("Middle").At(plan.Above(0));
                (segment.chestPushForceReceiver, segment.overlayReward) = (
                    chest.Require<PushForceReceiver>(),
                    RewardScreens.Boss
                );
                plan.Add(chest)
                    .Add(chest.favoritePos)
                    .Add(Tomb(segment).At(plan.Above(-4, -0.1f)))
                    .Add(Banners.Treasure.Instance());
            }
        );

    static BossTomb Tomb(LevelSegment segment)
    {
        var kills = Kit.WorldTitle(size: 0.7f).At(0, 0.94f).Set(it => it.SortingOrder = 1);
        var stone = Flair.Picture("Bosses/tomb").Set(it => it.SortingLayer = kills.SortingLayer);
        return new BossTomb { segment = segment, textKills = kills }
            .On("Tomb")
            .With(stone, kills)
            .Scaled(1.2f)
            .DrawnIn(SortingLayer.Scenery, 6);
    }
}
