using System.Globalization;

namespace Quibbo.Game;

/// <summary>The missions in their order and the rewards of a streak, with the stored state of both.</summary>
public sealed class MissionData : DataAsset
{
    const string ActiveKey = MissionObjective.SAVE_PREFIX + "active",
        StartKey = MissionObjective.SAVE_PREFIX + "mission_start_date",
        LastCompleteKey = MissionObjective.SAVE_PREFIX + "last_complete_date",
        StreakKey = MissionObjective.SAVE_PREFIX + "retention_days";
    const int DaysIfNeverCompleted = 10000;

    /// <summary>The streak or the start date was written.</summary>
    public event Action? NewRetentionDays;

    internal Mission[] _missions = [];

    /// <summary>For the first day of a streak, the second, and so on; the last one repeats.</summary>
    internal List<Reward> _rewards = [];

    /// <summary>The length of a mission in the countdown.</summary>
    internal int _aDayInSeconds = 86400;

    public string SavedMissionId
    {
        get => Preferences.GetText(ActiveKey);
        set => Preferences.SetText(ActiveKey, value);
    }

    /// <summary>The midnight at which the mission began. A missing or unreadable one becomes today's.</summary>
    public string MissionStartDate
    {
        get
        {
            if (ParseDate(Preferences.GetText(StartKey)) is null)
                MissionStartDate = GetTodayAsRoundedDateAsString();
            return Preferences.GetText(StartKey);
        }
        set
        {
            Preferences.SetText(StartKey, value);
            NewRetentionDays?.Invoke();
        }
    }

    public string LastCompleteDate
    {
        get => Preferences.GetText(LastCompleteKey);
        set => Preferences.SetText(LastCompleteKey, value);
    }

    /// <summary>The streak: consecutive days with a completed mission.</summary>
    public int RetentionDays
    {
        get => Math.Max(Preferences.GetInt(StreakKey), 0);
        set
        {
            Preferences.SetInt(StreakKey, value);
            NewRetentionDays?.Invoke();
        }
    }

    public static DateTime GetTodayAsRoundedDate() => Clock.Now.Date;

    public static string GetTodayAsRoundedDateAsString() => PersistentTimers.FormatDate(GetTodayAsRoundedDate());

    public static DateTime? ParseDate(string text) => PersistentTimers.ParseDate(text);

    public Mission? GetMissionFromId(string id) => Array.Find(_missions, mission => mission.id == id);

    /// <summary>0 for an unknown id.</summary>
    public int GetIndexOfMissionWithId(string id) =>
        Math.Max(Array.FindIndex(_missions, mission => mission.id == id), 0);

    public Mission LoadSavedMission()
    {
        var mission = GetMissionFromId(SavedMissionId) ?? _missions[0];
        SavedMissionId = mission.id;
        return mission;
    }

    /// <summary>Starts the next mission of the list afresh, today.</summary>
    public Mission GotoNextMission()
    {
        var next = _missions[(GetIndexOfMissionWithId(SavedMissionId) + 1) % _missions.Length];
        next.ClearProgress();
        SavedMissionId = next.id;
        MissionStartDate = GetTodayAsRoundedDateAsString();
        return next;
    }

    public int DaysSinceLastComplete() =>
        ParseDate(LastCompleteDate) is { } date ? (Clock.Now - date).Days : DaysIfNeverCompleted;

    public bool HasCompletedAMissionToday() => DaysSinceLastComplete() == 0;

    /// <summary>The streak before today, which is the index of today's reward.</summary>
    public int GetRetentionDays() => Math.Max(RetentionDays - (HasCompletedAMissionToday() ? 1 : 0), 0);

    public List<Reward> GetRewards() => _rewards;

    public Reward GetRewardForCurrentDay() => _rewards[Math.Min(GetRetentionDays(), _rewards.Count - 1)];

    public int GetSecondsSinceStart() =>
        int.CreateSaturating((Clock.Now - ParseDate(MissionStartDate)!.Value).TotalSeconds);

    public float GetHoursSinceStart() => GetSecondsSinceStart() / 3600f;

    /// <summary>
    /// "9h 0m 0s" in every language: the hours, minutes and seconds of the time left, so that a whole day reads 0h 0m 0s,
    /// and the few seconds past the end before the next check read below zero.
    /// </summary>
    public string GetTimeToExpire()
    {
        var left = TimeSpan.FromSeconds((long)_aDayInSeconds - GetSecondsSinceStart());
        return string.Create(CultureInfo.InvariantCulture, $"{left.Hours}h {left.Minutes}m {left.Seconds}s");
    }

    /// <summary>Forgets everything, without an event.</summary>
    public void ClearData()
    {
        Preferences.SetText(StartKey, "");
        Preferences.SetInt(StreakKey, 0);
        LastCompleteDate = SavedMissionId = "";
        foreach (var mission in _missions)
            mission.ClearProgress();
    }
}
