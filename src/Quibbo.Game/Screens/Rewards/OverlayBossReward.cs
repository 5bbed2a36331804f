namespace Quibbo.Game;

/// <summary>Presents and pays what a boss's chest holds, and then offers to double it for a video.</summary>
public sealed class OverlayBossReward : Overlay
{
    /// <summary>The blanks that leave room for the pop-up's coin.</summary>
    const int CoinRoom = 33;

    internal ClipPlayer? _openAnimation;
    internal Sequence? sequence;
    internal SceneObject _animationContainer = null!;

    /// <summary>What the doubling adds to.</summary>
    internal Currency? currency;
    internal Rewards rewards = null!;
    internal Stat _coinStat = null!;

    EndDoubleCoinView? _offer;

    public override void Open()
    {
        base.Open();
        sequence ??= GetInChildren<Sequence>()!;
        _openAnimation?.Play(0);
        sequence.SequenceEnd += OnSequenceEnd;
        StartRoutine(sequence.PresentGradually(rewards.GetRewards(), _animationContainer));
    }

    protected override void HandleDestroy()
    {
        Logger.Info($"{nameof(OverlayBossReward)}  onDestroy");
        sequence?.SequenceEnd -= OnSequenceEnd;
        base.HandleDestroy();
    }

    void OnSequenceEnd()
    {
        rewards.ClaimAll();
        CountAmounts();
        _offer = EndDoubleCoinView.Instance;
        _offer.Show(() => TamrikAdManager.Instance.ShowVideo(OnVideoResult, new("Success_CoinDouble")), Dismiss);
    }

    void OnVideoResult(TamrikVideoStatus status)
    {
        if (status != TamrikVideoStatus.SUCCESS)
            TamrikUtils.ShowVideoFailure(status);
        else
            Double();
    }

    void Double()
    {
        var gain = CountAmounts();
        currency?.Add(gain);
        TamrikUtils.ShowPopView(
            Leave,
            false,
            TermText.Of("General/Reward"),
            new string(' ', CoinRoom) + 2 * gain,
            true,
            true
        );
    }

    void Leave()
    {
        _offer.IfExists()?.OnClose();
        Dismiss();
    }

    /// <summary>Adds the package's amounts to the stat, and returns their sum.</summary>
    int CountAmounts()
    {
        var sum = rewards.GetRewards().Sum(reward => reward.amount);
        _coinStat.Add(sum);
        return sum;
    }
}
