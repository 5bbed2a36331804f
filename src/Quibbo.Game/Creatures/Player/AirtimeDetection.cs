namespace Quibbo.Game;

/// <summary>Keeps the player's longest flight: from something leaving this trigger until something enters it.</summary>
public sealed class AirtimeDetection : Pauseable
{
    internal Player character = null!;
    internal Stat? _longestAirTime;

    readonly List<Collider> _touching = [];
    bool _isFlying;
    float _airTime;

    protected override void HandleTriggerEnter(Collider other)
    {
        _touching.Add(other);
        _isFlying = false;
    }

    // Leaving one piece of ground while standing on the next is no flight.
    protected override void HandleTriggerExit(Collider other)
    {
        _touching.Remove(other);
        _touching.RemoveAll(ground => !ground.Exists());
        _isFlying = _touching.Count == 0;
    }

    protected override void FixedUpdateWithPause()
    {
        if (character.HasDied())
            return;
        _airTime = _isFlying ? _airTime + deltaTimeFixed : 0;
        if (_airTime > _longestAirTime?.Amount)
            _longestAirTime.Amount = _airTime;
    }
}
