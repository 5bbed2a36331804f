namespace Quibbo.Game;

/// <summary>Tells where it first hits something, and is gone.</summary>
public sealed class DeathDetection : Behaviour
{
    public event Action<Vector2>? OnDied;

    bool _hasDied;

    protected override void HandleContact(Contact contact)
    {
        // It lingers until the end of the tick, in which it may touch more things.
        if (_hasDied)
            return;
        _hasDied = true;
        OnDied?.Invoke(contact.Point);
        Owner.Destroy();
    }
}
