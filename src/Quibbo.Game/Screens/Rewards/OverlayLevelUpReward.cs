/*
 * Presents the ladder's unclaimed rewards one after another when it opens, and claims them only
 * when the sequence ends. It then dismisses itself, and closing tells the ladder that the level-up
 * is complete.
 */
namespace Quibbo.Game;

/// <summary>Presents and pays the lowest level that is reached and unclaimed.</summary>
public sealed class OverlayLevelUpReward : OverlayAnimated
{
    internal ClipPlayer? _openAnimation;
    internal Sequence? sequence;
    internal SceneObject _animationContainer = null!;
    internal RewardLadder _rewardLadder = null!;

    public override void Open()
    {
        base.Open();
        // An assigned sequence wins; otherwise a child must hold one, since the next lines use it
        // without a check.
        sequence ??= GetInChildren<Sequence>()!;
        _openAnimation?.Play(0);
        sequence.SequenceEnd += OnSequenceEnd;
        GameBlockingLogic.script?.UnBlock();
        StartRoutine(sequence.PresentGradually(_rewardLadder.GetUnclaimedRewards(), _animationContainer));
    }

    public override void Close()
    {
        _rewardLadder.OnLevelUpComplete();
        base.Close();
    }

    protected override void HandleDestroy()
    {
        // The sequence is still null here if none was assigned and Open never ran.
        sequence?.SequenceEnd -= OnSequenceEnd;
        base.HandleDestroy();
    }

    void OnSequenceEnd()
    {
        _rewardLadder.ClaimRewards();
        Dismiss();
    }
}
