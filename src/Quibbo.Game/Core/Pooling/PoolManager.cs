namespace Quibbo.Game;

/// <summary>Hands out free copies of often repeated objects. Copies are grouped by their template's name.</summary>
public sealed class PoolManager : ManagerInstance<PoolManager>
{
    readonly Dictionary<string, List<PoolItem>> _groups = [];

    /// <summary>An active copy at this pose: the group's first free one, or else a new one.</summary>
    /// <param name="destroyable">False keeps the copy across scene loads.</param>
    /// <param name="putToFront">Makes a reused copy the first to be tried next time.</param>
    public T Get<T>(T item, Vector2 position, float rotation = 0, bool destroyable = true, bool putToFront = false)
        where T : PoolItem
    {
        var group = GetPoolGroup(item.Owner.Name, autoCreate: true)!;
        if (TakeFree<T>(group) is { } copy)
        {
            (copy.Position, copy.Owner.Rotation) = (position, rotation);
            if (putToFront && group.Remove(copy))
                group.Insert(0, copy);
        }
        else
        {
            group.Add(copy = item.Copy(position, rotation));
        }

        copy.Owner.Active = true;
        copy.Owner.KeptAcrossScenes |= !destroyable;
        copy.wasAddedViaPool = true;
        return copy;
    }

    /// <summary>The first free copy, walking from the front and dropping the destroyed copies met on the way.</summary>
    static T? TakeFree<T>(List<PoolItem> group)
        where T : PoolItem
    {
        for (var i = 0; i < group.Count; )
        {
            if (!group[i].Exists())
                group.RemoveAt(i);
            else if (group[i] is T { } free && free.IsPoolable())
                return free;
            else
                i++;
        }
        return null;
    }

    /// <summary>Gives the template a <see cref="PoolItem"/> if it has none.</summary>
    public PoolItem Get(
        SceneObject template,
        Vector2 position,
        float rotation = 0,
        bool destroyable = true,
        bool putToFront = false
    ) => Get(template.Get<PoolItem>() ?? template.Add<PoolItem>(), position, rotation, destroyable, putToFront);

    public List<PoolItem>? GetPoolGroup(string id, bool autoCreate = false)
    {
        if (!_groups.TryGetValue(id, out var group) && autoCreate)
            _groups[id] = group = [];
        return group;
    }

    public bool HasPoolItemBeenDestroyed(PoolItem? item) => !item.Exists();

    /// <summary>Puts back the group's active copies, all but the first <paramref name="limit"/> - 1.</summary>
    public void PutAllBackOfType(string itemName, int limit = -1)
    {
        if (GetPoolGroup(itemName) is not { } group)
            return;
        group.RemoveAll(HasPoolItemBeenDestroyed);
        foreach (var copy in group.FindAll(known => known.Owner.Active).Skip(limit - 1))
            copy.PutBackInPool();
    }

    public void PutAllBackOfType(PoolItem? item, int limit = -1)
    {
        if (item.Exists())
            PutAllBackOfType(item.Owner.Name, limit);
    }

    public void PutAllBackOfType(SceneObject? template, int limit = -1) =>
        PutAllBackOfType(template.IfExists()?.Get<PoolItem>(), limit);

    public void DestroyByType(SceneObject template)
    {
        var group = GetPoolGroup(template.Name);
        group?.ForEach(copy => copy.IfExists()?.Owner.Destroy());
        group?.Clear();
    }
}

/// <summary>A note on using the pool: take a copy with <c>PoolManager.script.Get</c>, and deactivate it when done.</summary>
public sealed class PoolManagerReadme : Behaviour
{
    const float Interval = 0.05f;

    internal PoolItem? _testItem = null;

    /// <summary>The place to try a <c>Get</c> of the test item.</summary>
    public void Fire() { }

    protected override void HandleStart() => CallRepeatedly(0, Interval, Fire);
}
