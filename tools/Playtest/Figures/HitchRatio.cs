namespace Quibbo.Playtest;

/// <summary>The 99.9th-percentile tick of a run through the five worlds, against the time that a tick has.</summary>
sealed class HitchRatio : IFigure
{
    public string Name => "hitchRatio";

    public double Measure()
    {
        List<TimeSpan> ticks = [];
        var game = Sittings.Tour();
        game.Ticked += ticks.Add;
        game.PlayToTheEnd();
        ticks.Sort();
        return ticks[ticks.Count * 999 / 1000].TotalSeconds / Clock.TickLength;
    }
}
