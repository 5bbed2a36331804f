/*
 * Listens to the stat from start to destruction and redraws the label at each change, with
 * negative amounts shown as zero.
 */
using Quenwick.Utils;

namespace Quibbo.Game;

/// <summary>Shows the coins of this run.</summary>
public sealed class IngameCoinCounter : Behaviour
{
    public const string IncreaseClip = "InGameCoinsIncrease";

    internal Stat stat = null!;
    internal Label textComponent = null!;
    internal ClipPlayer _increaseAnimation = null!;

    protected override void HandleStart()
    {
        stat.Change += ShowAmount;
        ShowAmount();
    }

    protected override void HandleDestroy() => stat.Change -= ShowAmount;

    void ShowAmount()
    {
        // Tests the amount, not the difference, so a drop that stays above zero also plays the
        // clip.
        if (stat.Amount > 0)
            _increaseAnimation.Play(IncreaseClip);
        textComponent.Text = "+" + StringUtils.FormatAsCoins(MathF.Max(stat.Amount, 0));
    }
}
