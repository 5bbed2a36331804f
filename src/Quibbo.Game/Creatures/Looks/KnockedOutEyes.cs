namespace Quibbo.Game;

/// <summary>Crosses out the eyes of a creature that is dead or has no strength left.</summary>
public sealed class KnockedOutEyes : Behaviour
{
    internal Creature _creature = null!;
    internal List<SceneObject> _crosses = [];

    protected override void HandleFrame()
    {
        var isOut = _creature.hasDied || _creature.pushForce.HasNoLife();
        foreach (var cross in _crosses)
            cross.Active = isOut;
    }
}
