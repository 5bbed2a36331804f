namespace Quibbo.Game;

/// <summary>Keeps the player's longest flight: from anything leaving this trigger until anything enters it.</summary>
public sealed class AirtimeDetection : Pauseable
{
    internal Player character = null!;
    internal Stat? _longestAirTime;

    bool _isFlying;
    float _airTime;

    protected override void HandleTriggerEnter(Collider other) => _isFlying = false;

    protected override void HandleTriggerExit(Collider other) => _isFlying = true;

    protected override void FixedUpdateWithPause()
    {
        if (character.HasDied())
            return;
        _airTime = _isFlying ? _airTime + deltaTimeFixed : 0;
        if (_airTime > _longestAirTime?.Amount)
            _longestAirTime.Amount = _airTime;
    }
}
