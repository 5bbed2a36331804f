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
public readonly struct AnimationInfo
{
    readonly AnimationTimingData _timingData;
    readonly AnimationEasingData _easingData;

    /// <summary>The effect's slice of its element's time, as two fractions.</summary>
    readonly Vector2 _timeRange;
    readonly bool _instant;
    readonly float _addedDelay;
    readonly bool _isHideAnimation;

    /// <summary>Whether hiding mirrors that slice.</summary>
    readonly bool _flipTimeRange;

    public AnimationInfo(
        AnimationTimingData timingData,
        AnimationEasingData easingData,
        Vector2 timeRange,
        bool flipTimeRange,
        bool instant,
        bool isHideAnimation,
        float addedDelay
    ) =>
        (_timingData, _easingData, _timeRange, _flipTimeRange, _instant, _isHideAnimation, _addedDelay) = (
            timingData,
            easingData,
            timeRange,
            flipTimeRange,
            instant,
            isHideAnimation,
            addedDelay
        );

    public bool IsInstant() => _instant;

    public float GetDelay()
    {
        var start = _isHideAnimation && _flipTimeRange ? 1 - _timeRange.Y : _timeRange.X;
        return _instant ? 0 : _addedDelay + (_timingData.delay + _timingData.time * start);
    }

    public float GetAnimationTime() => _instant ? 0 : _timingData.time * (_timeRange.Y - _timeRange.X);

    public Tween SetupTween(Tween tween, bool debug = false)
    {
        if (debug)
            Logger.Info($"Setting up tween, delay is: {GetDelay()}");
        return _easingData.SetEaseOnTween(tween.WithDelay(GetDelay()));
    }
}
