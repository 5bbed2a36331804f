/*
 * Captures items that touch the trigger or are passed in, and holds them until they are released.
 * A capture subscribes LeaveAbyss to both events of the item, so asking to leave and being
 * destroyed end in the same release. Subclasses react through the two Parse hooks, outside
 * listeners through Enter and Leave.
 */
namespace Quibbo.Game;

/// <summary>The trigger below the islands. It holds what falls in until that asks to leave or is destroyed.</summary>
public class Abyss : Pauseable
{
    const int Unbounded = -1;
    /// <summary>
    /// A speed of 80 gives the full ratio: 80 * 0.0125 = 1.
    /// </summary>
    const float RatioPerSpeed = 0.0125f;
    const float RatioWithoutBody = 0.5f;
    const float FullWavePower = -20;

    public event Action<AbyssItem>? Enter;
    public event Action<AbyssItem>? Leave;

    /// <summary>With more items than this, each newcomer pushes out the oldest.</summary>
    internal int _cleanUpAfterX = 6;
    internal WaterMesh? mesh;

    readonly List<AbyssItem> _items = [];

    public IReadOnlyList<AbyssItem> GetItems() => _items;

    public void FallIntoAbyss(AbyssItem? item)
    {
        if (!item.Exists() || item.isInAbyss)
            return;
        item.isInAbyss = true;
        item.Owner.Layer = Creature.FloatingLayer;

        // Counted before the newcomer is added: with 6, seven items fit, and the eighth destroys
        // the oldest one that allows it. If none does, all stay.
        if (_cleanUpAfterX != Unbounded && _items.Count > _cleanUpAfterX)
            _items.Find(held => held.canBeDestroyedByAbyss)?.Owner.Destroy();

        item.Leave += LeaveAbyss;
        item.WasDestroyed += LeaveAbyss;
        if (!item.isChildItem)
            _items.Add(item);
        Enter?.Invoke(item);

        var body = item.Get<RigidBody>();
        ParseFallIntoAbyss(item, body, FallRatio(body));
    }

    /// <summary>How hard a fall is, from 0 to 1.</summary>
    public static float FallRatio(RigidBody? body) =>
        body is null ? RatioWithoutBody : Math.Min(body.Velocity.Length() * RatioPerSpeed, 1);

    protected virtual void ParseFallIntoAbyss(AbyssItem item, RigidBody? body, float ratio)
    {
        if (body is not null)
            mesh?.WaveAtPosition(body.Position.X, ratio * FullWavePower);
    }

    protected virtual void ParseLeaveAbyss(AbyssItem item) { }

    protected override void HandleTriggerEnter(Collider other) => FallIntoAbyss(other.Get<AbyssItem>());

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        // LeaveAbyss takes the first item off the list, which is what ends the loop. Releasing
        // before destroying also unsubscribes, so the item's WasDestroyed does not release it
        // twice.
        while (_items is [var item, ..])
        {
            LeaveAbyss(item);
            if (item.canBeDestroyedByAbyss)
                item.Owner.Destroy();
        }
    }

    void LeaveAbyss(AbyssItem item)
    {
        item.Leave -= LeaveAbyss;
        item.WasDestroyed -= LeaveAbyss;
        item.isInAbyss = false;
        _items.Remove(item);
        ParseLeaveAbyss(item);
        Leave?.Invoke(item);
    }
}

/// <summary>An abyss of mud.</summary>
public sealed class Swamp : Abyss;

/// <summary>An abyss of thin air.</summary>
public sealed class MountainAbyss : Abyss;
