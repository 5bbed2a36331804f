/*
 * Shows a video through the ad manager, whose callback adds 500 coins on SUCCESS and does nothing
 * on another status.
 */
namespace Quibbo.Game;

/// <summary>Pays coins for a watched video.</summary>
public sealed class AddCoins : Behaviour
{
    const int Coins = 500;

    internal Currency currency = null!;

    public void AddCoinsWithAd() =>
        TamrikAdManager.Instance.ShowVideo(
            status =>
            {
                if (status == TamrikVideoStatus.SUCCESS)
                    currency.Add(Coins);
            },
            new("revive")
        );
}
