namespace Quibbo.Game;

/// <summary>A particle on its way to the experience bar.</summary>
public sealed class GainIndocatorItem : PoolItem
{
    /// <summary>How far along its flight it is, from 0 to 1.</summary>
    internal float ratio;

    /// <summary>The start, control point and end of its curve.</summary>
    internal Vector2 from,
        weight,
        to;
    internal float duration;
    internal Action? callback;
}

/// <summary>Flies particles in arcs from one point to another.</summary>
public sealed class GainIndicators : StaticInstance<GainIndicators>
{
    const float Scatter = 2,
        ArcAt = 0.2f,
        ArcHeight = 10,
        SpawnInterval = 0.03f,
        ShrinkFrom = 0.8f;

    internal GainIndocatorItem xp = null!;

    readonly List<GainIndocatorItem> _items = [];

    public static Vector2 GetCurvePoint(Vector2 start, Vector2 end, Vector2 weight, float ratio) =>
        (1 - ratio) * (1 - ratio) * start + 2 * (1 - ratio) * ratio * weight + ratio * ratio * end;

    /// <param name="callback">Runs as each of them arrives.</param>
    public void Add(Vector2 from, Vector2 to, int amount, Action? callback = null) =>
        StartRoutine(Spawn(from, to, amount, callback));

    protected override void HandleStart() => xp.Owner.Active = false;

    // Those in flight go back to the pool by themselves, being its children.
    protected override void HandleDisable() => _items.Clear();

    protected override void HandleFrame()
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            item.ratio += Clock.Delta / item.duration;
            var eased = Ease.InOutExpo.At(item.ratio);
            item.Position = GetCurvePoint(item.from, item.to, item.weight, eased);
            item.Owner.LocalScale = new(1 - MathUtils.RatioFromRatio(ShrinkFrom, 1, eased));
            if (item.ratio < 1)
                continue;
            _items.RemoveAt(i--);
            item.callback?.Invoke();
            item.PutBackInPool();
        }
    }

    IEnumerator<Wait> Spawn(Vector2 from, Vector2 to, int amount, Action? callback)
    {
        for (; amount > 0; amount--)
        {
            var item = PoolManager.script.Get(xp, Position);
            item.Owner.SetParent(Owner);
            item.from = from + Rng.InUnitCircle * Scatter;
            item.weight = Maths.Lerp(item.from, to, ArcAt) + Vector2.UnitY * ArcHeight;
            (item.to, item.ratio, item.callback, item.duration) = (to, 0, callback, Rng.Range(0.5f, 0.7f));
            (item.Position, item.Owner.LocalScale) = (from, new(Rng.Range(0.5f, 1)));
            _items.Add(item);
            yield return Wait.Seconds(SpawnInterval);
        }
    }
}
