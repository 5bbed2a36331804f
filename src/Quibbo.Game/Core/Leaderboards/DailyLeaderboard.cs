namespace Quenwick.HighscoreV2;

/// <summary>The player's own best of the day. With no service to reset it, it starts afresh at local midnight.</summary>
public sealed class DailyLeaderboard : PlayerPrefsLeaderboard
{
    string DayKey => field ??= GetFullLocalSaveId() + "_day";

    public override void SetUserScore(float score)
    {
        ForgetOtherDays();
        base.SetUserScore(score);
    }

    public override float GetUserScore()
    {
        ForgetOtherDays();
        return base.GetUserScore();
    }

    public override string GetTimeToNextReset() => Countdown(Clock.Now.Date.AddDays(1) - Clock.Now);

    void ForgetOtherDays()
    {
        var today = DateOnly.FromDateTime(Clock.Now).DayNumber;
        if (Preferences.GetInt(DayKey) == today)
            return;
        Preferences.SetInt(DayKey, today);
        Preferences.Delete(GetFullLocalSaveId());
    }
}
