/*
 * Turns its object off once the upgrade is available or the ladder has reached the unlocking
 * index; nothing here turns it on again.
 */
namespace Quibbo.Game;

/// <summary>Covers an upgrade's buttons with the level that unlocks it, until that is reached.</summary>
public sealed class UnlockUpgradeWithLevelButton : RewardLadderConnection
{
    internal UpgradeQuibbo upgrade = null!;
    internal Label text = null!;

    int _unlockIndex;

    protected override void HandleStart()
    {
        // Looked up first, so that any OnChanged during the base start compares with the right
        // index.
        _unlockIndex = ladder.GetIndexThatUnlocksUpgrade(upgrade);
        base.HandleStart();
    }

    protected override void HandleEnable() => ShowLevel();

    protected override void OnChanged()
    {
        if (upgrade.Available || ladder.Index >= _unlockIndex)
            Owner.Active = false;
        ShowLevel();
    }

    /// <summary>
    /// Indices start at 0, levels at 1.
    /// </summary>
    void ShowLevel() => text.Text = TermText.Of("General/LevelAmount", _unlockIndex + 1);
}
