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

    /// <summary>Asking starts the timer, so that there are coins on the first return after they are opened.</summary>
    public bool IsRewardAvailable() => MinutesPassed >= LeastMinutes && Available;

    /// <summary>A damaged save may hold a negative raise, which would make the coins a debt.</summary>
    public float GetCurrentBooster() => Math.Max(offlineEarning.Amount, 0) / 100f + 1;

    public int GetMaxEarningsWithBooster() => (int)(_maxCoinsBase * GetCurrentBooster());

    /// <summary>None while a clock set back puts the start of the filling in the future.</summary>
    public override int GetAmount(int multiplier = 1)
    {
        var perMinute = (float)GetMaxEarningsWithBooster() / _rechargeTimeInMinutes;
        var minutes = Math.Clamp(MinutesPassed, 0, _rechargeTimeInMinutes);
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
