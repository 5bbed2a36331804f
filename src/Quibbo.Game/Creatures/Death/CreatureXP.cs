/*
 * Answers a creature's death with a popup and a payment to the XP system and the optional stat.
 * Without an XP system nothing happens at all; without hit feedback just the popup is left out.
 */
namespace Quibbo.Game;

/// <summary>Gives the player experience for an enemy's death, and says so above their head.</summary>
public sealed class CreatureXP : Behaviour, IDeath
{
    const string Placeholder = "[VALUE]";

    internal int _xpAmount = 10;
    internal Stat? _xpStat;
    internal XPSystem? _xpSystem;

    public void Died(Creature creature, Vector2 pos)
    {
        if (_xpSystem is null)
            return;
        if (LevelHitFeedback.script is { } feedback)
        {
            // The popup belongs over the enemy's target; a creature that has none gets it over
            // itself.
            var earner = (creature as AITemplate)?.targetCreature.IfExists() ?? creature;
            // With no translated text the bare placeholder is used, so the popup still shows the
            // number, such as 10.
            var translation = Terms.Translate("General/AmountXP") is { Length: > 0 } term ? term : Placeholder;
            var popup = feedback.Add(feedback.gfxXPGain, earner.Position + Vector2.UnitY);
            popup.text.Text = translation.Replace(Placeholder, $"{_xpAmount}");
        }
        _xpSystem.GiveXP(_xpAmount, false);
        _xpStat?.Add(_xpAmount);
    }
}
