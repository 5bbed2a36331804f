namespace Quibbo.Game;

/// <summary>Coins that fill up over time, also while the game is closed. Only <see cref="Reset"/> empties them, not a claim.</summary>
public sealed class RewardCurrencyTimer : RewardCurrency, ITrack
{
    public const string SAVE_PREFIX = "time_rewards_";
    public const string TimerId = SAVE_PREFIX + "time_left";

    const string ClaimsKey = SAVE_PREFIX + "times_claimed",
        AvailableKey = SAVE_PREFIX + "available";
    const string WaitEvent = "timed_reward:time_since_last_claim",
        ClaimsEvent = "timed_reward:times_claimed";
    const int LeastMinutes = 5;

    internal int _maxCoinsBase = 100;
    internal int _rechargeTimeInMinutes = 180;

    /// <summary>Raises the cap, in per cent.</summary>
    internal CountedObject offlineEarning = null!;
    internal bool alwaysAvailable;

    public bool Available => alwaysAvailable || Preferences.GetInt(AvailableKey) == 1;

    static int MinutesPassed => PersistentTimers.GetPassedMinutes(TimerId);

    public void MakeAvailable()
    {
        if (!Available)
            Preferences.SetInt(AvailableKey, 1);
    }

    /// <summary>Asks the timer only once they are open, so that it starts no sooner.</summary>
    public bool IsRewardAvailable() => Available && MinutesPassed >= LeastMinutes;

    public float GetCurrentBooster() => offlineEarning.Amount / 100f + 1;

    public int GetMaxEarningsWithBooster() => (int)(_maxCoinsBase * GetCurrentBooster());

    /// <summary>Below 0 while a clock set back puts the start of the filling in the future, which a claim ignores.</summary>
    public override int GetAmount(int multiplier = 1)
    {
        var perMinute = (float)GetMaxEarningsWithBooster() / _rechargeTimeInMinutes;
        var minutes = Math.Min(MinutesPassed, _rechargeTimeInMinutes);
        return Saturating.Product(multiplier, Maths.Round(perMinute * minutes));
    }

    public override void Claim(int multiplier = 1, float claimRatio = 1)
    {
        var claims = Saturating.Sum(Preferences.GetInt(ClaimsKey), 1);
        Preferences.SetInt(ClaimsKey, claims);
        AnalyticsManagerV2.script.TrackEvent(WaitEvent, MinutesPassed);
        AnalyticsManagerV2.script.TrackEvent(ClaimsEvent, claims);
        base.Claim(multiplier, claimRatio);
    }

    public override void Reset() => PersistentTimers.ResetTimer(TimerId);

    public string[] GetTrackingId() => [WaitEvent, ClaimsEvent];
}
