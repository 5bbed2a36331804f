/*
 * Defines the daily missions, what each day of a streak pays, and the manager that holds both. An
 * objective starts in Count, AtLeast or QuickSegment, which choose how its number is judged, and
 * then passes through Of, which adds the stat, text and icon. Daily groups the finished objectives
 * into a mission and gives them their ids, for which it needs the names that Of has set.
 */
namespace Quibbo.Content;

/// <summary>A fortnight of daily missions, easy ones first. Each takes a few runs.</summary>
public static class Missions
{
    public static MissionData Data =>
        Catalog.Asset<MissionData>(
            nameof(Missions),
            data =>
            {
                data._missions =
                [
                    Daily("warm_up", Kills(20)),
                    Daily("pocket_money", Coins(80), Launches(100)),
                    Daily("party_pooper", Balloons(3), Segments(15)),
                    Daily("frequent_flyer", AirTime(5), Kills(30)),
                    Daily("giant_slayer", Boss()),
                    Daily("in_a_hurry", QuickSegment(5), Segments(20)),
                    Daily("short_fuse", Bombs(3), Coins(120)),
                    Daily("long_haul", SegmentsInARun(8), Launches(200)),
                    Daily("high_score", Score(20), Kills(40)),
                    Daily("treasure_hunt", CoinsInARun(70), Balloons(5)),
                    Daily("rampage", KillsInARun(15), Bombs(4)),
                    Daily("daredevil", AirTime(8), QuickSegment(4)),
                    Daily("champion", Boss(), Coins(200)),
                    Daily("marathon", Kills(75), Segments(35), Launches(300)),
                ];
                // Select counts from 0 and the days from 1, so the first entry, 60, becomes
                // StreakDay1 and the seventh, 400, StreakDay7. A longer StreakCoins makes a longer
                // streak without a change here.
                data._rewards = [.. Pace.StreakCoins.Select((coins, day) => Gifts.StreakDay(day + 1, coins))];
            }
        );

    /// <summary>
    /// Not called in this class; the attribute makes it known under the manager's type name.
    /// </summary>
    [Resource(nameof(MissionManager))]
    static MissionManager Manager =>
        Catalog.Template<MissionManager>(nameof(MissionManager), manager => manager.missionData = Data);

    /// <summary>
    /// The method's name is passed on as the objective's, so renaming the method also changes its
    /// text key and its id. The same holds for the makers below.
    /// </summary>
    static MissionObjective Kills(int count) => Count(count).Of(Stats.EnemiesKilled, nameof(Kills), "Icons/fist");

    static MissionObjective Coins(int count) => Count(count).Of(Stats.TotalCoins, nameof(Coins), "Icons/coin");

    static MissionObjective Launches(int count) => Count(count).Of(Stats.Moves, nameof(Launches), "Icons/swipe");

    static MissionObjective Segments(int count) =>
        Count(count).Of(Stats.SegmentsCleared, nameof(Segments), "Icons/flag");

    static MissionObjective Balloons(int count) =>
        Count(count).Of(Stats.BalloonsPopped, nameof(Balloons), "Props/balloon");

    static MissionObjective Bombs(int count) => Count(count).Of(Stats.BombsArmed, nameof(Bombs), "Icons/flame");

    /// <summary>
    /// Unlike the other objectives' stats, which belong to a run, this one is persistent. A single
    /// kill completes it.
    /// </summary>
    static MissionObjective Boss() => Count(1).Of(Stats.BossesKilled, nameof(Boss), "Icons/crown");

    /// <summary>
    /// Reads the same stat as Kills; only the kind of objective differs, a threshold in place of a
    /// count.
    /// </summary>
    static MissionObjective KillsInARun(int count) =>
        AtLeast(count).Of(Stats.EnemiesKilled, nameof(KillsInARun), "Icons/skull");

    static MissionObjective CoinsInARun(int count) =>
        AtLeast(count).Of(Stats.TotalCoins, nameof(CoinsInARun), "Icons/coins-pile");

    static MissionObjective SegmentsInARun(int count) =>
        AtLeast(count).Of(Stats.SegmentsCleared, nameof(SegmentsInARun), "Icons/flag");

    static MissionObjective Score(int points) => AtLeast(points).Of(Stats.Score, nameof(Score), "Icons/trophy");

    static MissionObjective AirTime(float seconds) =>
        AtLeast(seconds).Of(Stats.LongestAirTime, nameof(AirTime), "Icons/arrow-up");

    /// <summary>
    /// Here a smaller number is harder, so the comparison is turned round: daredevil asks for 4
    /// seconds, in_a_hurry for an easier 5.
    /// </summary>
    static MissionObjective QuickSegment(float seconds) =>
        new MissionObjectiveStatLowerThan { completionNumber = seconds }.Of(
            Stats.FastestSegment,
            nameof(QuickSegment),
            "Icons/clock"
        );

    static MissionObjectiveCount Count(int count) => new() { amountToComplete = count };

    static MissionObjectiveStatHigherThan AtLeast(float number) => new() { completionNumber = number };

    /// <summary>
    /// Changes the objective it is given and returns it. From "Kills" come the name and the text
    /// key Objectives/Kills.
    /// </summary>
    static MissionObjective Of(this MissionObjective objective, Stat stat, string name, string icon)
    {
        (objective.Name, objective.stat) = (name, stat);
        (objective.objectiveText, objective.objectiveIcon) = ($"Objectives/{name}", Art.Named(icon));
        return objective;
    }

    /// <summary>
    /// The id names both the asset and the mission, so no two missions may share one.
    /// </summary>
    static Mission Daily(string id, params MissionObjective[] objectives) =>
        Catalog.Asset<Mission>(
            id,
            mission =>
            {
                (mission.id, mission._objectives) = (id, objectives);
                // Gives ids such as warm_up_kills. Two objectives of the same kind in one mission
                // would get the same id.
                foreach (var objective in objectives)
                    objective.id = $"{id}_{objective.Name.ToLowerInvariant()}";
            }
        );
}
