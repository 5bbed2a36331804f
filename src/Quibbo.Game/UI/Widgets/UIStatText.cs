using System.Globalization;

namespace Quibbo.Game;

/// <summary>Shows the amount that a stat has when this starts, as the player's culture writes a number: "2,5" or "2.5".</summary>
public sealed class UIStatText : Behaviour
{
    internal Label text = null!;
    internal Stat stat = null!;

    protected override void HandleStart() => text.Text = stat.GetAmount().ToString(CultureInfo.CurrentCulture);
}
