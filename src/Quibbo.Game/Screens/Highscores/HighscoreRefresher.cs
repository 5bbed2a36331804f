namespace Quenwick.HighscoreV2;

/// <summary>At its start, reloads the boards that have not been reloaded for a while.</summary>
public class HighscoreRefresher : Behaviour
{
    /// <summary>Timers by name. The refreshers time each board by its own last refresh, so this stays empty.</summary>
    internal static readonly Global<Dictionary<string, float>> _timers = new(() => []);

    internal float _interval = 120;
    internal NativeLeaderboard[] _leaderboards = [];

    protected override void HandleStart()
    {
        foreach (var board in _leaderboards)
            if (board.Native.TimeSinceLastRefresh() > _interval)
                board.Native.Refresh();
    }
}

/// <summary>The refresher of a screen that is made anew each time that it is opened.</summary>
public sealed class HighscoreRefreshOnEnable : HighscoreRefresher
{
    protected override void HandleStart()
    {
        Logger.Info(nameof(HighscoreRefreshOnEnable));
        base.HandleStart();
    }
}
