namespace Quibbo.Game;

/// <summary>Keeps the day's mission counting, replaces it at local midnight and pays its reward.</summary>
public sealed class MissionManager : ManagerInstance<MissionManager>
{
    const float CheckInterval = 5,
        HoursPerMission = 24;

    /// <summary>Another mission has become the active one.</summary>
    public event Action? NewMission;

    internal MissionData missionData = null!;

    Mission _activeMission = null!;

    public override void InitManager()
    {
        base.InitManager();
        _activeMission = missionData.LoadSavedMission();
        if (!_activeMission.IsCompleted() && !_activeMission.WasRewarded)
            _activeMission.Activate();
        StartRoutine(Tick());
    }

    public Mission GetActiveMission() => _activeMission;

    /// <summary>Pays the day's reward, once per mission, and extends the streak. The caller checks that it is complete.</summary>
    public void CompleteMission(int multiplier = 1) =>
        CompleteMission(_activeMission, missionData.GetRewardForCurrentDay(), multiplier);

    /// <summary>The same for the mission and reward that a screen shows, which may have been open across midnight.</summary>
    public void CompleteMission(Mission mission, Reward reward, int multiplier)
    {
        if (mission.WasRewarded)
            return;
        mission.WasRewarded = true;
        mission.DeActivate();
        reward.Claim(multiplier);
        if (!missionData.HasCompletedAMissionToday())
            missionData.RetentionDays = Saturating.Sum(missionData.RetentionDays, 1);
        missionData.LastCompleteDate = MissionData.GetTodayAsRoundedDateAsString();
    }

    /// <summary>Goes on to the next mission without waiting for midnight.</summary>
    public void OpenUpNewMission()
    {
        _activeMission.DeActivate();
        _activeMission = missionData.GotoNextMission();
        _activeMission.Activate();
        NewMission?.Invoke();
    }

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            if (missionData.GetHoursSinceStart() >= HoursPerMission)
                MissionExpired();
            yield return Wait.Seconds(CheckInterval);
        }
    }

    void MissionExpired()
    {
        if (missionData.DaysSinceLastComplete() > 1)
            missionData.RetentionDays = 0;
        OpenUpNewMission();
    }
}

/// <summary>Brings the mission manager into being, without which nothing counts toward the day's mission.</summary>
public sealed class StartMissions : Behaviour
{
    protected override void HandleCreate() => MissionManager.script.ForceInstanceCreation();
}
