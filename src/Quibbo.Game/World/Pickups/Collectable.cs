namespace Quibbo.Game;

/// <summary>Something that is taken by touch, once.</summary>
public class Collectable : Behaviour
{
    /// <summary>With the collector, or with nobody when code pays it out.</summary>
    public event Action<SceneObject?>? onCollected;

    internal SceneObject[] _itemsToDestroyUponCollect = [];
    internal SceneObject[] _itemsToHideUponCollect = [];
    internal RandomSound? _sound;

    public bool canBeCollected = true;

    public virtual void Collect(SceneObject? other)
    {
        if (!canBeCollected)
            return;
        onCollected?.Invoke(other);
        _sound?.PlayAndMoveToRoot();
        Get<Collider>()?.Enabled = false;
        foreach (var item in _itemsToDestroyUponCollect)
            item.Destroy();
        foreach (var item in _itemsToHideUponCollect)
            item.Active = false;
    }
}

/// <summary>Takes the pickups that it touches.</summary>
public sealed class Collector : Behaviour
{
    public event Action<Collectable>? ItemCollected;

    public bool canCollect = true;

    protected override void HandleTriggerStay(Collider other)
    {
        // Another collector may have taken it earlier in this same step.
        if (!canCollect || !other.Enabled || other.Get<Collectable>() is not { } collectable)
            return;
        ItemCollected?.Invoke(collectable);
        collectable.Collect(Owner);
    }
}
