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
    /// <summary>
    /// The flourish of a heart that was given only to be spent at once, as a revive paid with coins or a video is:
    /// that heart was never the player's, so the words of a heart that saved him do not belong to it.
    /// </summary>
    public const string GiftedClip = "Gifted";

    internal Label _text = null!;
    internal ClipPlayer _useAnimation = null!;

    int _count;
    int _givenInFrame = -1;

    protected override void OnUpgradeUsed()
    {
        if (_givenInFrame == Clock.Frame && _useAnimation.Clips.Exists(clip => clip.Name == GiftedClip))
            _useAnimation.Play(GiftedClip);
        else
            _useAnimation.Play();
    }

    protected override void UpdateCount(int count)
    {
        if (count > _count)
            _givenInFrame = Clock.Frame;
        _count = count;
        _text.Text = $"{count}";
    }
}

/// <summary>The offline earnings as a percentage.</summary>
public sealed class BoosterVisualOfflineEarnings : BoosterVisual
{
    internal Label _text = null!;

    protected override void UpdateCount(int count) => _text.Text = $"{count}%";
}
