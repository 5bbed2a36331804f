namespace Quibbo.Playtest;

/// <summary>How many times faster than real time the skilled bot plays through the five worlds, its thinking included.</summary>
sealed class RealTimeFactor : IFigure
{
    public string Name => "realTimeFactor";

    public double Measure() => Sittings.Tour().PlayToTheEnd().RealTimeFactor;
}
