/*
 * These rewards switch something on instead of adding an amount, so their claims ignore the
 * multiplier and the ratio, and are made again at every start.
 */
namespace Quibbo.Game;

/// <summary>A skin.</summary>
public sealed class RewardCharacter : Reward
{
    internal QuibboSkin _skin = null!;

    public QuibboSkin GetSkin() => _skin;

    public bool IsSkin(Skin skin) => _skin == skin;

    public override bool ShouldAlwaysOwn() => true;

    public override void Claim(int multiplier = 1, float claimRatio = 1) => _skin.Collect();
}

/// <summary>Makes an upgrade available.</summary>
public sealed class RewardUpgradeUnlock : Reward
{
    internal UpgradeQuibbo _upgrade = null!;

    public bool IsUpgrade(UpgradeTemplate upgrade) => _upgrade == upgrade;

    public override bool ShouldAlwaysOwn() => true;

    /// <summary>
    /// Sets a flag, so a repeated claim changes nothing.
    /// </summary>
    public override void Claim(int multiplier = 1, float claimRatio = 1) => _upgrade.Available = true;
}
