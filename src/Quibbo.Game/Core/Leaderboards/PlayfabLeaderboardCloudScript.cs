namespace Quenwick.HighscoreV2;

/// <summary>A board for an online service. No service is connected, so it holds a score only when it saves locally.</summary>
public class PlayfabLeaderboardCloudScript : AbstractLeaderboard
{
    internal string _functionName = "someFunctionInCloudScript";
    internal string _id = "";
    internal bool saveLocally;

    /// <summary>The entries by their place; the service, had it one, would fill it.</summary>
    internal readonly Dictionary<int, LeaderboardEntry> _entriesByPosDict = [];

    /// <summary>What precedes a player's id in the address of their picture.</summary>
    internal string profileEndpoint = "";

    /// <summary>In UTC; absent while the service has not told.</summary>
    internal DateTime? _resetTime = null;

    public override void Init()
    {
        if (!saveLocally)
            isReady = false;
    }

    public override void Reload() { }

    public override void SetUserScore(float score)
    {
        if (GetUserEntry() is { } entry && Beats(score, entry.score))
        {
            entry.score = score;
            RaiseNewHighscore();
        }
        if (saveLocally)
            SaveLocally(score);
    }

    public override float GetUserScore() => GetUserEntry()?.score ?? (saveLocally ? GetLocally() : 0);

    public override string GetTimeToNextReset() =>
        _resetTime - Clock.Now.ToUniversalTime() is { } left ? Countdown(left) : "";

    public string GetProfileUrl(string id) => $"{profileEndpoint}{Uri.EscapeDataString(id)}/picture?type=normal";

    public void ConnectToPlayFab() { }

    public void ReloadLeaderboardAroundPlayer() { }

    public void OnLoginError() { }

    public void OnLoginSuccess() { }

    public void OnAccountInfoLoaded() { }

    public void ReloadTopScore() { }

    public void LoadUserHighscore() { }
}
