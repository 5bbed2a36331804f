namespace Quibbo.Playtest;

/// <summary>Full garbage collections that begin while a fight is on, in a run through the five worlds.</summary>
sealed class FightFullCollections : IFigure
{
    public string Name => "fightFullCollections";

    public double Measure()
    {
        var (inFights, before, wasFighting) = (0, 0, false);
        var game = Sittings.Tour();
        game.Ticked += _ =>
        {
            var now = GC.CollectionCount(GC.MaxGeneration);
            if (wasFighting && IsFighting())
                inFights += now - before;
            (before, wasFighting) = (now, IsFighting());
        };
        game.PlayToTheEnd();
        return inFights;

        bool IsFighting() => game.Tally.SecondsInSegment > 0 && !game.Tally.IsAtChest;
    }
}
