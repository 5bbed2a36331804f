namespace Quibbo.Engine;

/// <summary>One change of a value over scaled time; see <see cref="Tweens"/>. The handle stays safe to use after its end.</summary>
[Shared]
public sealed class Tween
{
    readonly float _seconds;
    readonly Func<Action<float>> _begin;
    Action<float>? _apply;
    Action? _updated;
    Action? _completed;
    Ease _ease;
    Curve? _curve;
    float _delay;
    int _passes = 1;
    bool _yoyo;
    double _elapsed;

    /// <param name="begin">Reads the start value and gives what writes the value for an eased fraction.</param>
    internal Tween(object? target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        _seconds = seconds;
        _begin = begin;
    }

    /// <summary>True until it completes or is killed, also during its delay.</summary>
    public bool IsActive { get; private set; } = true;

    internal object? Target { get; }

    /// <summary>The box whose size this changes, if it does.</summary>
    internal Box? Resizes { get; set; }

    internal bool IsEndless => _passes < 0;
    bool HasLostTarget => Target is not null && !Target.Exists();

    public Tween WithEase(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Paces it by a curve over 0 to 1.</summary>
    public Tween WithEase(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Waits first. The start value is read when the wait is over.</summary>
    public Tween WithDelay(float seconds)
    {
        _delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays several passes, without end by default; with <paramref name="yoyo"/> every second one runs backward.</summary>
    public Tween Looping(int passes = -1, bool yoyo = false)
    {
        (_passes, _yoyo) = (passes == 0 ? 1 : passes, yoyo);
        return this;
    }

    /// <summary>Runs after each new value, the last included.</summary>
    public Tween OnUpdate(Action? action)
    {
        _updated += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops it where it is, or jumps to its end and runs its callbacks. An endless tween has no end to jump to.</summary>
    public void Kill(bool complete = false)
    {
        if (IsActive && complete && !IsEndless && !HasLostTarget)
            Complete();
        IsActive = false;
    }

    internal void Advance(float seconds)
    {
        if (HasLostTarget)
            IsActive = false;
        if (!IsActive)
            return;

        _elapsed += seconds;
        var played = _elapsed - _delay + Playhead.Tolerance;
        if (played < 0)
            return;

        if (_seconds <= 0 || (!IsEndless && played >= (double)_seconds * _passes))
        {
            Complete();
            return;
        }

        var passes = played / _seconds;
        Show((long)passes, (float)(passes % 1));
    }

    void Complete()
    {
        IsActive = false;
        Show(IsEndless ? 0 : _passes - 1, 1);
        _completed?.Invoke();
    }

    void Show(long pass, float fraction)
    {
        if (_yoyo && pass % 2 == 1)
            fraction = 1 - fraction;
        _apply ??= _begin();
        _apply(_curve?.At(fraction) ?? _ease.At(fraction));
        _updated?.Invoke();
    }
}
