namespace Quibbo.Game;

/// <summary>A pickup that stands for a power-up.</summary>
public sealed class PowerupCollectable : Collectable
{
    internal PowerupEffect effect = null!;
}

/// <summary>Puts the power-ups that the player picks up on the player, one at a time.</summary>
public sealed class PowerupInstantiator : Behaviour
{
    internal Collector _collector = null!;
    internal Player _player = null!;

    PowerupEffect? _currentPowerup;

    public void OnItemCollected(Collectable collectable)
    {
        if (collectable is not PowerupCollectable pickup)
            return;

        // At once: undone at the end of the tick, the old rule would cancel a new one of the same kind.
        _currentPowerup.IfExists()?.Owner.DestroyNow();
        _currentPowerup = pickup.effect.Copy(Owner).At(Vector2.Zero);
        _currentPowerup.player = _player;
    }

    protected override void HandleStart() => _collector.ItemCollected += OnItemCollected;

    protected override void HandleDestroy() => _collector.ItemCollected -= OnItemCollected;
}
