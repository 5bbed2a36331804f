namespace Quibbo.Content;

/// <summary>The words of a segment, and those that only an assassin level needs.</summary>
public sealed class AssassinPlan(SegmentPlan ground, CriteriaKill contract)
{
    public SegmentPlan Ground => ground;

    /// <summary>An animal that must go; it wears a mark.</summary>
    public AssassinPlan Target(float x, AITemplate animal)
    {
        var target = Place(x, animal);
        var mark = Kit.Icon(Icons.Target, 140).At(0, 320);
        var bob = Clip.Loop("Bob", 1).Move(mark.Owner, (0, 0, 0), (0.5f, 0, 24), (1, 0, 0));
        target
            .GetInChildren<Canvas>(includeInactive: true)!
            .With(mark.With(new ClipPlayer(bob) { PlayOnEnable = true }));
        contract._targets.Add(target);
        return this;
    }

    /// <summary>An animal that is only in the way.</summary>
    public AssassinPlan Guard(float x, AITemplate animal)
    {
        Place(x, animal);
        return this;
    }

    // A puzzle must not grow harder with the island's enemies.
    AITemplate Place(float x, AITemplate animal)
    {
        var creature = animal.Instance().Named(animal.Owner.Name).At(ground.Above(x));
        (creature._level, creature.level, creature.reach) = (null, 1, 8);
        ground.Add(creature);
        return creature;
    }
}
