namespace Quibbo.Playtest;

/// <summary>Full garbage collections that begin while a fight is on, in a run through the five worlds.</summary>
sealed class FightFullCollections : IFigure
{
    public string Name => "fightFullCollections";

    public double Measure()
    {
        var (inFights, before) = (0, GC.CollectionCount(GC.MaxGeneration));
        var game = TourMode.Sitting();
        game.Ticked += _ =>
        {
            var now = GC.CollectionCount(GC.MaxGeneration);
            if (game.Tally.SecondsInSegment > 0)
                inFights += now - before;
            before = now;
        };
        game.Play();
        return inFights;
    }
}
