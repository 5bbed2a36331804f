/*
 * Sets the owner's activity from the booster's count, at start and after each change of its
 * counter. The handler stays subscribed until destruction, so a count that changes while the
 * object is inactive can switch it back on.
 */
namespace Quibbo.Game;

/// <summary>Switches its own object by whether a booster is held.</summary>
public abstract class BoosterSwitch(bool activeWhileHeld) : Behaviour
{
    internal Booster _upgrade = null!;

    protected override void HandleStart()
    {
        Follow(_upgrade.GetCountedObject());
        _upgrade.GetCountedObject().OnChange += Follow;
    }

    protected override void HandleDestroy() => _upgrade.GetCountedObject().OnChange -= Follow;

    void Follow(CountedObject _) => Owner.Active = _upgrade.IsInUse() == activeWhileHeld;
}

public sealed class ShowIfHaveBooster() : BoosterSwitch(activeWhileHeld: true);

public sealed class HideIfHaveBooster() : BoosterSwitch(activeWhileHeld: false);
