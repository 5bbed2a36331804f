/*
 * Decides what follows the player's death. OnCharacterDead leads to DieOrResurrect, which picks a
 * free heart, a boss retry or a revive offer. A revival ends in BringPlayerToStart and Resurrect,
 * a refusal in OnFailed and game over. The choice rests on what was already used up and on
 * _clearedLevelsInWorld, which the segment loop of these rules counts.
 */
namespace Quibbo.Game;

// The second chances after a death, in turn: a heart, one retry of a boss, three revive offers.
public sealed partial class RulesIsland
{
    const int MaxOffers = 3;

    public event Action? Resurrect;

    internal Booster? _upgradeResurrect;
    internal Stat _deaths = null!;
    internal Stat _showCountDownCount = null!;
    internal Currency currency = null!;
    internal OverlayRetryBoss _overlayBossRetryPrefab = null!;

    int _timesResurrected;
    bool _hasShownResurrectWithAd;
    bool failFlg;
    OverlayRetryBoss? _overlayBossRetryInstance;

    public void OnFailed()
    {
        // Set before the game over is dispatched, so a segment that completes afterwards is not
        // reported as a success.
        failFlg = true;
        DispatchGameOver();
    }

    void OnCharacterDead(Creature creature, Vector2 position) => DieOrResurrect();

    void DieOrResurrect()
    {
        _deaths.Add(1);
        ReportStageEnd("fail");
        // _timesResurrected is never reset here, so a heart saves the player once in the life of
        // these rules; later deaths go on to the offers.
        if (_upgradeResurrect?.IsInUse() == true && _timesResurrected <= 0)
            ReviveForFree(_upgradeResurrect);
        else if (_clearedLevelsInWorld != _levelBeforeBoss || _hasShownResurrectWithAd)
            OfferRevive();
        else
            OfferBossRetry();
    }

    void ReviveForFree(Booster hearts)
    {
        _timesResurrected++;
        hearts.Use();
        BringPlayerToStart(TravelTime);
        Resurrect?.Invoke();
    }

    void OfferRevive()
    {
        _showCountDownCount.Add(1);
        var offers = (int)_showCountDownCount.Amount;
        // The first death counted here passes 3 to the popup, the second 2, the third 1, and the
        // fourth gives up without asking.
        if (offers > MaxOffers)
            GiveUp();
        else
            PopResurrection.Show(MaxOffers + 1 - offers, OnResurretion, GiveUp, currency);
    }

    void GiveUp()
    {
        _showCountDownCount.Amount = 0;
        OnFailed();
    }

    void OnResurretion()
    {
        Logger.Info("Revived");
        SpendGiftedHeart();
        BringPlayerToStart(0);
        ReportStage("revive");
        Resurrect?.Invoke();
    }

    void OfferBossRetry()
    {
        // Set as soon as the retry is offered, so another death at a boss leads to OfferRevive.
        _hasShownResurrectWithAd = true;
        var overlays = OverlayManager.script;
        _overlayBossRetryInstance = overlays.AddOverlay(overlays.GetCached(_overlayBossRetryPrefab));
        _overlayBossRetryInstance.Dismissed += OnDontRetryBoss;
        _overlayBossRetryInstance.Retry += OnRetryBoss;
    }

    void OnRetryBoss()
    {
        ForgetBossRetry();
        SpendGiftedHeart();
        BringPlayerToStart(0);
        Resurrect?.Invoke();
    }

    void OnDontRetryBoss(Overlay overlay)
    {
        ForgetBossRetry();
        OnFailed();
    }

    // The overlay is kept for later runs, so it must not go on calling these rules.
    OverlayRetryBoss? ForgetBossRetry()
    {
        // Held before the field is cleared, so that HandleDestroy can still close it. It is null
        // when no retry is open.
        var overlay = _overlayBossRetryInstance;
        overlay?.Dismissed -= OnDontRetryBoss;
        overlay?.Retry -= OnRetryBoss;
        _overlayBossRetryInstance = null;
        return overlay;
    }

    // Passing the revive through the booster plays the same flourish as a heart that was owned.
    void SpendGiftedHeart()
    {
        _upgradeResurrect?.Give(1);
        _upgradeResurrect?.Use();
    }
}
