namespace Quibbo.Desktop;

/// <summary>Turns real time into ticks, so that the game has one speed on every display.</summary>
sealed class Pacer
{
    const int MostTicksPerFrame = 5;

    // The part of a tick that may stay overdue. Without it, timer noise on a display at the game's own rate would deal
    // out 0, 2, 1, 0, 2 instead of 1, 1, 1.
    const double Reserve = 0.5;

    double _owed = 1;
    int _last = 1;

    public TimeSpan UntilNextTick => TimeSpan.FromSeconds(Math.Max(0, 1 - _owed) / Clock.TicksPerSecond);

    /// <summary>Whether the last frame took more time than its ticks could make up for.</summary>
    public bool IsFallingBehind => _last == MostTicksPerFrame;

    /// <summary>How many ticks to run now that this much more time has passed.</summary>
    public int Advance(TimeSpan elapsed)
    {
        _owed = Math.Min(_owed + elapsed.TotalSeconds * Clock.TicksPerSecond, MostTicksPerFrame + Reserve);
        if (_owed < 1)
            return 0;
        // The last count is kept for as long as it can be.
        _last = Math.Clamp(_last, (int)(_owed - Reserve), (int)_owed);
        _owed -= _last;
        return _last;
    }
}
