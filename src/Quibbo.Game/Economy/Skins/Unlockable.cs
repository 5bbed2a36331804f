/*
 * Chooses between level lock, price tag and plain card. EvaluateLockedState runs on enable and at
 * OnCollected, so a collection made while the card was disabled is caught at the next enable. The
 * lock or tag is copied on first need, kept in one field and then only switched on or off. Clicks
 * on either are reported to ShopEvents.
 */
namespace Quibbo.Game;

/// <summary>Makes a skin's card show that it is locked behind a level, for sale, newly unlocked or owned.</summary>
public sealed class Unlockable : Behaviour
{
    internal QuibboSkin _skin = null!;
    internal RewardLadder _ladder = null!;
    internal UnlockWithLevelButton _prefabUnlockWithLevel = null!;
    internal OpenPurchaseButton _prefabUnlockWithWithPurchaseButton = null!;
    internal SceneObject _prefabUnlockEffect = null!;
    internal LockedEffect _lockedEffect = null!;

    SceneObject? _unlockButton;

    public void EvaluateLockedState()
    {
        // From 0, or -1 when no level unlocks the skin; index 4 puts level 5 on the lock.
        var index = _ladder.GetIndexThatUnlocksCharacter(_skin);
        if (index != -1 && !_skin.IsCollected())
        {
            (_unlockButton ??= LevelLock(index + 1)).Active = true;
            _lockedEffect.Lock();
        }
        else if (_skin.IsCollected() || _skin.product is null)
        {
            // Also reached by an uncollected skin that has neither a level nor a product.
            _unlockButton?.Active = false;
            _lockedEffect.Unlock();
            if (_skin.IsNew)
                AddUnlockEffect();
        }
        else
        {
            (_unlockButton ??= PriceTag(_skin.product)).Active = true;
        }
    }

    protected override void HandleEnable()
    {
        _skin.OnCollected += EvaluateLockedState;
        EvaluateLockedState();
    }

    protected override void HandleDisable() => _skin.OnCollected -= EvaluateLockedState;

    SceneObject LevelLock(int level)
    {
        var button = _prefabUnlockWithLevel.Copy(Owner);
        button.SetLevel(level);
        button.clickEvent += OnClick;
        return button.Owner;
    }

    SceneObject PriceTag(Product product)
    {
        var button = _prefabUnlockWithWithPurchaseButton.Copy(Owner);
        button.SetProduct(product);
        button.clickEvent += OnClick;
        return button.Owner;
    }

    void AddUnlockEffect()
    {
        var effect = _prefabUnlockEffect.Copy(Owner);
        effect.GetInChildren<ParticleEmitter>()?.Play();
        effect.GetInChildren<SoundSource>()?.Play();
        // Cleared so that the next enable does not play the effect again.
        _skin.IsNew = false;
    }

    void OnClick() => ShopEvents.Report(_skin.GetId(), "click");
}

/// <summary>Names the level that unlocks something, and shakes at every click.</summary>
public sealed class UnlockWithLevelButton : UIButton
{
    public event Action? clickEvent;

    internal SceneObject? _shakeContainer;
    internal Label levelMarker = null!;

    Vector2 _orinalShakePos;

    public void SetLevel(int level) => levelMarker.Text = TermText.Of("General/LevelAmount", level);

    /// <summary>
    /// Refuses each click, so that the response lies in ClickDenied and ClickAction stays empty.
    /// </summary>
    public override bool CanClick() => false;

    public override void ClickAction() { }

    public override void ClickDenied()
    {
        _shakeContainer?.ShakeAround(_orinalShakePos);
        clickEvent?.Invoke();
    }

    /// <summary>
    /// Kept from the start, so that a click during a shake does not take a displaced position for
    /// the centre.
    /// </summary>
    protected override void HandleStart() => _orinalShakePos = _shakeContainer?.LocalPosition ?? default;
}
