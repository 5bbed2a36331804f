using System.Globalization;
using Quibbo.Game;

namespace Quenwick.HighscoreV2;

/// <summary>A board: the player's own best, kept in the save, and a list of entries in memory.</summary>
public abstract class AbstractLeaderboard : DataAsset
{
    public enum TYPE
    {
        HIGHER_IS_BETTER,
        LOWER_IS_BETTER,
    }

    const string SAVE_PREFIX = "highscore_";

    static readonly Global<Dictionary<string, LeaderboardProfile>> _profiles = new(() => []);

    public event Action? LeaderboardRefresh;
    public event Action? LeaderboardReloaded;
    public event Action? NewHighscore;

    public string id = "name";
    public TYPE scoreType;
    public ScoreFormatter formatter = null!;

    protected bool isReady = true;

    readonly List<LeaderboardEntry> _entries = [];
    readonly Dictionary<string, LeaderboardEntry> _entriesByIdDict = [];
    float _lastRefreshTime;

    bool LowerIsBetter => scoreType == TYPE.LOWER_IS_BETTER;

    /// <summary>What the board reads before any score was set.</summary>
    float NoScore => LowerIsBetter ? float.MaxValue : 0;

    /// <summary>Profiles are shared by all boards.</summary>
    public static LeaderboardProfile? GetProfile(string playerId, bool createOneIfNull)
    {
        if (!_profiles.Value.TryGetValue(playerId, out var profile) && createOneIfNull)
            _profiles.Value[playerId] = profile = new(playerId);
        return profile;
    }

    public abstract void Init();

    public abstract void Reload();

    public virtual void ShowLeaderboard() { }

    public abstract void SetUserScore(float score);

    public abstract float GetUserScore();

    public virtual LeaderboardEntry? GetUserEntry() => null;

    public virtual string GetTimeToNextReset() => "";

    public void Refresh()
    {
        LeaderboardRefresh?.Invoke();
        _lastRefreshTime = Clock.RealTime;
        Reload();
    }

    public void LeaderboardReloadDone()
    {
        isReady = true;
        LeaderboardReloaded?.Invoke();
    }

    public bool IsReady() => isReady;

    public float TimeSinceLastRefresh() => Clock.RealTime - _lastRefreshTime;

    public string GetId() => id;

    /// <summary>A NaN or an infinity, which only a damaged save can hold, counts as none: it could never be beaten.</summary>
    float? StoredScore =>
        Preferences.GetFloat(GetFullLocalSaveId(), float.NaN) is var stored && float.IsFinite(stored) ? stored : null;

    public ScoreFormatter GetFormatter() => formatter;

    public string GetWellFormattedUserScore() => formatter.GetWellFormatted(GetUserScore());

    public bool HasUserScore() => GetUserScore() != NoScore;

    public string GetFullLocalSaveId() => SAVE_PREFIX + id;

    /// <summary>Stores the score if it beats the stored one, and says whether it did.</summary>
    public bool SaveLocally(float score)
    {
        if (!Beats(score, StoredScore ?? NoScore))
            return false;
        Preferences.SetFloat(GetFullLocalSaveId(), score);
        return true;
    }

    public float GetLocally() => StoredScore is { } stored and not 0 ? stored : NoScore;

    /// <param name="push">Whether a new entry goes to the end of the list rather than its front.</param>
    public LeaderboardEntry? GetEntry(string? playerId, bool createOneIfNull, bool push)
    {
        if (string.IsNullOrEmpty(playerId))
            return null;
        if (_entriesByIdDict.TryGetValue(playerId, out var entry) || !createOneIfNull)
            return entry;

        _entriesByIdDict[playerId] = entry = new(formatter) { profile = GetProfile(playerId, createOneIfNull: true)! };
        _entries.Insert(push ? _entries.Count : 0, entry);
        return entry;
    }

    public void FlushEntries()
    {
        _entries.Clear();
        _entriesByIdDict.Clear();
    }

    public int GetNumberOfEntries() => _entries.Count;

    public List<LeaderboardEntry> GetEntries() => _entries;

    public List<LeaderboardEntry> GetEntriesWithProfileImage() =>
        _entries.FindAll(entry => entry.profile.GetSprite() is not null);

    /// <summary>Sorts the list itself, the best entry last. Equal scores keep their order.</summary>
    public List<LeaderboardEntry> GetEntriesSortedByScore()
    {
        var sorted = _entries.OrderBy(entry => LowerIsBetter ? -entry.score : entry.score).ToList();
        _entries.Clear();
        _entries.AddRange(sorted);
        return _entries;
    }

    public LeaderboardEntry? GetNextScoreToBeat(float score) =>
        GetEntriesSortedByScore().Find(entry => Beats(entry.score, score));

    public void MergeInAScore(string? playerId, float score)
    {
        if (GetEntry(playerId, createOneIfNull: true, push: true) is not { } entry)
            return;
        entry.score = score;
        GetEntriesSortedByScore();
    }

    public void PrintEntries()
    {
        foreach (var entry in GetEntriesSortedByScore())
            Logger.Info($"{entry.position}. {entry.profile.GetUsername()} / {entry.score}");
    }

    public LeaderboardEntry GetRandomEntry() => _entries[Rng.Range(0, _entries.Count)];

    /// <summary>The same in every language.</summary>
    protected static string Countdown(TimeSpan left) =>
        string.Create(CultureInfo.InvariantCulture, $"{left.Hours}h {left.Minutes}m {left.Seconds}s");

    protected bool Beats(float score, float other) => LowerIsBetter ? score < other : score > other;

    protected void RaiseNewHighscore() => NewHighscore?.Invoke();
}
