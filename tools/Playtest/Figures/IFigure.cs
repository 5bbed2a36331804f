namespace Quibbo.Playtest;

/// <summary>One number of the benchmark. Implementing this is all it takes to add one.</summary>
interface IFigure
{
    /// <summary>Its key in the JSON.</summary>
    string Name { get; }

    bool NeedsDisplay => false;

    double Measure();
}
