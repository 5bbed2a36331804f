/*
 * Plays one save from its free gift to a skipped world, then starts the program again and compares
 * what the player owns. The steps of the single fact depend on their order, because each asserts
 * totals that the steps before it left behind, such as a purse holding only the gift. Progress
 * lives in the game's static counters, so a step notes its own starting value before it acts. A
 * bot plays up to each wanted moment through PlayUntil, and DoubleClick presses the buttons whose
 * effect is measured.
 */
namespace Quibbo.Tests;

/// <summary>Nothing is given here: every coin is earned in the real scenes, by pointer.</summary>
public sealed class CareerJourney : Journey
{
    const string Career = "--mode career --minutes 90";

    readonly RandomBot _careless = new();

    static int Coins => Counters.Coins.Amount;

    static int Level => Progression.Ladder.Index + 1;

    /// <summary>
    /// A world must be loaded as well, so a scene that has the island rules but no world yet does
    /// not count as a run.
    /// </summary>
    static bool IsInARun =>
        GameRules.script is RulesIsland rules && !rules.IsGameOver() && rules.GetWorld() is not null;

    /// <summary>
    /// Tuples compare by value even when boxed, so one Assert.Equal covers all of this. Each read
    /// builds a new snapshot, which is why one taken earlier keeps its old numbers.
    /// </summary>
    static object Belongings =>
        (
            (Coins, Counters.Hearts.Amount, Counters.Belt.Amount, Progression.Experience.GetXP()),
            (Upgrades.Attack.CurrStep, Upgrades.Defence.CurrStep, Upgrades.PowerPunch.CurrStep),
            (Skins.All.ActiveSkin.Name, Skins.All.GetCollectedAmount()),
            (Island.Progress.WorldsCleared, Island.Progress.SavedVenueId, Stats.BossesKilled.Amount),
            (MissionManager.script.GetActiveMission().WasRewarded, OverlayTimeReward.IsRewardAvailable())
        );

    Player Fighter => Game.Mode.Fighter!;

    [Fact]
    public void A_new_player_earns_spends_and_finds_it_all_there_after_a_restart()
    {
        Begin(Career);
        TakeTheFreeGift();
        PlayUntil(() => IsInARun);
        Assert.Equal((true, 1), (Tutorials.Swipe.HasSeen, Level));

        EndARunAndClaim("Claim", times: 1);
        CollectTheFirstLevel();
        EndARunAndClaim("ClaimWithVideo", times: 2);
        OpenABossChest();
        FeelTheUpgrades();
        WearABoughtFighter();
        PlayUntil(() => MissionManager.script.GetActiveMission().WasRewarded);
        SkipAWorld();

        var before = Belongings;
        Begin(Career);
        Assert.Equal(before, Belongings);
        PlayUntil(() => IsInARun);
        Assert.Contains(nameof(Skins.Fox), Fighter.Owner.Name);
        Assert.Equal(Island.Progress.SavedVenueId, ((RulesIsland)GameRules.script!).GetWorld()!.id);
    }

    static bool Shows<T>()
        where T : Overlay => Scene.Find<T>()?.IsOpen() == true;

    static UIButton? Reachable(string name) => Screens.Buttons().Find(button => button.Owner.Name == name);

    /// <summary>
    /// Both clicks land on one pixel with no tick between them, so a reward that paid twice would
    /// break the exact sums asserted by the callers. The button is looked up again after the wait,
    /// in case it moved meanwhile.
    /// </summary>
    void DoubleClick(string name)
    {
        TickUntil(() => Reachable(name) is not null);
        Game.Wait(0.6f);
        var pixel = Screens.PixelOf(Reachable(name)!)!.Value;
        Hands.Click(pixel);
        Hands.Click(pixel);
    }

    void TakeTheFreeGift()
    {
        PlayUntil(Shows<OverlayTimeReward>);
        DoubleClick("Claim");
        Assert.Equal((Pace.FreeGiftCoins, false), (Coins, OverlayTimeReward.IsRewardAvailable()));
    }

    void EndARunAndClaim(string button, int times)
    {
        PlayUntil(() => IsInARun && Stats.EnemiesKilled.Amount >= 3);
        PlayUntil(Shows<OverlayDeathScreen>, _careless);
        var (before, collected) = (Coins, (int)Stats.TotalCoins.Amount);
        // With nothing collected, the sum below would prove nothing about the claim.
        Assert.NotEqual(0, collected);

        DoubleClick(button);
        TickUntil(() => Coins != before);
        // One more tick gives a second payment the chance to show. With 100 coins before and 30
        // collected, one share must give 130 and two shares 160.
        Game.Tick();
        Assert.Equal(before + times * collected, Coins);
    }

    void CollectTheFirstLevel()
    {
        var before = Coins;
        PlayUntil(Shows<OverlayLevelUpReward>);
        PlayUntil(() => !Shows<OverlayLevelUpReward>());
        Assert.Equal((2, 1, before + Pace.CoinsAtLevel(2)), (Level, Counters.Belt.Amount, Coins));
    }

    void OpenABossChest()
    {
        PlayUntil(() => Stats.BossesKilled.Amount == 1);
        var (before, collected) = (Coins, Stats.TotalCoins.Amount);
        // The end of the run also stops the wait, so a loss after the boss cannot keep it going.
        PlayUntil(() => Island.Progress.WorldsCleared == 2 || !IsInARun);
        // Coins counted by the run itself are taken out: a purse that grew by 120 while the run's
        // total grew by 50 leaves 70 for the chest.
        var fromTheChest = Coins - before - (Stats.TotalCoins.Amount - collected);
        Assert.InRange(fromTheChest, Pace.BossChestLeast, Pace.BossChestMost);
    }

    void FeelTheUpgrades()
    {
        PlayUntil(() => Upgrades.Attack.CurrStep > 0 && Upgrades.Defence.CurrStep > 0 && IsInARun);
        Assert.True(Fighter.pushForce.stealStengthMultilplier > 1);
        Assert.True(Fighter.pushForce.GetLife() > Pace.BaseStrength);
    }

    void WearABoughtFighter()
    {
        // The price dialog must be gone before the fox's button is pressed.
        PlayUntil(() => Skins.Fox.IsCollected() && !Shows<OverlayConfirmPrice>());
        DoubleClick(nameof(Skins.Fox));
        PlayUntil(() => IsInARun);
        Assert.Contains(nameof(Skins.Fox), Fighter.Owner.Name);
    }

    void SkipAWorld()
    {
        PlayUntil(Shows<OverlaySkipWorld>, _careless);
        var world = Island.Progress.WorldsCleared;
        DoubleClick("Skip");
        PlayUntil(() => IsInARun);
        Assert.Equal(world + 1, Island.Progress.WorldsCleared);
    }
}
