namespace Quibbo.Playtest;

/// <summary>The island, until the boss of every world is beaten.</summary>
sealed class TourMode : IslandMode
{
    Tally? _tally;

    public override string Name => "tour";

    public override bool IsFinished => _tally?.BossesBeaten >= Worlds.All.GetWorlds().Count();

    /// <summary>A sitting with a fighter strong enough to get through.</summary>
    public static Playthrough Sitting() =>
        new(PlayOptions.Parse("--mode tour --minutes 60 --attack 150 --defence 150 --revive".Split(' ')));

    public override void Prepare(Playthrough game)
    {
        base.Prepare(game);
        _tally = game.Tally;
    }
}
