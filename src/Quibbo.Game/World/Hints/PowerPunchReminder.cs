namespace Quibbo.Game;

/// <summary>
/// Reminds a player who fights a boss with plain launches alone that the power punch is theirs, and lets it go with the
/// first power punch or once no boss is left standing.
/// </summary>
public sealed class PowerPunchReminder : Pauseable
{
    internal PlayerController playerController = null!;
    internal UpgradeQuibbo upgrade = null!;
    internal SceneObject reminder = null!;

    /// <summary>So many plain launches in a row at a boss bring the reminder up.</summary>
    internal int _plainLaunches = 5;

    int _plainInARow;
    bool _wasPowerMove;

    public bool IsShowing => reminder.Active;

    protected override void HandleStart()
    {
        base.HandleStart();
        var movement = playerController.GetPlayer().movement;
        movement.PowerMove += OnPowerMove;
        movement.Move += OnMove;
        reminder.Active = false;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        var movement = playerController.GetPlayer().movement;
        movement.PowerMove -= OnPowerMove;
        movement.Move -= OnMove;
    }

    protected override void UpdateWithPause()
    {
        if (reminder.Active && !IsBossStanding())
            reminder.Active = false;
    }

    // A power punch is announced before the launch that carries it.
    void OnPowerMove() => _wasPowerMove = true;

    void OnMove()
    {
        _plainInARow = _wasPowerMove || !IsBossStanding() ? 0 : _plainInARow + 1;
        _wasPowerMove = false;
        var isDue = upgrade.Available && _plainInARow >= _plainLaunches;
        if (reminder.Active != isDue)
            reminder.Active = isDue;
    }

    static bool IsBossStanding() =>
        Creature.livingCreatures.Any(creature => creature is AITemplateBoss && !creature.HasDied());
}
