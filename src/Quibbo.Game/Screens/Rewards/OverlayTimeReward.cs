/*
 * The overlay alternates between waiting and ready, driven by a persistent timer and a stored
 * count of claims. Begin starts a polling routine that ends in RewardAvailable, which unlocks the
 * button. A claim resets the timer and plays the rewards back, and the end of that sequence calls
 * Begin again. From a claim until the next Begin, _wasClaimed turns further claims away.
 */
using Quenwick.Utils;

namespace Quibbo.Game;

/// <summary>Counts down to the free reward, lets the player claim it, and counts down again.</summary>
public sealed class OverlayTimeReward : OverlayAnimated
{
    public const string SAVE_PREFIX = RewardCurrencyTimer.SAVE_PREFIX;

    const string ClaimsKey = SAVE_PREFIX + "claims";
    const int _interval = 3 * 60 * 60;
    const float RefreshInterval = 0.1f;

    internal Label textCounter = null!;
    internal UIButton claimButtons = null!;
    internal Rewards rewards = null!;
    internal SceneObject rewardsContainer = null!;
    internal SceneObject countdownContainer = null!;

    /// <summary>Shown while the reward is ready.</summary>
    internal SceneObject _textBefore = null!;

    /// <summary>Shown while it is not.</summary>
    internal SceneObject _textAfter = null!;
    internal Sequence sequence = null!;

    bool _wasClaimed;

    public static int RewardsClaimed
    {
        get => Preferences.GetInt(ClaimsKey);
        set => Preferences.SetInt(ClaimsKey, value);
    }

    /// <summary>In seconds; negative once it is overdue. The very first reward is ready at once.</summary>
    public static int TimeBeforeRewardsAvailable() =>
        RewardsClaimed == 0
            ? 0
            : Saturating.Sum(_interval, -(long)PersistentTimers.GetPassedSeconds(RewardCurrencyTimer.TimerId));

    /// <summary>
    /// With 10,000 seconds passed, 800 of the 10,800 remain and the answer is no; from 10,800 on,
    /// the difference is zero or negative and it is yes.
    /// </summary>
    public static bool IsRewardAvailable() => TimeBeforeRewardsAvailable() <= 0;

    /// <summary>0 just after a claim, and 1 when the reward is ready.</summary>
    public static float TimeLeftRatio() => 1 - Math.Max(TimeBeforeRewardsAvailable(), 0) / (float)_interval;

    public override void Open()
    {
        base.Open();
        Begin();
    }

    public override void Close()
    {
        base.Close();
        sequence.SequenceEnd -= Begin;
    }

    public void Begin()
    {
        // Begin is itself the handler of the sequence's end, so it comes off here, or each further
        // playback would call it once more.
        sequence.SequenceEnd -= Begin;
        sequence.DestroyItems();
        (countdownContainer.Active, _wasClaimed) = (true, false);
        claimButtons.Disable();
        ShowReady(false);
        StartRoutine(CountDown());
    }

    public void RewardAvailable()
    {
        // A direct call may find the countdown still running, whose next tick could overwrite the
        // ready text.
        StopAllRoutines();
        ShowReady(true);
        textCounter.Text = Translated.Or("Rewards/Ready", "READY");
        claimButtons.Enable();
    }

    public void Claim()
    {
        if (!TryRestart())
            return;
        rewards.ClaimAll();
        // Once the count leaves zero, TimeBeforeRewardsAvailable goes by the timer instead of
        // answering zero.
        RewardsClaimed = Saturating.Sum(RewardsClaimed, 1);
        PlayBack(rewards.GetRewards());
        ShowReady(false);
    }

    /// <summary>Plays back a reward that the caller has claimed.</summary>
    public void wasClaimed(Reward reward)
    {
        if (TryRestart())
            PlayBack([reward]);
    }

    bool TryRestart()
    {
        if (_wasClaimed)
            return false;
        // The next wait runs from the claim, not from the end of the playback.
        PersistentTimers.ResetTimer(RewardCurrencyTimer.TimerId);
        return _wasClaimed = true;
    }

    void PlayBack(List<Reward> claimed)
    {
        sequence.SequenceEnd += Begin;
        countdownContainer.Active = false;
        sequence.Present(claimed, rewardsContainer);
    }

    void ShowReady(bool isReady) => (_textBefore.Active, _textAfter.Active) = (isReady, !isReady);

    IEnumerator<Wait> CountDown()
    {
        while (TimeBeforeRewardsAvailable() is > 0 and var seconds)
        {
            textCounter.Text = StringUtils.FormatClock(TimeSpan.FromSeconds(seconds));
            yield return Wait.Seconds(RefreshInterval);
        }
        RewardAvailable();
    }
}
