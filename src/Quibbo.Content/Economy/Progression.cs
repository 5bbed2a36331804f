/*
 * Builds the experience table and the reward ladder from the same range of levels, so that entry
 * and step stay in line. Each step collects its rewards from RewardsAt, which looks the level up
 * in the lists in Pace. Keeper puts the components that look after progress into one node for a
 * scene.
 */
namespace Quibbo.Content;

/// <summary>The levels and what each of them gives.</summary>
public static class Progression
{
    public static XPSystem Experience =>
        Catalog.Asset<XPSystem>(
            nameof(Experience),
            experience =>
            {
                // Totals, not differences: levels 1, 2 and 3 begin at 0, 50 and 150.
                experience._items = [.. Levels.Select(level => new XPSystem.XPItem(Pace.ExperienceFor(level)))];
                experience._ladder = Ladder;
            }
        );

    public static RewardLadder Ladder =>
        Catalog.Asset<RewardLadder>(nameof(Ladder), ladder => ladder._steps = [.. Levels.Select(Step)]);

    static IEnumerable<int> Levels => Enumerable.Range(1, Pace.Levels);

    /// <summary>For the menu and the island: starts the day's mission and the enemy level, and has the ladder repair what is owned.</summary>
    public static SceneObject Keeper() =>
        Node(
            nameof(Progression),
            new MakeSureLadderRewardsAreGiven { ladder = Ladder },
            new StartMissions(),
            new CountedObjectFloor { counter = Counters.EnemyLevel, least = Pace.FirstEnemyLevel }
        );

    static Rewards Step(int level) =>
        Catalog.Asset<Rewards>($"Level{level}", step => step._rewards = [.. RewardsAt(level)]);

    /// <summary>
    /// Yields in the order in which the step lists its rewards. Level 1 gives only the first belt;
    /// level 30 gives belt 8, Dragon and 300 coins.
    /// </summary>
    static IEnumerable<Reward> RewardsAt(int level)
    {
        // IndexOf gives -1 for a level that isn't listed; otherwise the position is the belt's
        // index, so level 5 gives belt 2.
        if (Pace.BeltLevels.IndexOf(level) is >= 0 and var belt)
            yield return Gifts.Belt(belt);
        if (level == Pace.PowerPunchLevel)
            yield return Gifts.Unlock(Upgrades.PowerPunch);
        if (SkinAt(level) is { } skin)
            yield return Gifts.Skin(skin);
        if (Pace.HeartLevels.Contains(level))
            yield return Gifts.Hearts($"Level{level}Heart", 1);
        // Positions start at 0 and bonuses at 1: level 10 passes 1, which makes the multiplier 3.
        if (Pace.MultiplierLevels.IndexOf(level) is >= 0 and var multiplier)
            yield return Gifts.Multiplier(multiplier + 1);
        // Passes the total so far: level 20 is at position 2 and gives 75 percent.
        if (Pace.OfflineEarningsLevels.IndexOf(level) is >= 0 and var raise)
            yield return Gifts.OfflineEarnings((raise + 1) * Pace.OfflinePercentPerRaise);
        if (level > 1)
            yield return Gifts.Coins($"Level{level}Coins", Pace.CoinsAtLevel(level));
    }

    static QuibboSkin? SkinAt(int level) =>
        level switch
        {
            Pace.BunnyLevel => Skins.Bunny,
            Pace.PandaLevel => Skins.Panda,
            Pace.NinjaLevel => Skins.Ninja,
            Pace.RobotLevel => Skins.Robot,
            Pace.DragonLevel => Skins.Dragon,
            _ => null,
        };
}
