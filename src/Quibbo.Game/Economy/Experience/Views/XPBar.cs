/*
 * Enabling the bar starts UpdateToXP, which makes one pass per level between the last shown total
 * and the real one. Each pass resets bar and numbers to the old total, tweens both to the level's
 * end or the real total, and saves that target as the next pass's start. Disabling stops the
 * routine and the tweens, and a routine stopped early does not reach the resolver.
 */
namespace Quibbo.Game;

/// <summary>Fills, a level at a time, from the experience that it last showed to the real total, and then calls the resolver.</summary>
public sealed class XPBar : Behaviour
{
    public const string GainClip = "XPGainAnimation";
    public const int GainClips = 2;

    /// <summary>The bar's width at the start of a level.</summary>
    public const float _minSize = 100;

    const string LastShownKey = "xp_bar_last_time_showed_xp";
    const float LeadIn = 1,
        FillTime = 0.75f,
        PassTime = 2;
    const int XPPerParticle = 10,
        MostParticles = 50;

    internal Box _bar = null!;
    internal Label _text = null!;
    internal XPSystem _xpSystem = null!;
    internal SoundSource? _countSound;

    /// <summary>Where the particles start. With it, the scene needs <see cref="GainIndicators"/>.</summary>
    internal Box? characterTransform;
    internal ClipPlayer? gainAnimation;

    float _startWidth;
    int _xp;
    int _neededXP;
    Routine? _filling;
    Tween? _tween;
    Tween? _tweenText;

    /// <summary>The total up to which a bar has played, or begun to play, its filling.</summary>
    public static int LastTimeShowedXP
    {
        get => Preferences.GetInt(LastShownKey);
        set => Preferences.SetInt(LastShownKey, value);
    }

    /// <summary>The number on show.</summary>
    public int XP
    {
        get => _xp;
        set
        {
            if (value != _xp)
                _countSound?.Play();
            _xp = value;
            // Runs for an unchanged value too, since _neededXP may have moved on to the next
            // level.
            ShowNumbers();
        }
    }

    /// <summary>
    /// Maps 0 to _minSize and 1 to the full width: with a full width of 500, a progress of 0.5
    /// gives 300.
    /// </summary>
    public Vector2 GetSizeFromProgress(float p) => new((_startWidth - _minSize) * p + _minSize, _bar.Size.Y);

    public IEnumerator<Wait> UpdateToXP(float startDelay = 1)
    {
        for (; ; startDelay = 0)
        {
            var total = _xpSystem.GetXP();
            var old = LastTimeShowedXP = Math.Clamp(LastTimeShowedXP, 0, total);
            var level = _xpSystem.GetItemFromValue(old)!;
            var next = _xpSystem.GetItemAt(_xpSystem.GetIndexOfItem(level) + 1);
            // Set before XP, whose setter prints both numbers. In the last level there is no next
            // total, so its own start is shown and the bar stays full.
            _neededXP = (next ?? level).neededXP;
            _bar.Size = GetSizeFromProgress(next is null ? 1 : XPSystem.GetProgress(level, next, old));
            XP = old;
            if (next is null || old == total)
                break;

            yield return Wait.Seconds(LeadIn);
            // With levels at 0, 100 and 250, going from 40 to 180 takes two passes: 40 to 100,
            // then 100 to 180.
            var target = Math.Min(total, next.neededXP);
            FillTo(target, XPSystem.GetProgress(level, next, target), startDelay);
            // A gain of 60 sends 6 particles; one below 10 sends none.
            SendParticles(Math.Min((target - old) / XPPerParticle, MostParticles));
            // Saved as the filling begins, so a bar closed halfway reopens at the target instead
            // of replaying.
            LastTimeShowedXP = target;
            // Has to outlast the delay plus FillTime, 1.75 seconds with the default delay, or the
            // next pass resets the bar under a running tween.
            yield return Wait.Seconds(PassTime);
        }
        OverlayResolver.script?.Resolve();
    }

    public void StopAll()
    {
        _filling?.Stop();
        _tween?.Kill();
        _tweenText?.Kill();
    }

    /// <summary>A particle has arrived.</summary>
    public void OnItemDone()
    {
        if (!IsRunning)
            return;
        _countSound?.Play();
        gainAnimation?.Stop();
        gainAnimation?.Play(GainClip + Rng.Range(1, GainClips + 1));
    }

    protected override void HandleCreate()
    {
        // Must be read before UpdateToXP resizes the bar, as it serves as the full width.
        _startWidth = _bar.Width;
        Terms.Changed += ShowNumbers;
    }

    protected override void HandleDestroy() => Terms.Changed -= ShowNumbers;

    protected override void HandleEnable()
    {
        StopAll();
        _filling = StartRoutine(UpdateToXP());
    }

    protected override void HandleDisable() => StopAll();

    void ShowNumbers() => _text.Text = $"{_xp}/{_neededXP} {Translated.Or("General/XP", "XP")}";

    void FillTo(int target, float progress, float delay)
    {
        _tween = _bar.TweenSize(GetSizeFromProgress(progress), FillTime).WithEase(Ease.InOutSine).WithDelay(delay);
        _tweenText = Tweens
            .To(this, () => XP, xp => XP = xp, target, FillTime)
            .WithEase(Ease.InOutSine)
            .WithDelay(delay);
    }

    void SendParticles(int count)
    {
        if (characterTransform is not null && count > 0)
            GainIndicators.script?.Add(characterTransform.Position, Position, count, OnItemDone);
    }
}
