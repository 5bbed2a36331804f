namespace Quibbo.Engine;

/// <summary>The keys that a clip has for one property of one target.</summary>
internal sealed class Track(object target, Property property, TrackKeys keys)
{
    public object Target { get; } = target;
    public Property Property { get; } = property;
    public TrackKeys Keys { get; } = keys;

    /// <summary>The value before any clip ran. Kept here so that a copy made in mid-motion inherits the true one.</summary>
    public TrackValue? Rest { get; set; }
}

/// <summary>Any animated value: numbers, which blend, or a choice such as a sprite, which does not.</summary>
internal readonly record struct TrackValue(Vector4 Numbers, object? Choice = null)
{
    public float Number => Numbers.X;
    public Vector2 Vector => Numbers.AsVector2();
    public Color Color => new(Numbers.X, Numbers.Y, Numbers.Z, Numbers.W);

    public static implicit operator TrackValue(float number) => new(new Vector4(number));

    public static implicit operator TrackValue(Vector2 vector) => new(new Vector4(vector, 0, 0));

    public static implicit operator TrackValue(Color color) => new(new Vector4(color.R, color.G, color.B, color.A));
}

/// <summary>A track's values over time.</summary>
[Shared]
internal sealed class TrackKeys
{
    readonly Entry[] _keys;

    TrackKeys(IEnumerable<Entry> keys) => _keys = KeySearch.InOrder(keys);

    public static TrackKeys Of(Keyframe[] keys) => new(keys.Select(key => new Entry(key.Time, key.Value, key.Ease)));

    public static TrackKeys Of(VectorKeyframe[] keys) =>
        new(keys.Select(key => new Entry(key.Time, key.Value, key.Ease)));

    public static TrackKeys Of(ColorKeyframe[] keys) =>
        new(keys.Select(key => new Entry(key.Time, key.Value, key.Ease)));

    public static TrackKeys OfChoices<T>(IEnumerable<(float Time, T Choice)> keys) =>
        new(keys.Select(key => new Entry(key.Time, new(default, key.Choice), Ease.Step)));

    public TrackValue At(float time)
    {
        var (from, to, fraction) = KeySearch.Around(_keys, time, Ease.InOutSine);
        var start = _keys[from].Value;
        return start with { Numbers = Vector4.Lerp(start.Numbers, _keys[to].Value.Numbers, fraction) };
    }

    readonly record struct Entry(float Time, TrackValue Value, Ease? Ease) : IKey;
}
