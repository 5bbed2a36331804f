using Quenwick.Placeholder;

namespace Quibbo.Content;

/// <summary>The five worlds of the island run.</summary>
public static class Worlds
{
    /// <summary>All of them lie on the way to the boss.</summary>
    public const int FightsPerWorld = 12;

    /// <summary>A world's fights come in stages of this many, each stage nearly always before the next.</summary>
    const int FightsPerStage = 3;
    const float StageOdds = 0.02f;

    /// <summary>Large enough for the last stage's unseen fights to outweigh the first stage's seen ones.</summary>
    const float UnseenBoost = 1e8f;

    static readonly string[] _namePatterns = ["A", "B", "C"];
    const int NameWords = 6;

    public static WorldCollection All =>
        Catalog.Asset<WorldCollection>("Worlds", all => all.worlds = [Blossom, Jungle, Snow, Desert, Volcano]);

    public static World Blossom => Of(Themes.Blossom, number: 1);
    public static World Jungle => Of(Themes.Jungle, number: 2);
    public static World Snow => Of(Themes.Snow, number: 3);
    public static World Desert => Of(Themes.Desert, number: 4);
    public static World Volcano => Of(Themes.Volcano, number: 5);

    /// <summary>The worlds cleared in this run, by which some placeholders are gated.</summary>
    public static SpawnConditionValue Difficulty => Catalog.Asset<SpawnConditionValue>("Difficulty");

    /// <summary>The segments among the resources whose paths begin with the prefix, in the order of those paths.</summary>
    public static LevelCollection Collect(string prefix, Theme theme) =>
        Catalog.Asset<LevelCollection>(
            prefix,
            collection =>
                collection._levels = [
                    .. Resources
                        .Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
                        .Order(StringComparer.Ordinal)
                        .Select((path, place) => Entry(path, theme, MathF.Pow(StageOdds, place / FightsPerStage))),
                ]
        );

    public static LevelSegmentData Entry(string path, Theme theme, float rarity = 1) =>
        Catalog.Asset<LevelSegmentData>(
            path["Segments/".Length..].Replace('/', '_'),
            entry =>
            {
                (entry.levelPath, entry._venue, entry._rarity) = (path, theme.Venue, rarity);
                entry.increaseChangeByXWhenShowedLessThanOthers = rarity * UnseenBoost;
            }
        );

    static World Of(Theme theme, int number) =>
        Catalog.Asset<World>(
            theme.Name,
            world =>
            {
                world.id = theme.Name.ToLowerInvariant();
                world._levels = Collect($"Segments/{theme.Name}/Fights/", theme);
                world._bosses = Collect($"Segments/{theme.Name}/Boss", theme);
                world._rewards = Collect($"Segments/{theme.Name}/Chest", theme);
                world._mainMenuIslandUI = MenuIsland(theme);
                world._worldIcon = theme.Picture("icon");
                world.nameGenerator = Names(theme);
                world.statThisBossKills = Stats.BossKills(number);
            }
        );

    static NameGenerator Names(Theme theme) =>
        Catalog.Asset<NameGenerator>(
            theme.Name,
            names =>
            {
                names._base = [.. _namePatterns.Select(pattern => theme.Name + pattern)];
                names._values = [.. Enumerable.Range(1, NameWords).Select(word => $"{theme.Name}{word}")];
            }
        );

    /// <summary>A picture for a canvas, pivoted on the middle of the island's flat top.</summary>
    static SceneObject MenuIsland(Theme theme) =>
        Catalog.Template(
            $"{theme.Name}MenuIsland",
            island =>
            {
                var picture = theme.Picture("island");
                island.With(
                    new Box { Size = picture.PixelSize, Pivot = picture.Pivot },
                    new Image { Sprite = picture }
                );
            }
        );
}
