namespace Quenwick.Placeholder;

/// <summary>A spawn point that fills its segment while the segment is being made, before anything in it starts.</summary>
public abstract class Placeholder : Behaviour
{
    internal PlaceholderItemSet? itemSet;

    /// <summary>Its group decides whether it spawns.</summary>
    internal bool _usePlaceholderGroup;
    internal bool spawnOnAwake = true;

    /// <summary>Off, the items go to the placeholder's parent and the placeholder goes away.</summary>
    internal bool spawnInThisTransform;

    protected SceneObject? ItemParent => spawnInThisTransform ? Owner : Owner.Parent;

    public PlaceholderItemSet? GetItemSet() => itemSet;

    public bool UsingPlaceholderGroup() => _usePlaceholderGroup;

    public abstract void Spawn();

    protected override void HandleCreate()
    {
        if (spawnOnAwake && !_usePlaceholderGroup)
            Spawn();
    }

    /// <summary>The item is in place before it is created, as an enemy takes the centre of its territory from there.</summary>
    protected void Place(SceneObject template, Vector2 offset) =>
        template.Copy(Position + offset, template.LocalRotation, ItemParent);

    protected void FinishSpawning()
    {
        if (!spawnInThisTransform)
            Owner.Destroy();
    }
}

/// <summary>Lets one of several placeholders spawn.</summary>
public class PlaceholderGroup : Behaviour
{
    internal Placeholder[] sets = [];
    internal bool spawnOnAwake = true;

    public virtual Placeholder PickSet() => sets[Rng.Range(0, sets.Length)];

    /// <summary>Takes in every placeholder on this object and below it.</summary>
    public void UpdateSets() => sets = [.. GetAllInChildren<Placeholder>()];

    protected override void HandleCreate()
    {
        if (spawnOnAwake && sets.Length > 0)
            PickSet().Spawn();
    }
}
