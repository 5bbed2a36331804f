namespace Quibbo.Game;

/// <summary>Presents the coins of a completed mission, and pays them.</summary>
public sealed class RewardAnimationMissions() : RewardAnimationCounting("", countTime: 1)
{
    /// <summary>The mission on show, which midnight may replace as the active one before the player answers.</summary>
    [Transient]
    internal Mission? _mission;

    protected override int Total => reward.amount;

    public void CompleteMission(int multiplier)
    {
        if (_mission!.IsCompleted())
        {
            Logger.Info($"_mission.IsCompleted()+multiplier = {multiplier}");
            MissionManager.script.CompleteMission(_mission, reward, multiplier);
        }
        AllowNext();
    }

    protected override void HandleCreate()
    {
        base.HandleCreate();
        _mission ??= MissionManager.script.GetActiveMission();
    }

    protected override void HandleEnable()
    {
        base.HandleEnable();
        ShopEvents.Impression("mission_rewardedads");
    }
}
