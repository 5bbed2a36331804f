namespace Quibbo.Playtest;

/// <summary>The island, until the boss of every world is beaten.</summary>
sealed class TourMode : IslandMode
{
    Tally? _tally;

    public override string Name => "tour";

    public override bool IsFinished => _tally?.BossesBeaten >= Worlds.All.GetWorlds().Count();

    public override void Prepare(Playthrough game)
    {
        base.Prepare(game);
        _tally = game.Tally;
    }
}
