namespace Quibbo.Desktop;

/// <summary>Turns real time into ticks, so that the game has one speed on every display.</summary>
sealed class Pacer
{
    const double TicksPerSecond = 60;
    const int MostTicksPerFrame = 5;

    // A frame repeats the last one's count until this many ticks are overdue. Without that slack, timer noise on a
    // display at the game's own rate would deal out 0, 2, 1, 0, 2 instead of 1, 1, 1.
    const double Slack = 1.5;

    double _owed = 1;
    int _last = 1;

    public TimeSpan UntilNextTick => TimeSpan.FromSeconds(Math.Max(0, 1 - _owed) / TicksPerSecond);

    /// <summary>How many ticks to run now that this much more time has passed.</summary>
    public int Advance(TimeSpan elapsed)
    {
        _owed = Math.Min(_owed + elapsed.TotalSeconds * TicksPerSecond, MostTicksPerFrame);
        if (_owed < 1)
            return 0;
        if (_owed < _last || _owed >= _last + Slack || _owed == MostTicksPerFrame)
            _last = (int)_owed;
        _owed -= _last;
        return _last;
    }
}
