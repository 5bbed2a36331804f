namespace Quibbo.Tests;

public sealed class WorldsJourney : Journey
{
    const int Laps = 2;

    /// <summary>Each lap deals other animals and props, and pools keep what their busiest moment needed.</summary>
    const float Leeway = 1.1f;

    [Fact]
    public void One_run_goes_round_the_five_worlds_again_and_again_and_nothing_piles_up()
    {
        Begin("--minutes 60 --attack 30 --defence 30 --punch 20 --revive");
        var worlds = Worlds.All.GetWorlds().Select(world => world.id).ToList();
        var rules = (RulesIsland)GameRules.script!;
        List<string> entered = [];
        rules.BossCleared += () => entered.Add(rules.GetNextWorld().id);

        // No strength keeps a fighter out of the water, so the second chances never run out.
        rules.Resurrect += () => Stats.ReviveOffers.Amount = 0;

        var peaks = new int[Laps];
        Game.Ticked += _ =>
        {
            if (Clock.Frame % Clock.TicksPerSecond == 0 && entered.Count / worlds.Count is < Laps and var lap)
                peaks[lap] = Math.Max(peaks[lap], Scene.AllObjects().Count());
        };
        PlayUntil(() => entered.Count == Laps * worlds.Count || Game.Tally.Runs > 1);

        Assert.Equal(Enumerable.Range(1, Laps * worlds.Count).Select(turn => worlds[turn % worlds.Count]), entered);
        Assert.Equal((1, worlds[0]), (Game.Tally.Runs, rules.GetWorld()!.id));
        Assert.All(peaks, peak => Assert.InRange(peak, 1, peaks[0] * Leeway));
    }
}
