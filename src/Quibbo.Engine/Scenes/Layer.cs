using System.Runtime.CompilerServices;

namespace Quibbo.Engine;

/// <summary>One of 32 groups of objects, for collisions, queries and cameras.</summary>
public readonly record struct Layer(int Index)
{
    public const int Count = 32;

    static readonly List<string> _names = ["Default"];

    public static Layer Default => default;

    public string Name => Index < _names.Count ? _names[Index] : "";

    /// <summary>A name takes the next free layer when it is first used, and keeps it.</summary>
    public static Layer Named(string name)
    {
        if (!_names.Contains(name))
            _names.Add(_names.Count < Count ? name : throw new InvalidOperationException($"No layer left for {name}."));
        return new Layer(_names.IndexOf(name));
    }

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public override string ToString() => Name;
}

/// <summary>A set of layers: <c>Layers.Ground | Layers.Props</c>.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
