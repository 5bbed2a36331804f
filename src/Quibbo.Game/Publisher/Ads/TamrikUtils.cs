using System.Globalization;

namespace Quibbo.Game;

/// <summary>The kit's enciphered preferences, the first-run time, and shortcuts to its popups.</summary>
public static class TamrikUtils
{
    const string FirstRunKey = "Tamrik_First_RUN_FLAG";
    const string FirstRunTimeKey = "Tamrik_Fist_Time_Value";

    /// <summary>Whether the very first start was less than a day ago.</summary>
    public static bool isNewUser =>
        StoredTime(FirstRunTimeKey) is not { } first || Clock.Now - first < TimeSpan.FromDays(1);

    public static bool isIpad => Device.Model.Trim().StartsWith("ipad", StringComparison.OrdinalIgnoreCase);
    public static bool IsCN => true;

    public static int GetPlayerPrefsIntByKey(string key, int fallback = 0) => CryptoPrefs.GetInt(key, fallback);

    public static void SavePlayerPrefsIntByKeyValue(string key, int value)
    {
        CryptoPrefs.SetInt(key, value);
        CryptoPrefs.Save();
    }

    public static string GetPlayerPrefsStringByKey(string key, string fallback = "") =>
        CryptoPrefs.GetString(key, fallback);

    public static void SavePlayerPrefsStringByKeyValue(string key, string value)
    {
        CryptoPrefs.SetString(key, value);
        CryptoPrefs.Save();
    }

    /// <summary>True only the first time that it is asked about a key.</summary>
    public static bool IfFirstCheckPlayerPrefs(string key)
    {
        var isFirst = GetPlayerPrefsIntByKey(key) == 0;
        SavePlayerPrefsIntByKeyValue(key, 1);
        return isFirst;
    }

    public static void SaveCurrTime2PlayerPrefs(string key) =>
        SavePlayerPrefsStringByKeyValue(key, Clock.Now.ToString("s", CultureInfo.InvariantCulture));

    public static DateTime GetDateTimeFromPlayerPrefs(string key) => StoredTime(key) ?? new DateTime(1990, 1, 1);

    public static void SaveFirstLoginTime()
    {
        if (IfFirstCheckPlayerPrefs(FirstRunKey))
            SaveCurrTime2PlayerPrefs(FirstRunTimeKey);
    }

    public static PopupView ShowPopView(
        Action? callback,
        bool withCloseButton,
        string title,
        string description,
        bool singleBtn,
        bool coinImage
    ) => PopupView.Show(callback, withCloseButton, title, description, singleBtn, coinImage);

    /// <summary>Tells the player why a video paid nothing. False, and no message, for a status that is no failure.</summary>
    public static bool ShowVideoFailure(TamrikVideoStatus status, Action? acknowledged = null)
    {
        var (title, body) = status switch
        {
            TamrikVideoStatus.NONET => ("Help/NoInternetHeader", "Help/CheckConnection"),
            TamrikVideoStatus.NOREADY => ("Help/NotReadyHeader", "Help/NotReadyBody"),
            TamrikVideoStatus.FAIL or TamrikVideoStatus.CANCEL => ("Help/CancelVideoHeader", "Help/CancelVideoBody"),
            _ => (null, null),
        };
        if (title is null)
            return false;
        ShowPopView(
            acknowledged,
            withCloseButton: false,
            Terms.Translate(title),
            Terms.Translate(body),
            singleBtn: true,
            coinImage: false
        );
        return true;
    }

    public static void ShowReviewView(bool isAuto) => ReviewView.Show(isAuto);

    public static void ShowLoadingView() => LoadingView.Show();

    /// <summary>This build has no store page to open.</summary>
    public static void OpenReviewURL() { }

    /// <summary>This build has no cross-promotion to close.</summary>
    public static void CloseCrossWhenShowPop() { }

    public static bool equalDouble(double a, double b) => Math.Abs(a - b) < 0.000001;

    static DateTime? StoredTime(string key) =>
        DateTime.TryParse(GetPlayerPrefsStringByKey(key), CultureInfo.InvariantCulture, out var time) ? time : null;
}
