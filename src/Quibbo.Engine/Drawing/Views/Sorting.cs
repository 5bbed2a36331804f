namespace Quibbo.Engine;

/// <summary>The planes of the picture, from back to front.</summary>
public enum SortingLayer
{
    Background = -2,
    Scenery = -1,
    Default = 0,
    Characters = 1,
    Effects = 2,
    Foreground = 3,
    Frame = 4,
    UI = 5,
    Top = 6,
}

/// <summary>
/// Something with a place in the draw order: by layer, then by order, and then as the object tree reads,
/// so that children cover their parents and later siblings earlier ones.
/// </summary>
public abstract class Sorted : Component
{
    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }
}

/// <summary>Sorts the views at and below its object among themselves, and draws them as one at its own place.</summary>
public sealed class SortingGroup : Sorted;
