using Quenwick.Utils;

namespace Quibbo.Game;

/// <summary>A button that shows the coins of this run, and makes an authored call.</summary>
public sealed class ClaimLevelCoins : UIButton
{
    internal Action? onClick;
    internal Stat stat = null!;
    internal Label _text = null!;

    public override void ClickAction() => onClick?.Invoke();

    protected override void HandleCreate()
    {
        base.HandleCreate();
        _text.Text = "+ " + StringUtils.FormatAsCoins(stat.Amount);
    }
}
