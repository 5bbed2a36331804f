/*
 * Looks up the reward package for the prize's rank, queues its steps and starts the sequence once
 * all are added. The package is kept in a field, because it is claimed only when the sequence
 * ends, just before the screen is dismissed.
 */
namespace Quibbo.Game;

/// <summary>Presents and pays the prize for a place on a leaderboard.</summary>
public sealed class OverlayPrize : Overlay
{
    public const string SkipButtonName = "ButtonAllowNextFullscreen";

    /// <summary>
    /// Compared with the whole name of the step's object, suffix included. If that object is
    /// renamed, the match fails silently and the skip button stays visible.
    /// </summary>
    const string CoinsStepName = "RewardAnimationCoins(Clone)";

    internal ClipPlayer? _openAnimation;
    internal Sequence? sequence;
    internal SceneObject _animationContainer = null!;
    internal Label _textPosition = null!;
    internal RankedRewards rankedRewards = null!;

    /// <summary>Its rank must lie in one of the brackets.</summary>
    internal PrizeItem _prizeItem = null!;

    Rewards _rewards = null!;

    public override void Open()
    {
        base.Open();
        sequence ??= GetInChildren<Sequence>()!;
        _openAnimation?.Play();
        _textPosition.Text = _prizeItem.positionText;
        _rewards = rankedRewards.GetRewardsForRank(_prizeItem.rank)!.rewards;
        sequence.SequenceEnd += OnSequenceEnd;
        // The package's own opening animation is optional and is added ahead of the reward steps.
        if (_rewards.gainAnimation is { } opening)
            sequence.AddItem(opening.Copy(_animationContainer));
        foreach (var reward in _rewards.GetRewards())
            if (sequence.AddStep(reward, _animationContainer) is { Owner.Name: CoinsStepName } coins)
                coins.Owner.FindChild(SkipButtonName)?.Active = false;
        sequence.NextItem();
    }

    protected override void HandleDestroy()
    {
        sequence?.SequenceEnd -= OnSequenceEnd;
        base.HandleDestroy();
    }

    void OnSequenceEnd()
    {
        _rewards.ClaimAll();
        Dismiss();
    }
}
