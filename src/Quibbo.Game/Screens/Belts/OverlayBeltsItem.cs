namespace Quibbo.Game;

/// <summary>One step of the ladder: its number and its rewards.</summary>
public sealed class OverlayBeltsItem : Behaviour
{
    internal RewardIcons _rewards = null!;
    internal Label _number = null!;
    internal ClipPlayer passedAnimation = null!;
    internal ClipPlayer activeAnimation = null!;
    internal SceneObject divider = null!;

    /// <summary>On the rows not yet reached. Every fighter starts on the first, which has none.</summary>
    internal SceneObject padlock = null!;
    internal Color textStartColor;

    bool _wasPassed;

    public void SetItem(Rewards item, int rankeNumber)
    {
        _number.Text = $"{rankeNumber}";
        _rewards.SetRewards(item, 1);
        if (rankeNumber == 1)
            divider.Active = passedAnimation.Owner.Active = padlock.Active = false;
    }

    public void Cleared()
    {
        if (_wasPassed)
            return;
        _wasPassed = true;
        passedAnimation.Play();
    }

    public void Select() => activeAnimation.Play();

    protected override void HandleEnable()
    {
        _wasPassed = false;
        passedAnimation.Stop();
        activeAnimation.Stop();
        _number.Color = textStartColor;
        _rewards.Owner.LocalScale = Vector2.One;
    }
}
