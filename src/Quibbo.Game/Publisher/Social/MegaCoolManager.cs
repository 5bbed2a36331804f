namespace Quibbo.Game;

/// <summary>Keeps count of referrals. No recording or sharing service is linked, so those calls do nothing.</summary>
public sealed class MegaCoolManager : ManagerInstance<MegaCoolManager>
{
    public const string SAVE_PREFIX = "megacool_";

    const string ReferralsKey = SAVE_PREFIX + "referals",
        RewardedKey = SAVE_PREFIX + "referals_rewarded";

    /// <summary>Never raised, as only the service knows of referrals.</summary>
    public event Action? ReferalSuccess
    {
        add { }
        remove { }
    }

    public event Action? RecordingStopped;

    public int Referrals
    {
        get => Preferences.GetInt(ReferralsKey);
        set => Preferences.SetInt(ReferralsKey, value);
    }

    public int RewardedReferrals
    {
        get => Preferences.GetInt(RewardedKey);
        set => Preferences.SetInt(RewardedKey, value);
    }

    public int GetNumberOfSuccesssfullReferalsNoRewarded() => Referrals - RewardedReferrals;

    public void ReferralWasRewarded() => RewardedReferrals++;

    public void StartRecording() { }

    public void StopRecording()
    {
        Logger.Info("MegaCoolManager.StopRecording();");
        RecordingStopped?.Invoke();
    }

    public void Share(string text) { }
}
