namespace Quibbo.Engine;

/// <summary>What clip players and state machines share: a pose, a turn in every tick, and the firing of events.</summary>
public abstract class ClipRunner : Component
{
    static readonly Global<List<ClipRunner>> _running = new(() => []);

    bool _isListed;

    /// <summary>Runs on whatever the time scale, also at 0.</summary>
    public bool UsesRealTime { get; set; }

    private protected Pose Pose { get; } = new();

    internal static void TickAll()
    {
        var seconds = Clock.Delta;
        var running = _running.Value;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                if (running[i].IsRunning)
                    running[i].Advance(running[i].UsesRealTime ? Clock.TickLength : seconds);
            }
            catch (Exception error)
            {
                Logger.Error(error, running[i]);
            }
        }
        running.RemoveAll(static runner => !(runner._isListed = runner.IsRunning));
    }

    protected override void HandleEnable()
    {
        if (!_isListed)
            _running.Value.Add(this);
        _isListed = true;
    }

    private protected abstract void Advance(float seconds);

    /// <summary>Fires every event between two places, even when an earlier one stops the clip or throws.</summary>
    private protected void FireEvents(Clip clip, double from, double to, long lastPass)
    {
        for (var pass = (long)from; pass <= lastPass; pass++)
        {
            for (var i = 0; i < clip.Events.Count && this.Exists(); i++)
            {
                if (Playhead.Crossed(from, to, pass + (double)clip.Events[i].Progress))
                    Runtime.Guard(clip.Events[i].Action, this);
            }
        }
    }
}
