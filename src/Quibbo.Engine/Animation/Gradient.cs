namespace Quibbo.Engine;

/// <summary>A colour over time: <c>new((0, yellow), (0.3f, orange), (1, clear))</c>.</summary>
[Shared]
public sealed class Gradient(params ColorKeyframe[] keys)
{
    readonly ColorKeyframe[] _keys = KeySearch.InOrder(keys);

    /// <summary>The colours spread evenly from time 0 to time 1.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => new ColorKeyframe(i / Math.Max(colors.Length - 1f, 1), color))]);

    public Color At(float time)
    {
        var (from, to, fraction) = KeySearch.Around(_keys, time, Ease.Linear);
        return Color.Lerp(_keys[from].Value, _keys[to].Value, fraction);
    }
}
