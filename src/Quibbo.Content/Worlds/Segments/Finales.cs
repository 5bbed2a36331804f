using static Quibbo.Content.Animals;
using static Quibbo.Content.CoinPattern;

namespace Quibbo.Content;

/// <summary>How each world ends: a stand against three of its animals, then a hoard.</summary>
public static class Finales
{
    [Resource("Segments/Blossom/Boss")]
    public static LevelSegment BlossomStand => Stand(Themes.Blossom, Deer, Bull, Giraffe);

    [Resource("Segments/Blossom/Chest")]
    public static LevelSegment BlossomHoard => Hoard(Themes.Blossom);

    [Resource("Segments/Jungle/Boss")]
    public static LevelSegment JungleStand => Stand(Themes.Jungle, Crocodile, Butterfly, Bull);

    [Resource("Segments/Jungle/Chest")]
    public static LevelSegment JungleHoard => Hoard(Themes.Jungle);

    [Resource("Segments/Snow/Boss")]
    public static LevelSegment SnowStand => Stand(Themes.Snow, Horse, Elephant, Deer);

    [Resource("Segments/Snow/Chest")]
    public static LevelSegment SnowHoard => Hoard(Themes.Snow);

    [Resource("Segments/Desert/Boss")]
    public static LevelSegment DesertStand => Stand(Themes.Desert, Kangaroo, Fly, Giraffe);

    [Resource("Segments/Desert/Chest")]
    public static LevelSegment DesertHoard => Hoard(Themes.Desert);

    [Resource("Segments/Volcano/Boss")]
    public static LevelSegment VolcanoStand => Stand(Themes.Volcano, Bull, Kangaroo, Fly);

    [Resource("Segments/Volcano/Chest")]
    public static LevelSegment VolcanoHoard => Hoard(Themes.Volcano);

    static LevelSegment Stand(Theme theme, AITemplate first, AITemplate second, AITemplate third) =>
        theme.Segment(plan => plan.Island(-15, 15).Start(-8).Enemy(1, first).Enemy(6, second).Enemy(11, third));

    static LevelSegment Hoard(Theme theme) =>
        theme.Segment(plan => plan.Island(-9, 9).Start(-5).Put(0, Props.LootBox).Enemy(6, Dummy).Coins(0, 5.5f, Ring));
}
