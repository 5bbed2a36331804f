namespace Quibbo.Game;

public partial class Creature
{
    static readonly Global<List<Creature>> _livingCreatures = new(() => []);
    static readonly Global<bool> _active = new(() => true);

    /// <summary>Everyone who has started and is not yet destroyed, oldest first. The dead are among them.</summary>
    public static List<Creature> livingCreatures => _livingCreatures.Value;

    /// <summary>Every creature's <see cref="isActive"/>, also for those yet to start. It lasts across scenes.</summary>
    public static bool Active
    {
        get => _active.Value;
        set
        {
            _active.Value = value;
            foreach (var creature in livingCreatures)
                creature.isActive = value;
        }
    }

    /// <summary>The older creature wins a tie.</summary>
    public static Creature? GetClosestCreature(Vector2 pos, SceneObject? exludeGameobject, bool exludeDeadCreatures)
    {
        Creature? closest = null;
        var best = float.MaxValue;
        foreach (var creature in livingCreatures)
        {
            if (!creature.Exists() || creature.Owner == exludeGameobject || (exludeDeadCreatures && creature.hasDied))
                continue;
            var distance = Vector2.Distance(creature.Position, pos);
            if (distance < best)
                (closest, best) = (creature, distance);
        }
        return closest;
    }
}
