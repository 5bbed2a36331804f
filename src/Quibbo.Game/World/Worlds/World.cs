namespace Quibbo.Game;

/// <summary>One world of the island run: its segments, its pictures and its generated name.</summary>
public sealed class World : DataAsset
{
    internal LevelCollection _levels = null!;
    internal LevelCollection _bosses = null!;
    internal LevelCollection _rewards = null!;

    /// <summary>Part of its save keys.</summary>
    internal string id = "";
    internal SceneObject? _mainMenuIslandUI;
    internal Sprite? _worldIcon;
    internal NameGenerator nameGenerator = null!;
    internal string bossName = "";
    internal Stat statThisBossKills = null!;

    public string RandomNameBase
    {
        get => Preferences.GetText(Key("name_base"));
        set => Preferences.SetText(Key("name_base"), value);
    }

    public string RandomNameValue
    {
        get => Preferences.GetText(Key("name_value"));
        set => Preferences.SetText(Key("name_value"), value);
    }

    public int TimesCleared
    {
        get => Preferences.GetInt(Key("times_cleared"));
        set => Preferences.SetInt(Key("times_cleared"), value);
    }

    public LevelCollection GetLevels() => _levels;

    public LevelCollection GetBosses() => _bosses;

    public LevelCollection GetRewards() => _rewards;

    public SceneObject? GetMainMenuIsland() => _mainMenuIslandUI;

    public Sprite? GetWorldIcon() => _worldIcon;

    /// <summary>Drawn on first use or when the stored one is unknown, and the same from then on until <see cref="SetNewRandomName"/>.</summary>
    public string GetCurrentNameTranslated()
    {
        if (!nameGenerator._base.Contains(RandomNameBase))
            RandomNameBase = nameGenerator.GetRandomNameBase();
        if (!nameGenerator._values.Contains(RandomNameValue))
            RandomNameValue = nameGenerator.GetRandomNameValue();
        return nameGenerator.GetTranslated(RandomNameBase, RandomNameValue);
    }

    public void SetNewRandomName() =>
        (RandomNameBase, RandomNameValue) = (nameGenerator.GetRandomNameBase(), nameGenerator.GetRandomNameValue());

    string Key(string name) => $"venue_{id}_{name}";
}

/// <summary>The worlds in playing order, which goes round.</summary>
public sealed class WorldCollection : DataAsset
{
    internal World[] worlds = [];

    public World[] GetWorlds() => worlds;

    public World GetWorldByIndex(int index) => worlds[Maths.Wrap(index, worlds.Length)];

    /// <summary>An unknown id means the first world.</summary>
    public int GetWorldIndexById(string id) => Math.Max(Array.FindIndex(worlds, world => world.id == id), 0);
}
