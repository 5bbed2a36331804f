/*
 * Turns each change of the currency into a target from 0 to 1 and tweens Ratio there, whose setter
 * moves the clip.
 */
namespace Quibbo.Game;

/// <summary>A pile that grows with a currency, by scrubbing its clip "Volume".</summary>
public sealed class CoinFill : Behaviour
{
    public const string VolumeClip = "Volume";

    const int CoinsPerLevel = 30,
        Levels = 11;
    const float FillTime = 0.3f;

    internal ClipPlayer _animation = null!;
    internal Currency _currency = null!;

    /// <summary>
    /// Lies outside 0 to 1, so the first call of OnChange sets a target even at no coins.
    /// </summary>
    float _oldRatio = -1;
    float _ratio;

    public float Ratio
    {
        get => _ratio;
        set => _animation.State(VolumeClip)!.NormalizedTime = _ratio = value;
    }

    protected override void HandleStart()
    {
        _currency.OnChange += OnChange;
        _animation.Play();
        _animation.State(VolumeClip)!.Speed = 0;
        OnChange(_currency);
    }

    protected override void HandleDestroy() => _currency.OnChange -= OnChange;

    void OnChange(CountedObject _)
    {
        // The first division is of integers, so the pile grows in steps: 100 coins make 3 of 11
        // levels, and 330 fill it.
        var target = Maths.Clamp01(_currency.Amount / CoinsPerLevel / (float)Levels);
        if (target == _oldRatio)
            return;
        _oldRatio = target;
        Tweens.Kill(this);
        Tweens.To(this, () => Ratio, ratio => Ratio = ratio, target, FillTime).WithEase(Ease.Linear);
    }
}
