namespace Quibbo.Engine;

/// <summary>A moment of a curve, a gradient or a clip track. Its ease paces the way to it from the key before.</summary>
internal interface IKey
{
    float Time { get; }
    Ease? Ease { get; }
}

/// <summary>A number at a moment, written <c>(time, value)</c> or <c>(time, value, ease)</c>.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease? Ease = null) : IKey
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>A vector at a moment, written <c>(time, x, y)</c> or <c>(time, x, y, ease)</c>.</summary>
public readonly record struct VectorKeyframe(float Time, Vector2 Value, Ease? Ease = null) : IKey
{
    public static implicit operator VectorKeyframe((float Time, float X, float Y) key) =>
        new(key.Time, new(key.X, key.Y));

    public static implicit operator VectorKeyframe((float Time, float X, float Y, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y), key.Ease);
}

/// <summary>A colour at a moment, written <c>(time, colour)</c> or <c>(time, colour, ease)</c>.</summary>
public readonly record struct ColorKeyframe(float Time, Color Value, Ease? Ease = null) : IKey
{
    public static implicit operator ColorKeyframe((float Time, Color Value) key) => new(key.Time, key.Value);

    public static implicit operator ColorKeyframe((float Time, Color Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>The key search that curves, gradients and tracks share.</summary>
internal static class KeySearch
{
    public static T[] InOrder<T>(IEnumerable<T> keys)
        where T : IKey
    {
        T[] ordered = [.. keys.OrderBy(key => key.Time)];
        return ordered.Length > 0 ? ordered : throw new ArgumentException("At least one key is needed.", nameof(keys));
    }

    /// <summary>Where the keys around a moment lie and the eased fraction between them; the outer keys hold.</summary>
    public static (int From, int To, float Fraction) Around<T>(T[] keys, float time, Ease usual)
        where T : IKey
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return (0, 0, 0);
        if (next == keys.Length)
            return (next - 1, next - 1, 0);

        ref readonly var from = ref keys[next - 1];
        ref readonly var to = ref keys[next];
        return (next - 1, next, (to.Ease ?? usual).At((time - from.Time) / (to.Time - from.Time)));
    }
}
