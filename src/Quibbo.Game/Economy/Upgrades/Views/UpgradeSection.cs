/*
 * Shows one upgrade's level, counted up by a tween, and offers its next step for currency or for
 * an advert. SetUpgrade is to be called once and binds the row to the upgrade and to the currency
 * of its price. From then on a change of step offers the product anew, counts and punches, while a
 * change of currency only refreshes the buttons.
 */
namespace Quibbo.Game;

/// <summary>One upgrade's row: its name and level, and the two ways to buy its next step.</summary>
public sealed class UpgradeSection : Behaviour, ICustomLocalization
{
    const float CountTime = 0.4f,
        OpeningDelay = 0.2f,
        StepDelay = 0.1f,
        PunchTime = 0.2f;

    internal Label title = null!;
    internal Image icon = null!;
    internal Label levelText = null!;
    internal QuibboPurchaseButtonUpgrades purchaseButton = null!;
    internal QuibboPurchaseWithAdButton purchaseWithAdButton = null!;
    internal ButtonOpenHelpOverlay helpButton = null!;
    internal UnlockUpgradeWithLevelButton unlockButton = null!;

    LanguageManager? _languages;
    Tween? _levelTween;
    int _level = 1;
    /// <summary>
    /// Set by SetUpgrade; until then quibboUpgrade is null, so enable and destroy must not touch
    /// it.
    /// </summary>
    bool _hasBeenCreated;

    public UpgradeIntEndless quibboUpgrade { get; private set; } = null!;

    /// <summary>The level on show.</summary>
    public int Level
    {
        get => _level;
        set => (_level, levelText.Text) = (value, $"{value}");
    }

    /// <summary>
    /// Looked up again for unsubscribing, so the price must keep its currency while the row lives.
    /// </summary>
    Currency? Currency => quibboUpgrade.GetPrice()?.GetCurrency();

    public void SetUpgrade(UpgradeIntEndless upgrade)
    {
        unlockButton.upgrade = quibboUpgrade = upgrade;
        OfferProduct();
        (helpButton.headerText, helpButton.bodyText) = (upgrade.title, upgrade.description);
        (helpButton.sprite, helpButton.spritePivot) = (upgrade.helpIcon, upgrade.helpIconPivot);
        icon.Sprite = upgrade.icon;
        icon.SetNativeSize();
        Translate();
        CountLevel(Ease.OutExpo, OpeningDelay);
        ShowHideButtons();
        _hasBeenCreated = true;

        upgrade.Changed += OnChangeProgress;
        Currency?.OnChange += OnCurrencyChange;
    }

    public void Translate() => title.Text = TermText.Of(quibboUpgrade.title);

    protected override void HandleCreate() => (_languages = LanguageManager.script).RegisterCustomLocalization(this);

    protected override void HandleEnable()
    {
        if (!_hasBeenCreated)
            return;
        // Each time the row opens, the count runs up from 0 again.
        Level = 0;
        CountLevel(Ease.OutExpo, OpeningDelay);
    }

    protected override void HandleDestroy()
    {
        _languages.IfExists()?.RemoveCustomLoclization(this);
        if (!_hasBeenCreated)
            return;
        quibboUpgrade.Changed -= OnChangeProgress;
        Currency?.OnChange -= OnCurrencyChange;
    }

    static void Punch(SceneObject piece, float amount)
    {
        // A punch cut short would leave the piece at an odd size, and the next would build on
        // that; hence the reset to full scale.
        piece.KillTweens();
        piece.LocalScale = Vector2.One;
        piece.PunchScale(new(amount), PunchTime, vibrato: 4).WithEase(Ease.OutExpo);
    }

    void OnCurrencyChange(CountedObject _) => ShowHideButtons();

    void OnChangeProgress()
    {
        OfferProduct();
        CountLevel(Ease.InOutSine, StepDelay);
        Punch(icon.Owner, 0.25f);
        Punch(title.Owner, 0.1f);
        ShowHideButtons();
    }

    void OfferProduct()
    {
        purchaseButton.SetProduct(quibboUpgrade.product!);
        purchaseWithAdButton.SetProduct(quibboUpgrade.product!);
    }

    void CountLevel(Ease ease, float delay)
    {
        // Two tweens would both write Level. The new one starts from the number on show and ends
        // at CurrStep + 1, so step 4 counts to 5.
        _levelTween?.Kill();
        _levelTween = Tweens
            .To(this, () => Level, level => Level = level, quibboUpgrade.CurrStep + 1, CountTime)
            .WithEase(ease)
            .WithDelay(delay);
    }

    void ShowHideButtons()
    {
        var isComplete = quibboUpgrade.IsFullyUpgraded() || !quibboUpgrade.IsUpgradeable();
        purchaseButton.SetButtonEnabled(!isComplete);
        // The advert is offered only to a player who cannot pay, so a change of currency must lead
        // here too.
        purchaseWithAdButton.Owner.Active = !isComplete && !purchaseButton.CanAfford();
        if (isComplete)
            purchaseButton.UpdatePriceVisualMax();
        else
            purchaseButton.UpdatePriceVisual();
    }
}
