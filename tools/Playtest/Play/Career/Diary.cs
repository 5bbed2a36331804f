/*
 * Turns changes in a career into timed lines of text. The constructor marks what the save already
 * holds as known and subscribes to scene loads and coin changes. After that each Update compares
 * the present standing with what is known and notes the difference. Runs and coins are tallied by
 * the event handlers, so the lines written at a game over draw on both.
 */
namespace Quibbo.Playtest;

/// <param name="Run">The island run during or after which it happened; 0 before the first.</param>
sealed record Milestone(float Minutes, int Run, string What);

/// <summary>Notes when a career passes each of its milestones.</summary>
sealed class Diary
{
    readonly Tally _tally;
    readonly HashSet<string> _noted = [];
    readonly List<Milestone> _timeline = [];
    int _runs;
    int _coins;
    int _earned;

    public Diary(Tally tally)
    {
        _tally = tally;
        _noted.UnionWith(Standing);
        Scene.Loaded += _ => WatchRun();
        // The right side is worked out before either field changes, so the old balance is still
        // there to compare. Only rises count as earned: a balance going from 0 to 100, 40 and 70
        // gives 100 + 0 + 30 = 130.
        Counters.Coins.OnChange += coins =>
            (_earned, _coins) = (_earned + Math.Max(coins.Amount - _coins, 0), coins.Amount);
    }

    public List<Milestone> Bosses { get; } = [];
    public Milestone? FirstUpgrade { get; private set; }
    public Milestone? FirstLevel { get; private set; }

    static int Level => Progression.Ladder.Index + 1;

    static string Steps => $"{Upgrades.Attack.CurrStep}/{Upgrades.Defence.CurrStep}/{Upgrades.PowerPunch.CurrStep}";

    /// <summary>All that the player has, in words; whatever is new among them is a milestone.</summary>
    static IEnumerable<string> Standing =>
        Skins
            .All.GetAllSkins()
            .Where(skin => skin.IsCollected())
            .Select(skin => $"fighter {skin.Name}")
            .Concat([$"level {Level}", $"upgrades {Steps}"])
            .Concat(Boosters.Coins.IsInUse() ? ["coin booster"] : [])
            .Concat(
                MissionManager.script.GetActiveMission() is { WasRewarded: true } done ? [$"mission {done.id}"] : []
            );

    public void Update()
    {
        // Add is true only for a string not seen before, so each standing is noted once, even if
        // the player returns to it.
        foreach (var news in Standing.Where(_noted.Add))
            Note(news);
        // Uses Now rather than Note because the loop above has already put the new level on the
        // timeline.
        if (FirstLevel is null && Level > 1)
            FirstLevel = Now("first level");
        if (FirstUpgrade is null && Upgrades.Tree.GetCurrentTotalSteps() > 0)
            FirstUpgrade = Now("first upgrade");
        // Adds at most one boss a call, so a second one beaten meanwhile waits for the next
        // Update.
        if (Bosses.Count < _tally.BossesBeaten)
            Bosses.Add(Note($"boss {Bosses.Count + 1} beaten at level {Level} with upgrades {Steps}"));
    }

    public string ToText(bool withTimeline)
    {
        // The short form runs first level, first upgrade, bosses, whatever their times; OfType
        // drops those not reached yet.
        IEnumerable<Milestone?> shown = withTimeline ? _timeline : Bosses.Prepend(FirstUpgrade).Prepend(FirstLevel);
        return string.Join(
            '\n',
            shown.OfType<Milestone>().Select(it => $"{it.Minutes, 6:F1} min  run {it.Run, 3}  {it.What}")
        );
    }

    void WatchRun()
    {
        if (GameRules.script is not RulesIsland rules)
            return;
        _runs++;
        rules.GameOver += () =>
            Note(
                $"    fell in world {Island.Progress.WorldsCleared} after {Stats.SegmentsCleared.Amount} islands "
                    + $"with {Stats.TotalCoins.Amount} coins; {_earned} coins and {Progression.Experience.GetXP()} XP so far"
            );
    }

    Milestone Now(string what) => new(Clock.RealTime / 60, _runs, what);

    Milestone Note(string what)
    {
        _tally.NoteProgress();
        _timeline.Add(Now(what));
        return _timeline[^1];
    }
}
