namespace Quibbo.Game;

/// <summary>Marks a pooled object, which is free for reuse while it is inactive.</summary>
public class PoolItem : Behaviour
{
    [Transient]
    public bool wasAddedViaPool;

    bool _poolable;

    public bool IsPoolable() => _poolable;

    public virtual void PutBackInPool() => Owner.Active = false;

    protected override void HandleEnable() => _poolable = false;

    protected override void HandleDisable()
    {
        _poolable = true;
        PutBackInPool();
    }
}
