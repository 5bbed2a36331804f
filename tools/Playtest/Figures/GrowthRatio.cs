/*
 * Compares the time of a tick at two scene sizes, to show whether its cost grows faster than the
 * number of behaviours.
 */
namespace Quibbo.Playtest;

/// <summary>A tick with 10,000 behaviours against one with 1,000.</summary>
sealed class GrowthRatio : IFigure
{
    public string Name => "growthRatio";

    public double Measure() => Stopwatches.Ratio(() => TickWith(10_000), () => TickWith(1_000));

    static double TickWith(int behaviours)
    {
        Runtime.Start(new HeadlessHost());
        for (int i = 0; i < behaviours; i++)
            Scene.Add(new Drifter().On("Drifter").Owner);
        // One tick and a collection beforehand keep first-time work and setup garbage out of the
        // timing.
        Runtime.Tick();
        GC.Collect();
        // Gives 20 calls for 10,000 behaviours and 200 for 1,000.
        return Stopwatches.Seconds(Runtime.Tick, calls: 200_000 / behaviours);
    }

    sealed class Drifter : Behaviour
    {
        protected override void HandleFrame() => Owner.LocalPosition += Vector2.UnitX * Clock.Delta;
    }
}
