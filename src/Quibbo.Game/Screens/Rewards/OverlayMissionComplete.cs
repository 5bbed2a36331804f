/*
 * Plays a single step for the active mission's reward and dismisses itself when the sequence ends,
 * without claiming anything here.
 */
namespace Quibbo.Game;

/// <summary>Presents the day's reward for a completed mission. Its step does the paying.</summary>
public sealed class OverlayMissionComplete : OverlayAnimated
{
    internal ClipPlayer? _openAnimation;
    internal Sequence? sequence;
    internal SceneObject _animationContainer = null!;
    internal MissionData _missionController = null!;

    public override void Open()
    {
        base.Open();
        sequence ??= GetInChildren<Sequence>()!;
        _openAnimation?.Play(0);
        sequence.SequenceEnd += Dismiss;
        // Mission and reward are both read now, as arguments, and not after the routine's wait.
        StartRoutine(Present(MissionManager.script.GetActiveMission(), _missionController.GetRewardForCurrentDay()));
    }

    protected override void HandleDestroy()
    {
        sequence?.SequenceEnd -= Dismiss;
        base.HandleDestroy();
    }

    IEnumerator<Wait> Present(Mission mission, Reward reward)
    {
        // Only a missions step takes the mission, and it must have it before NextItem moves the
        // sequence on; other steps play without it.
        if (sequence!.AddStep(reward, _animationContainer) is RewardAnimationMissions step)
            step._mission = mission;
        yield return Wait.Frame;
        sequence!.NextItem();
    }
}
