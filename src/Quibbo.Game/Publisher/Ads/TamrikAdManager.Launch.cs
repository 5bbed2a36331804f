/*
 * Init does its work once per manager object and keeps two counts in CryptoPrefs: launches, up to
 * four, and days with a launch, up to two. CheckNextDayReturn logs next_day_return when the second
 * day counted finds the day before it marked. Its writes are stored by the Save that ends Init.
 */
namespace Quibbo.Game;

// Counts launches, and notices a player who comes back the next day.
public sealed partial class TamrikAdManager
{
    const string LaunchCountKey = "Tamrik_LAUNCH_COUNT";
    const string LoginCountKey = "Tamrik_Login_Count";
    const int LaunchesCounted = 4;
    const int DaysCounted = 2;

    bool m_initialized;

    public void Init()
    {
        if (m_initialized)
            return;
        m_initialized = true;
        if (CryptoPrefs.GetInt(LaunchCountKey) is var launches and < LaunchesCounted)
            CryptoPrefs.SetInt(LaunchCountKey, launches + 1);
        CheckNextDayReturn();
        TamrikUtils.SaveFirstLoginTime();
        CryptoPrefs.Save();
    }

    void CheckNextDayReturn()
    {
        var days = CryptoPrefs.GetInt(LoginCountKey);
        if (days == DaysCounted)
        {
            DebugLog("已经符合条件上报过了，不进行后续判断");
            return;
        }

        var (today, yesterday) = ($"{Clock.Now.DayOfYear}", $"{Clock.Now.DayOfYear - 1}");
        DebugLog($"todayKey : {today}");
        // The day is already marked, so a second launch on it changes nothing.
        if (CryptoPrefs.GetInt(today) != 0)
            return;
        DebugLog("今天为首次登陆");
        CryptoPrefs.SetInt(today, 1);

        DebugLog($"lastDay : {yesterday}");
        // A first launch on day 100 leaves the count at 1; one on day 101 then finds "100" marked
        // and reports. A second launch on day 103 reports nothing, yet still raises the count to
        // 2.
        if (days == 1 && CryptoPrefs.GetInt(yesterday) == 1)
        {
            DebugLog("次日启动：之前没有上报过，符合条件。可以上报");
            TamrikAnalyticsManager.Instance.LogEvent(TamrikLogType.TamrikSdk, "next_day_return", "");
        }
        DebugLog("本地保存登陆天数+1");
        CryptoPrefs.SetInt(LoginCountKey, days + 1);
    }
}
