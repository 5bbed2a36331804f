/*
 * Compares each reported amount with the one it remembers to choose the clip; the first amount is
 * taken in HandleStart, so the starting balance plays nothing.
 */
namespace Quibbo.Game;

/// <summary>Plays one clip when a currency grows and another when it shrinks.</summary>
public sealed class CoinsGiveAnimation : Behaviour
{
    public const string GiveClip = "GiveCoins",
        TakeClip = "TakeCoins";

    internal ClipPlayer _animation = null!;
    internal Currency _currency = null!;

    int _oldValue;

    protected override void HandleStart()
    {
        _oldValue = _currency.Amount;
        _currency.OnChange += OnChange;
    }

    protected override void HandleDestroy() => _currency.OnChange -= OnChange;

    void OnChange(CountedObject currency)
    {
        // OnChange also comes after writes that change nothing, and those must play neither clip.
        if (currency.Amount != _oldValue)
            _animation.Play(currency.Amount > _oldValue ? GiveClip : TakeClip);
        _oldValue = currency.Amount;
    }
}
