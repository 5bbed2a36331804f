namespace Quibbo.Game;

/// <summary>The desktop's rewarded video: a short show of our own. Game time stands still, so it runs on real time.</summary>
public sealed class Intermission : Behaviour
{
    public const string Path = "Desktop/Intermission";
    public const float Length = 5;

    /// <summary>It is over: true when it was watched to its end.</summary>
    public event Action<bool>? Ended;

    internal Image ring = null!;
    internal Label countdown = null!;

    float _startTime;
    int _secondsShown;

    public void Close() => End(isComplete: false);

    protected override void HandleCreate() => (Owner.KeptAcrossScenes, _startTime) = (true, Clock.RealTime);

    protected override void HandleEnable() => HandleFrame();

    protected override void HandleFrame()
    {
        var left = Length - (Clock.RealTime - _startTime);
        if (left <= 0)
        {
            End(isComplete: true);
            return;
        }
        ring.Fill = left / Length;
        if ((int)MathF.Ceiling(left) is var seconds && seconds != _secondsShown)
            (_secondsShown, countdown.Text) = (seconds, $"{seconds}");
    }

    void End(bool isComplete)
    {
        if (!Owner.Active)
            return;
        Owner.Active = false;
        Owner.Destroy();
        Ended?.Invoke(isComplete);
    }
}
