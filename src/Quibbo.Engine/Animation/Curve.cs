namespace Quibbo.Engine;

/// <summary>A number over time, straight between keys that name no ease: <c>new((0, 0), (0.2f, 1, Ease.OutBack), (1, 0))</c>.</summary>
[Shared]
public sealed class Curve(params Keyframe[] keys)
{
    readonly Keyframe[] _keys = KeySearch.InOrder(keys);

    public static Curve Constant(float value) => new(new Keyframe(0, value));

    /// <summary>From one value at time 0 to another at time 1.</summary>
    public static Curve Between(float from, float to, Ease ease = Ease.Linear) => new((0, from), (1, to, ease));

    public float At(float time)
    {
        var (from, to, fraction) = KeySearch.Around(_keys, time, Ease.Linear);
        return float.Lerp(_keys[from].Value, _keys[to].Value, fraction);
    }
}
