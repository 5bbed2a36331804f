namespace Quibbo.Engine;

/// <summary>Where text, or a layout's children, sit inside a rectangle; also the nine usual anchors and pivots.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Anchors as points.</summary>
public static class AnchorPoints
{
    /// <summary>The anchor's place in a rectangle, from (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    public static Vector2 Point(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
