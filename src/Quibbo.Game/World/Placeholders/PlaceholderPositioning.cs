namespace Quenwick.Placeholder;

public interface IPlaceholderPositioner
{
    /// <summary>Where one of so many items goes, as an offset from the placeholder.</summary>
    Vector2 GetPosition(int index, int amount);

    bool IsSpawnRangeAboveMaxAmount(int minSpawnAmount, int maxSpawnAmount);

    /// <summary>How many places there are; -1 for any number.</summary>
    int GetMaxAmount();
}

/// <summary>A layout of items. Scatter comes from the engine's random source, never from the seeded one.</summary>
public abstract class PlaceholderPositioning : DataAsset, IPlaceholderPositioner
{
    public abstract Vector2 GetPosition(int index, int amount);

    public virtual int GetMaxAmount() => -1;

    public bool IsSpawnRangeAboveMaxAmount(int minSpawnAmount, int maxSpawnAmount) =>
        GetMaxAmount() is >= 0 and var places && places < Math.Max(minSpawnAmount, maxSpawnAmount);
}

/// <summary>Places given one by one.</summary>
public sealed class PlaceholderPositioningArray : PlaceholderPositioning
{
    internal Vector2[] position = [];

    public override Vector2 GetPosition(int index, int amount) => position[index];

    public override int GetMaxAmount() => position.Length;
}

/// <summary>Evenly round a circle, beginning on the right.</summary>
public class PlaceholderPositioningCircular : PlaceholderPositioning
{
    internal float radius = 1;

    public override Vector2 GetPosition(int index, int amount) => Maths.Direction(360f / amount * index) * radius;
}

/// <summary>A circle snapped to whole units.</summary>
public sealed class PlaceholderPositioningCircularUnitsFromCenter : PlaceholderPositioningCircular
{
    public override Vector2 GetPosition(int index, int amount) => Vector2.Round(base.GetPosition(index, amount));
}

/// <summary>Row by row from the lower left, and round again when it is full.</summary>
public sealed class PlaceholderPositioningGrid : PlaceholderPositioning
{
    internal int slotsW = 10;
    internal int slotsH = 10;
    internal float width = 10;
    internal float height = 10;
    internal float randomOffset;

    public override Vector2 GetPosition(int index, int amount)
    {
        var (row, column) = Math.DivRem(index % GetMaxAmount(), slotsW);
        return new Vector2(Along(width, column, slotsW), Along(height, row, slotsH)) + Rng.InUnitCircle * randomOffset;
    }

    public override int GetMaxAmount() => slotsW * slotsH;

    static float Along(float length, int slot, int slots) => slots < 2 ? 0 : length / (slots - 1) * slot - length / 2;
}

/// <summary>A straight line. A uniform spacing is from item to item; otherwise it is the whole line's span.</summary>
public sealed class PlaceholderPositioningLine : PlaceholderPositioning
{
    internal float randomVerticalOffset;
    internal float verticalSpacing = 0.5f;
    internal bool uniformVerticalSpacing;
    internal float randomHorizontalOffset;
    internal float horizontalSpacing = 10;
    internal bool uniformHorizontalSpacing;
    internal bool startFromCenter;

    public override Vector2 GetPosition(int index, int amount)
    {
        var gaps = amount - 1;
        if (gaps < 1)
            return Vector2.Zero;

        float Along(float spacing, bool isUniform, float scatter)
        {
            var span = isUniform ? spacing * gaps : spacing;
            return span / gaps * index - (startFromCenter ? span / 2 : 0) + Rng.Range(-scatter, scatter);
        }

        return new Vector2(
            Along(horizontalSpacing, uniformHorizontalSpacing, randomHorizontalOffset),
            Along(verticalSpacing, uniformVerticalSpacing, randomVerticalOffset)
        );
    }
}

/// <summary>Anywhere in a slice of a ring.</summary>
public sealed class PlaceholderPositioningRandomCircular : PlaceholderPositioning
{
    internal float startRadius = 1;
    internal float endRadius = 1;
    internal float startAngle;
    internal float endAngle = 360;

    public override Vector2 GetPosition(int index, int amount) =>
        Maths.Direction(Rng.Range(startAngle, endAngle)) * Rng.Range(startRadius, endRadius);
}

/// <summary>Anywhere in a disc.</summary>
public sealed class PlaceholderPositioningRandomRadius : PlaceholderPositioning
{
    internal float randomRadius;

    public override Vector2 GetPosition(int index, int amount) => Rng.InUnitCircle * randomRadius;
}

/// <summary>Along a wave that repeats every unit, snapped to whole units.</summary>
public sealed class PlaceholderPositioningSine : PlaceholderPositioning
{
    internal float range = 1;
    internal float length = 1;

    public override Vector2 GetPosition(int index, int amount)
    {
        var x = length / amount * index;
        return Vector2.Round(new Vector2(x, range * float.SinPi(2 * x)));
    }
}
