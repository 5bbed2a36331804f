/*
 * Chains the steps of a round so that one that fails skips the rest, and then loads the menu
 * afresh whatever happened. The steps wait through Until, which repeats a check, presses on
 * through screens in the way and counts a stall when patience runs out. Fights are handed to a
 * SkilledBot.
 */
namespace Quibbo.Playtest;

/// <summary>
/// Makes the same round again and again: every screen of the menu, one of the other modes, and a short run
/// with its results. A round is one turn, so even the shortest sitting has a whole one.
/// </summary>
sealed class TouristBot : Bot
{
    const float Settle = 0.7f,
        PlayTime = 3,
        Patience = 180;

    readonly SkilledBot _player = new();

    public override string Name => "tourist";

    public override bool FindsItsOwnStalls => true;

    public override string FirstScene(PlayMode mode) => "Startup";

    public override void TakeTurn(Playthrough game)
    {
        _ = ReachMenu(game) && OpenEveryScreen(game) && TryAMode(game) && ReachMenu(game) && Run(game);
        GoHome(game);
    }

    /// <summary>Gets through whatever screens are due, to a menu that takes clicks.</summary>
    public bool ReachMenu(Playthrough game) =>
        Until(
            game,
            "the menu",
            () => Scene.Name == Startup.FirstScene && Screens.Named("Play") is not null && IsCalm(game)
        );

    protected override void Fight(Playthrough game, Player fighter) => _player.TakeTurn(game);

    static void GoHome(Playthrough game)
    {
        Scene.Load(Startup.FirstScene);
        game.Tick();
    }

    /// <summary>
    /// Waits before it looks, so that a screen which opens a moment late still counts.
    /// </summary>
    static bool IsCalm(Playthrough game)
    {
        game.Wait(Settle);
        return !IsScreenOpen;
    }

    static bool IsScreenOpen => OverlayManager.script.GetNumberOfVisibleOverlays() > 0;

    /// <summary>
    /// A missing or covered button only costs the wait, so callers can pass on what Any or Named
    /// found without checking it.
    /// </summary>
    static void Press(Playthrough game, UIButton? button)
    {
        if (button.Exists() && Screens.PixelOf(button) is { } pixel)
            game.Tap(pixel);
        game.Wait(Settle);
    }

    static UIButton? Any(Playthrough game, Func<UIButton, bool> suits) =>
        Screens.Buttons().Where(suits).ToList() is [_, ..] buttons ? buttons[game.Dice.Next(buttons.Count)] : null;

    static bool LeadsAway(UIButton button) => button.Get<SceneLoader>() is not null;

    /// <summary>
    /// The list is taken once, before the first press. Buttons that load a scene are left out, as
    /// they would destroy the rest of it.
    /// </summary>
    bool OpenEveryScreen(Playthrough game) =>
        Screens
            .Buttons()
            .Where(button => !LeadsAway(button))
            .All(button =>
            {
                Press(game, button);
                if (button is ButtonOpenOverlay && !IsScreenOpen)
                    game.CountStall($"the menu, whose {button.Owner.Name} opens nothing");
                // The check for an open screen keeps this second press from hitting the menu
                // itself when nothing opened.
                Press(game, Any(game, inside => IsScreenOpen && !LeadsAway(inside)));
                return ReachMenu(game);
            });

    bool TryAMode(Playthrough game)
    {
        Press(game, Any(game, button => LeadsAway(button) && button.Owner.Name != "Play"));
        Play(game);
        GoHome(game);
        return true;
    }

    bool Run(Playthrough game)
    {
        Press(game, Screens.Named("Play"));
        if (!Until(game, "a run", () => game.Mode.Fighter is not null))
            return false;

        // A newcomer is led to the tutorial first, which takes too long for a round.
        if (Scene.Name != game.Mode.SceneName)
            Scene.Load(game.Mode.SceneName);
        game.Tick();
        var run = game.Tally.Runs;
        Play(game);
        return Until(
            game,
            "the next run",
            () =>
            {
                // Comparing the run count spares the fighter of the next run, which may already be
                // there when this check repeats.
                if (game.Tally.Runs == run && game.Mode.Fighter is { } fighter && !fighter.HasDied())
                    fighter.Die();
                return game.Tally.Runs > run || Scene.Name != game.Mode.SceneName;
            }
        );
    }

    /// <summary>
    /// Calls the base turn, because this bot's own turn is a whole round and would recurse. The
    /// last turn may overrun PlayTime.
    /// </summary>
    void Play(Playthrough game)
    {
        game.Wait(Settle);
        for (var end = Clock.RealTime + PlayTime; Clock.RealTime < end; )
            base.TakeTurn(game);
    }

    /// <summary>
    /// The goal is checked before the deadline, so reaching it late still succeeds. The check may
    /// itself take time or act, as IsCalm and the one in Run do.
    /// </summary>
    bool Until(Playthrough game, string goal, Func<bool> isReached)
    {
        for (var end = Clock.RealTime + Patience; !isReached(); )
        {
            if (Clock.RealTime > end)
            {
                game.CountStall($"{Screens.Describe()}, on the way to {goal}");
                return false;
            }
            game.Wait(Settle);
            // In the menu a reachable Play button means that nothing is in the way, and pressing
            // on could start something unwanted; elsewhere a covered middle is the sign.
            if (Scene.Name == Startup.FirstScene ? Screens.Named("Play") is null : Screens.IsCovered)
                PressTheWayOn(game);
        }
        return true;
    }
}
