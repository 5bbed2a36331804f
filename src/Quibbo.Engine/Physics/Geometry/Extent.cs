namespace Quibbo.Engine;

/// <summary>An upright box round a shape, for ruling it out cheaply.</summary>
readonly record struct Extent(Vector2 Low, Vector2 High)
{
    /// <summary>Reaches nothing, and adds nothing to another.</summary>
    public static Extent None => new(new(float.MaxValue), new(float.MinValue));

    public static Extent Around(ReadOnlySpan<Vector2> points, float margin)
    {
        var (low, high) = None;
        foreach (var point in points)
            (low, high) = (Vector2.MinNative(low, point), Vector2.MaxNative(high, point));
        return new(low - new Vector2(margin), high + new Vector2(margin));
    }

    public Extent With(Extent other) => new(Vector2.Min(Low, other.Low), Vector2.Max(High, other.High));

    public bool Reaches(in Extent other) =>
        Low.X <= other.High.X && other.Low.X <= High.X && Low.Y <= other.High.Y && other.Low.Y <= High.Y;
}
