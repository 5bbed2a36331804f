namespace Quibbo.Game;

/// <summary>Holds for a player who is stuck in a world.</summary>
public sealed class ConditionCanSkipWorld : OverlayResolverCondition
{
    const int TriesBeforeOffer = 7;

    internal VenueProgressData data = null!;

    public override bool MeetsCondition() => data.TriesInCurrentWorld > TriesBeforeOffer;
}

/// <summary>Holds after a run that got far enough.</summary>
public sealed class ConditionClearedLevelsInLastRunBiggerThan : OverlayResolverCondition
{
    internal VenueProgressData data = null!;
    internal int validIfEqualToOrHightThanX;

    public override bool MeetsCondition() => data.SegmentsInLastRun >= validIfEqualToOrHightThanX;
}

/// <summary>Holds while the player can pay for an upgrade.</summary>
public sealed class ConditionCanUpgrade : OverlayResolverCondition
{
    internal UpgradeTreeTemplate upgrades = null!;

    public override bool MeetsCondition() => upgrades.IsUpgradeable();
}

/// <summary>Holds once, after the upgrade was unlocked.</summary>
public sealed class ConditionPowerMoveHelp : OverlayResolverCondition
{
    internal UpgradeQuibbo upgrade = null!;

    public override bool MeetsCondition() => upgrade.Available && Views == 0;
}

/// <summary>Holds while the day's mission is done and unpaid.</summary>
public sealed class ConditionMissionComplete : OverlayResolverCondition
{
    public override bool MeetsCondition() =>
        MissionManager.script.GetActiveMission() is { WasRewarded: false } mission && mission.IsCompleted();
}

/// <summary>Holds while a newly won skin has not been presented.</summary>
public sealed class ConditionNewCharacter : OverlayResolverCondition
{
    internal SkinCollection collection = null!;

    public override bool MeetsCondition() => collection.HasNewPartNotShown();
}

/// <summary>Never holds: prizes come from a service that the game does not have.</summary>
public sealed class ConditionNewPrize : OverlayResolverCondition
{
    public override bool MeetsCondition() => false;
}

/// <summary>Holds while a product is on sale.</summary>
public sealed class ConditionProductAvailable : OverlayResolverCondition
{
    internal Product product = null!;

    public override bool MeetsCondition() => product.IsAvailable();
}

/// <summary>Offers the timed coins at most once, in the program's first seconds.</summary>
public sealed class ConditionTimeReward : OverlayResolverCondition
{
    internal RewardCurrencyTimer _rewardCurrency = null!;

    public override bool MeetsCondition()
    {
        if (Tool.Instance.timeRewardFlg != 1)
            return false;
        Tool.Instance.timeRewardFlg = 0;
        return _rewardCurrency.IsRewardAvailable();
    }
}

/// <summary>Holds while a level's rewards are unclaimed, once the experience bar has shown the gain.</summary>
public sealed class ConditionLevelUpReward : OverlayResolverCondition
{
    internal RewardLadder _ladder = null!;
    internal XPSystem _xpSystem = null!;

    public override bool MeetsCondition() =>
        _ladder.HasUnclaimedReward() && XPBar.LastTimeShowedXP == _xpSystem.GetXP();
}
