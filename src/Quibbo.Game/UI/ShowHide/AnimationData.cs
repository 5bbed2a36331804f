namespace Quibbo.Game;

/// <summary>How long a UI animation takes, and how long it waits first.</summary>
public sealed class AnimationTimingData : DataAsset
{
    internal float _time;
    internal bool _randomTime;
    internal Vector2 _randomTimeRange;
    internal float delay;

    /// <summary>A random time is drawn afresh at every read.</summary>
    public float time => _randomTime ? Rng.Range(_randomTimeRange.X, _randomTimeRange.Y) : _time;

    public float GetTimePlusDelay() => time + delay;
}

/// <summary>How a UI animation is paced.</summary>
public sealed class AnimationEasingData : DataAsset
{
    internal bool useAnimationCurve;
    internal Curve? animationCurve;
    internal Ease ease;

    public Tween SetEaseOnTween(Tween tween) =>
        useAnimationCurve && animationCurve is not null ? tween.WithEase(animationCurve) : tween.WithEase(ease);
}

/// <summary>The parameters of one run of an effect.</summary>
/// <param name="timeRange">The effect's slice of its element's time, as two fractions.</param>
/// <param name="flipTimeRange">Whether hiding mirrors that slice.</param>
public readonly struct AnimationInfo(
    AnimationTimingData timingData,
    AnimationEasingData easingData,
    Vector2 timeRange,
    bool flipTimeRange,
    bool instant,
    bool isHideAnimation,
    float addedDelay
)
{
    public bool IsInstant() => instant;

    public float GetDelay()
    {
        var start = isHideAnimation && flipTimeRange ? 1 - timeRange.Y : timeRange.X;
        return instant ? 0 : addedDelay + (timingData.delay + timingData.time * start);
    }

    public float GetAnimationTime() => instant ? 0 : timingData.time * (timeRange.Y - timeRange.X);

    public Tween SetupTween(Tween tween, bool debug = false)
    {
        if (debug)
            Logger.Info($"Setting up tween, delay is: {GetDelay()}");
        return easingData.SetEaseOnTween(tween.WithDelay(GetDelay()));
    }
}
