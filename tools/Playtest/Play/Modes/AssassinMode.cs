/*
 * Plays a fixed list of levels by launching at prepared angles. The number of levels won picks the
 * scene, the solution and the attempt counter together, so a win moves all three on. One TakeTurn
 * plays a whole attempt through to game over; the screens between attempts are left to the bot,
 * guided by Appeal.
 */
namespace Quibbo.Playtest;

/// <summary>The six levels in order. The skilled bot knows each solution, aims less than exactly, and retries.</summary>
sealed class AssassinMode : PlayMode
{
    const float AimError = 3,
        Patience = 7;

    /// <summary>For each level its launches: the seconds to wait before each, and its angle.</summary>
    static readonly (float Wait, float Angle)[][] Solutions =
    [
        [(0.5f, 75), (0.5f, -30)],
        [(0.5f, 10)],
        [(0.5f, 80), (0.2f, 50)],
        [(0.5f, 10)],
        [(0.5f, 90), (0.4f, 15), (0.8f, 25)],
        [(0.5f, 50), (1.6f, 25), (0.7f, 140), (1.2f, 95), (1.4f, 165)],
    ];

    readonly int[] _attempts = new int[Solutions.Length];
    int _won;

    public override string Name => "assassin";

    public override string SceneName => $"Assassin{_won + 1}";

    public override bool IsFinished => _won == Solutions.Length;

    public override string Summary => $"Levels won: {_won}; attempts: {string.Join(", ", _attempts)}";

    /// <summary>
    /// After a win SceneName is already the next level, so restarting the old scene is refused and
    /// the bot has to go forward. After a loss the two names match and a restart keeps its usual
    /// appeal.
    /// </summary>
    public override int Appeal(UIButton button, Playthrough game) =>
        button is ButtonRestartLevel && Scene.Name != SceneName ? -1 : base.Appeal(button, game);

    public override bool TakeTurn(Playthrough game)
    {
        if (GameRules.script is not RulesAssasin rules || Fighter is not { } fighter || Screens.IsCovered)
            return false;

        // Needs a level still to be won: once all are, _won is past the end of both arrays, and
        // IsFinished has to stop play first.
        _attempts[_won]++;
        game.Wait(1);
        game.Tap(Display.Size / 2);
        foreach (var (wait, angle) in Solutions[_won])
        {
            var aim = game.Options.Bot is SkilledBot ? angle + game.Between(-AimError, AimError) : game.Between(0, 360);
            if (!rules.IsGameOver())
                game.Launch(fighter, hold: wait, reaction: 0, _ => aim);
        }
        // The last launch may still be under way, so the outcome gets up to Patience seconds to
        // settle.
        for (var waited = 0f; waited < Patience && !rules.IsGameOver(); waited += Clock.TickLength)
            game.Tick();

        // One launch too many gives up.
        while (!rules.IsGameOver())
            game.Launch(fighter, hold: 0.2f, reaction: 0, _ => 90);

        if (rules.ShouldCelebrate())
            _won++;
        return true;
    }
}
