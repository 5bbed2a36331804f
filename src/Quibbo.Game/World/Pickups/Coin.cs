/*
 * Pays out a coin when it is collected and, separately, makes its shine blink. Coin lets
 * Collectable handle the taking, then adds the boosted value to the currency and the plain one to
 * the stats. CoinShine only changes a sprite's colour on a timer.
 */
namespace Quibbo.Game;

/// <summary>A pickup that is worth money.</summary>
public sealed class Coin : Collectable
{
    internal Currency _currency = null!;
    internal int _value = 1;

    /// <summary>They count the plain value, without the booster.</summary>
    internal Stat[] _stats = [];
    internal BoosterCoins _upgrade3xCoins = null!;
    internal ClipPlayer? _collectAnimation;
    internal SceneObject? _lineEffect;

    public int GetValueWithMultiplier() => _upgrade3xCoins.IsInUse() ? _value * _upgrade3xCoins.multiplier : _value;

    public override void Collect(SceneObject? other)
    {
        base.Collect(other);
        // The base method returns nothing to say that it refused, so the check is repeated before
        // any money is paid.
        if (!canBeCollected)
            return;
        _lineEffect?.Rotation = Rng.Range(0, 360);
        _collectAnimation?.Play();
        _currency.Add(GetValueWithMultiplier());
        foreach (var stat in _stats)
            stat.Add(_value);
    }
}

/// <summary>Flashes a coin's shine every now and then.</summary>
public sealed class CoinShine : Pauseable
{
    const float BlinkInterval = 2,
        BlinkSpeed = 10;

    internal SpriteView _shine = null!;
    internal Color _color1,
        _color2;

    float _accTime;
    float _timeToShine = BlinkInterval;

    protected override void UpdateWithPause()
    {
        _accTime += deltaTime;
        if (_accTime <= _timeToShine)
            return;
        // The phase runs from 0 to 2 in 0.2 seconds: at 0.5 the colour is halfway, at 1 it is
        // _color2, and at 2 it is back at _color1.
        var phase = (_accTime - _timeToShine) * BlinkSpeed;
        _shine.Color = Color.Lerp(_color1, _color2, 1 - MathF.Abs(phase - 1));
        if (phase > 2)
            (_accTime, _timeToShine) = (0, BlinkInterval);
    }
}
