namespace Quibbo.Game;

/// <summary>The base of views that show or hide with the state of the day's mission.</summary>
public abstract class MissionConnection : Behaviour
{
    protected Mission activeMission { get; private set; } = null!;

    protected bool IsPaid => activeMission.IsCompleted() && activeMission.WasRewarded;

    protected override void HandleEnable()
    {
        MissionManager.script.NewMission += OnNewMission;
        OnNewMission();
    }

    protected override void HandleDisable()
    {
        activeMission.Completed -= OnMissionCompleted;
        if (MissionManager.HasInstance())
            MissionManager.script.NewMission -= OnNewMission;
    }

    protected virtual void OnMissionCompleted() => EvaluateShowHide();

    protected abstract void EvaluateShowHide();

    void OnNewMission()
    {
        activeMission?.Completed -= OnMissionCompleted;
        activeMission = MissionManager.script.GetActiveMission();
        activeMission.Completed += OnMissionCompleted;
        EvaluateShowHide();
    }
}

/// <summary>Shows its content until the mission is paid.</summary>
public sealed class MissionsUIHeadlineText : MissionConnection
{
    internal SceneObject _content = null!;

    protected override void EvaluateShowHide() => _content.Active = !IsPaid;
}

/// <summary>Once the mission is paid, shows the offer of another for a video.</summary>
public sealed class MissionsUnlockWithAd : MissionConnection
{
    internal SceneObject _container = null!;

    public void ResetMissionsFromAds() => MissionManager.script.OpenUpNewMission();

    protected override void EvaluateShowHide() => _container.Active = IsPaid;
}
