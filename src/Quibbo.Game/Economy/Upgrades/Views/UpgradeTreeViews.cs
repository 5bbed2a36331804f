namespace Quibbo.Game;

/// <summary>A bar as long as the share of all the tree's steps that were taken.</summary>
public sealed class UpgradeProgress : Behaviour
{
    const float FullWidth = 250,
        Height = 20;

    internal CharacterUpgrades _upgrades = null!;
    internal Image _levelProgressBar = null!;

    public void OnUpgradeChange() =>
        _levelProgressBar.Box.Size = new(_upgrades.GetTotalProgressOfSteps() * FullWidth, Height);

    protected override void HandleEnable()
    {
        _upgrades.upgrades.ForEach(upgrade => upgrade.Changed += OnUpgradeChange);
        OnUpgradeChange();
    }

    protected override void HandleDisable() =>
        _upgrades.upgrades.ForEach(upgrade => upgrade.Changed -= OnUpgradeChange);
}

/// <summary>A panel that hears of every change of level and of step, and shows none of them.</summary>
public sealed class UpgradeLevelUI : RewardLadderConnection
{
    internal CharacterUpgrades _upgrades = null!;
    internal SceneObject? levelProgressContainer;

    protected override void HandleStart()
    {
        base.HandleStart();
        _upgrades.upgrades.ForEach(upgrade => upgrade.Changed += OnChanged);
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _upgrades.upgrades.ForEach(upgrade => upgrade.Changed -= OnChanged);
    }
}

/// <summary>Shows a badge while the player can pay for some upgrade.</summary>
public sealed class ShowIfCanAffordUpgrade : Behaviour
{
    internal UpgradeTreeTemplate upgrades = null!;
    internal SceneObject target = null!;

    public void ShowOrHide() => target.Active = upgrades.IsUpgradeable();

    protected override void HandleEnable()
    {
        foreach (var upgrade in upgrades.upgrades)
        {
            upgrade.GetPrice()?.GetCurrency()?.OnChange += OnCurrencyChange;
            // The coins are taken before the price rises, so their change alone would leave the badge on.
            upgrade.Changed += ShowOrHide;
        }
        ShowOrHide();
    }

    protected override void HandleDisable()
    {
        foreach (var upgrade in upgrades.upgrades)
        {
            upgrade.GetPrice()?.GetCurrency()?.OnChange -= OnCurrencyChange;
            upgrade.Changed -= ShowOrHide;
        }
    }

    void OnCurrencyChange(CountedObject _) => ShowOrHide();
}

/// <summary>Trades every upgrade for one step up the ladder.</summary>
public sealed class ResetUpgradesButton : UIButton
{
    internal CharacterUpgrades _upgrades = null!;
    internal RewardLadder ladder = null!;

    public override bool CanClick() => base.CanClick() && !GameBlockingLogic.IsSceneBlocked;

    public override void ClickAction()
    {
        ladder.ClimbAStep();
        ResetUpgrades();
        OverlayResolver.script?.Resolve();
    }

    public void ResetUpgrades() => _upgrades.upgrades.ForEach(upgrade => upgrade.ResetUpgrade());
}
