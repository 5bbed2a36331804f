/*
 * Animates a stat's amount and a multiplier on one label. Tweens write to the Amount and
 * Multiplier properties, and each write goes through Refresh, which redraws the text and ticks the
 * sound. Activate starts from zero, and when its count ends OnCountComplete punches the label and
 * starts the delay after which the sequence moves on. The amount and the multiplier have a tween
 * each, so they can run at the same time.
 */
namespace Quibbo.Game;

/// <summary>A step that counts a stat up on a text.</summary>
public class SequenceItemStats : SequenceItem
{
    const float SecondsPerUnit = 0.1f,
        SecondsPerMultiple = 10,
        LongestCount = 1,
        MultiplierDelay = 0.5f;

    internal Stat stat = null!;
    internal Label _counterText = null!;
    internal SoundSource? _countSound;
    internal string _amountPrefix = "+";

    Tween? _tweenAmount;
    Tween? _tweenMultiplier;
    float _amountEased;
    float _multiplierEased = 1;
    /// <summary>
    /// The multiplier aimed at, while _multiplierEased is the one on show. AddToMultiplier builds
    /// on this one, so adding 2 and then 3 in mid-count ends at 6.
    /// </summary>
    float _multiplier = 1;
    int _lastUpdateAmount;
    bool _hasCounted;

    /// <summary>The amount on show.</summary>
    public float Amount
    {
        get => _amountEased;
        set
        {
            _amountEased = value;
            Refresh();
        }
    }

    /// <summary>The multiplier on show.</summary>
    public float Multiplier
    {
        get => _multiplierEased;
        set
        {
            _multiplierEased = value;
            Refresh();
        }
    }

    public override void Activate()
    {
        (Amount, Multiplier, _multiplier) = (0, 1, 1);

        // A record that was never set holds a huge blank value, which is not for showing.
        ChangeAmount(stat.IsShowAble() ? stat.Amount : 0, OnCountComplete);
    }

    /// <summary>Counts up the first time, and leaves the amount standing when it is shown again.</summary>
    public void ActivateOnce()
    {
        // A later call neither counts nor reports the step as done, since both start in Activate.
        if (!_hasCounted)
            Activate();
        _hasCounted = true;
    }

    public void ChangeAmount(float newAmount, Action? callback = null)
    {
        // Two live tweens would both write Amount. The new one starts from whatever is on show, so
        // the number does not jump.
        _tweenAmount?.Kill();
        _tweenAmount = Count(() => Amount, amount => Amount = amount, newAmount, SecondsPerUnit).OnComplete(callback);
    }

    public void ChangeMultiplier(float newMultiplier, Action? callback = null)
    {
        _tweenMultiplier?.Kill();
        _tweenMultiplier = Count(
                () => Multiplier,
                multiplier => Multiplier = multiplier,
                newMultiplier,
                SecondsPerMultiple
            )
            .WithDelay(MultiplierDelay)
            .OnComplete(callback);
    }

    /// <summary>Multiplies the multiplier.</summary>
    public void AddToMultiplier(float value, Action? callback = null) =>
        ChangeMultiplier(_multiplier *= value, callback);

    /// <summary>
    /// Runs only for the count that Activate starts. A direct ChangeAmount ends with its own
    /// callback, and the sequence does not move.
    /// </summary>
    protected virtual void OnCountComplete()
    {
        _counterText.Owner.PunchScale(new(0.2f), 0.5f, vibrato: 8);
        NextSequenceDelay();
    }

    protected override void HandleDestroy() => _counterText.Owner.KillTweens();

    /// <summary>
    /// The time grows with the distance up to one second: an amount going from 0 to 4 takes 0.4
    /// seconds, and from 0 to 10 or more takes 1.
    /// </summary>
    Tween Count(Func<float> get, Action<float> set, float end, float secondsPerUnit) =>
        Tweens
            .To(this, get, set, end, Math.Min(Math.Abs(get() - end) * secondsPerUnit, LongestCount))
            .WithEase(Ease.OutCubic);

    void Refresh()
    {
        // Eased values change by fractions, so the sound follows the whole number: 3.2 times 2 and
        // 3.4 times 2 both give 6 and make one tick at most.
        var shown = Maths.Floor(_amountEased * _multiplierEased);
        if (shown != _lastUpdateAmount)
            _countSound?.Play();
        _lastUpdateAmount = shown;
        _counterText.Text = _amountPrefix + stat.GetAmountWellFormattedWithMultiplier(_amountEased, _multiplierEased);
    }
}
