namespace Quibbo.Tests;

/// <summary>Plays with the game's own economy data, on a clock that the test moves.</summary>
public abstract class EconomyTest : GameTest
{
    protected static int Coins
    {
        get => Counters.Coins.Amount;
        set => Counters.Coins.Amount = value;
    }

    protected static RewardLadder Ladder => Progression.Ladder;

    protected static MissionManager Manager => MissionManager.script;

    protected static MissionData Data => Missions.Data;

    protected static void ReachLevel(int level) =>
        Progression.Experience.GiveXP(Pace.ExperienceFor(level) - Progression.Experience.GetXP());

    protected static void ClaimLevels()
    {
        while (Ladder.HasUnclaimedReward())
            Ladder.ClaimRewards();
    }

    /// <summary>Moves the stats of the active mission as a good enough run would.</summary>
    protected static void MeetObjectives()
    {
        foreach (var objective in Manager.GetActiveMission()._objectives)
            if (objective.stat is StatLowNumber)
                objective.stat.Amount = 1;
            else
                objective.stat.Amount = Math.Max(objective.stat.Amount, 0) + 1000;
    }

    /// <summary>Quits, and comes back later as far as the menu.</summary>
    protected void ComeBack(TimeSpan after = default)
    {
        Host.Now += after;
        Restart();
        Scene.Add(Progression.Keeper());
        Tick();
    }
}
