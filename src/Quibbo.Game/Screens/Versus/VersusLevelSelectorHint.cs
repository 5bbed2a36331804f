namespace Quibbo.Game;

/// <summary>A banner that stays until somebody presses an area of the join screen.</summary>
public sealed class VersusLevelSelectorHint : NotificationSender
{
    internal CharacterSelector _characterSelector = null!;

    protected override void HandleStart()
    {
        base.HandleStart();
        _characterSelector.Used += OnUsed;
    }

    protected override void HandleDestroy() => _characterSelector.Used -= OnUsed;

    void OnUsed()
    {
        _characterSelector.Used -= OnUsed;
        Hide();
    }
}
