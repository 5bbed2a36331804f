namespace Quibbo.Game;

/// <summary>Shows its object while the booster is held. It goes on listening while it is hidden.</summary>
public class BoosterVisual : Behaviour
{
    internal Booster upgrade = null!;

    protected override void HandleStart()
    {
        upgrade.GetCountedObject().OnChange += ShowOrHide;
        upgrade.Used += OnUpgradeUsed;
        ShowOrHide(upgrade.GetCountedObject());
    }

    protected override void HandleDestroy()
    {
        upgrade.GetCountedObject().OnChange -= ShowOrHide;
        upgrade.Used -= OnUpgradeUsed;
    }

    protected virtual void OnUpgradeUsed() { }

    protected virtual void UpdateCount(int count) { }

    protected virtual void Show() => Owner.Active = true;

    protected virtual void Hide() => Owner.Active = false;

    void ShowOrHide(CountedObject units)
    {
        if (upgrade.IsInUse())
            Show();
        else
            Hide();
        UpdateCount(units.Amount);
    }
}

/// <summary>The number of hearts, with a flourish when one is spent.</summary>
public sealed class BoosterVisualHearts : BoosterVisual
{
    internal Label _text = null!;
    internal ClipPlayer _useAnimation = null!;

    protected override void OnUpgradeUsed() => _useAnimation.Play();

    protected override void UpdateCount(int count) => _text.Text = $"{count}";
}

/// <summary>The offline earnings as a percentage.</summary>
public sealed class BoosterVisualOfflineEarnings : BoosterVisual
{
    internal Label _text = null!;

    protected override void UpdateCount(int count) => _text.Text = $"{count}%";
}
