namespace Quibbo.Content;

/// <summary>The round stage of every fight. Islands have their tops near y = 0.</summary>
public static class Arena
{
    public const float Radius = 28;
    public const float WaterLine = Cameras.WaterLine;

    /// <summary>How far down islands and abysses reach; no camera sees below it.</summary>
    public const float Bed = -18;

    const int Stations = 161;
    const float RimWidth = 0.22f;

    public static readonly Vector2 Centre = new(0, 4);

    /// <summary>The circle that creatures must stay in, and the frame that hides what lies beyond it.</summary>
    public static MaskContainer Ring(Theme? theme = null)
    {
        var border = new WorldBorder
        {
            innerRadius = Radius,
            outerRadius = 8 * Radius,
            numberOfSegments = Stations,
        };
        var fill = new MeshView
        {
            Material = new() { Color = (theme ?? Themes.Blossom).Frame },
            SortingLayer = SortingLayer.Frame,
        };
        var rim = new LineView
        {
            Points =
            [
                .. Enumerable.Range(0, Stations).Select(i => Radius * Maths.Direction(360f * i / (Stations - 1))),
            ],
            WorldSpace = false,
            Width = RimWidth,
            Color = Palette.Cream,
            SortingLayer = SortingLayer.Frame,
        };
        return new MaskContainer { dist = Radius, border = border }
            .On("Arena")
            .With(
                new GravityChanger { _gravity = new(0, Layers.Gravity) },
                Node("Border", border, fill),
                Node("Rim", rim)
            )
            .At(Centre);
    }
}
