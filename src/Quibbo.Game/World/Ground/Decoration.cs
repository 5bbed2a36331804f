namespace Quibbo.Game;

/// <summary>Something that stands on a terrain's outline, and keeps its place along it when it is snapped again.</summary>
public sealed class Decoration : Behaviour
{
    /// <summary>Marks a value that is still to be worked out.</summary>
    public const int Unset = -1;

    internal PathTerrain? terrain;
    internal int startIndex = Unset;
    internal int endIndex = Unset;
    internal float ratio = Unset;

    /// <summary>Stands in for the direction of the outline, in the next snap only.</summary>
    internal float forcedRotation = Unset;
    internal float offsetRotation;

    /// <summary>It stands upright on an outline that runs counter-clockwise.</summary>
    public void SnapToMesh()
    {
        terrain ??= GetInParents<LevelSegment>()?.GetInChildren<PathTerrain>();
        if (terrain?.SmoothedPoints is not { Length: > 0 } path)
        {
            Logger.Info(terrain is null ? "Terrain not found!" : "There is no path!");
            return;
        }

        if (startIndex == Unset)
            startIndex = GetSnapIndex(terrain);
        startIndex = Math.Max(startIndex % path.Length, 0);
        endIndex = (startIndex + 1) % path.Length;

        var (from, to) = (path[startIndex] + terrain.Position, path[endIndex] + terrain.Position);
        if (ratio == Unset)
            ratio = from == to ? 0 : Vector2.Distance(from, Position) / Vector2.Distance(from, to);
        Owner.Position = Maths.Extrapolate(from, to, ratio);

        var angle = forcedRotation == Unset ? (to - from).Angle() : forcedRotation;
        forcedRotation = Unset;
        Owner.Rotation = angle + (terrain.Inverted ? 360 : 180) + offsetRotation;
    }

    int GetSnapIndex(PathTerrain ground) =>
        ground.Points.Index().MinBy(point => Vector2.Distance(point.Item + ground.Position, Position)).Index;
}

/// <summary>Something that keeps a fixed offset from one of a terrain's authored points.</summary>
public sealed class DecorationGround : Behaviour
{
    internal PathTerrain terrain = null!;
    internal int index;
    internal Vector2 offset;

    public void Snap() => Owner.Position = terrain.Points[index] + terrain.Position + offset;
}

/// <summary>Ties each point of a decorative terrain to a point of the ground.</summary>
public sealed class DecorationTerrain : Behaviour
{
    internal PathTerrain terrain = null!;
    internal PathTerrain decoration = null!;
    internal List<PointData> points = [];

    public void Snap()
    {
        var shift = terrain.Position - decoration.Position;
        for (var i = 0; i < decoration.Points.Length; i++)
            decoration.Points[i] = terrain.Points[points[i].index] + shift + points[i].offset;
        decoration.Rebuild();
    }

    public readonly record struct PointData(int index, Vector2 offset);
}
