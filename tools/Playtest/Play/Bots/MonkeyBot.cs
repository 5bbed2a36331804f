/*
 * Drives the game with random input. Each turn makes one random act, waits a random while and
 * compares the description of the screen with the last one seen. A new description restarts the
 * patience clock and adds to the visits that the table prints. An old one that outlasts its
 * patience makes the bot try the buttons and keys one after another. If that changes nothing, or
 * if the scene has lasted too long although its screens change, the turn counts a stall, closes
 * the open overlays and loads the start scene.
 */
namespace Quibbo.Playtest;

/// <summary>Clicks, drags and presses keys at random, from the program's start on, while the clock jumps by hours.</summary>
sealed class MonkeyBot : Bot
{
    const string StartScene = "Startup";

    /// <summary>After so many seconds on one screen, it tries every way out in turn.</summary>
    const float Patience = 45;

    /// <summary>Of so many runs one is lucky: its enemies drop by themselves, which leads past a boss to its chest.</summary>
    const int RunsPerLuckyOne = 2;

    /// <summary>Seconds without a new scene, in which it may be going to and fro between screens that lead nowhere.</summary>
    const float LongestStay = 900;

    static readonly Key[] _keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];
    /// <summary>
    /// Brawl joins with the first two, three or four of these, so their order decides which hands
    /// play in a small match.
    /// </summary>
    static readonly Key[] _versusKeys = [Key.Q, Key.P, Key.Z, Key.M];
    static readonly Key[] _gameKeys = [Key.Space, Key.Escape, .. _versusKeys];

    readonly SortedDictionary<string, int> _visits = [];
    readonly ClaimWatch _claims = new();
    /// <summary>
    /// Counts how often AnyButton chose each button, by the label it builds, so that the least used
    /// can be preferred.
    /// </summary>
    readonly Dictionary<string, int> _presses = [];
    readonly SkilledBot _champion = new();
    string _screen = "";
    float _screenStart;

    public override string Name => "monkey";

    public override bool FindsItsOwnStalls => true;

    static bool IsPaused => PauseManager.script?.IsAllPaused() == true;

    public override string FirstScene(PlayMode mode) => StartScene;

    public override string Table(Playthrough game) =>
        string.Join('\n', _visits.Select(visit => $"{visit.Value, 6} {visit.Key}"));

    public override void TakeTurn(Playthrough game)
    {
        // Repeated every turn because a loaded scene brings new buttons; the watch unsubscribes
        // before it subscribes, so one claim is not reported twice.
        _claims.WatchScene();
        Act(game);
        game.Wait(game.Dice.Next(12) == 0 ? game.Between(0.5f, 3) : game.Between(0, 0.3f));
        // HasMovedOn must run first, as it updates the screen and its start time. LongestStay is
        // therefore checked only on turns that see a new screen, and FindsAWayOut, which is slow,
        // runs only after 45 seconds on the same one.
        if (
            HasMovedOn()
                ? Clock.TimeInScene < LongestStay
                : Clock.RealTime - _screenStart < Patience || FindsAWayOut(game)
        )
            return;

        game.CountStall(_screen);
        Scene.FindAll<Overlay>().FindAll(overlay => overlay.IsOpen()).ForEach(overlay => overlay.Close());
        Scene.Load(StartScene);
        game.Tick();
        // Without this, a start scene with the same description as the stuck screen would inherit
        // its old time and be searched for a way out at once.
        _screenStart = Clock.RealTime;
    }

    protected override void Fight(Playthrough game, Player fighter)
    {
        if (IsLucky(game))
        {
            game.Mode.Targets.FirstOrDefault(enemy => enemy is not AITemplate { segment: ChestSegment })?.Die();
            // TakeTurn rather than Fight, since it also waits while the fighter is dead or paused,
            // which Act does not check.
            _champion.TakeTurn(game);
            return;
        }

        var angle = game.Between(0, 360);
        game.Launch(fighter, hold: game.Between(0, 0.5f), reaction: 0.1f, _ => angle);
    }

    /// <summary>
    /// Runs 0, 2, 4 and so on are lucky, but only under the island rules and while there is no old
    /// world.
    /// </summary>
    static bool IsLucky(Playthrough game) =>
        GameRules.script is RulesIsland rules && game.Tally.Runs % RunsPerLuckyOne == 0 && rules.GetOldWorld() is null;

    /// <summary>Joins a match with a few hands, and then hammers their keys.</summary>
    static void Brawl(Playthrough game, RulesVersus rules)
    {
        if (rules.playerController.GetPlayers().Count == 0)
            Hold(game, 2, _versusKeys[..game.Dice.Next(2, _versusKeys.Length + 1)]);
        for (var taps = 0; taps < 150 && !rules.IsGameOver(); taps++)
            Hold(game, game.Between(0, 0.3f), Pick(game, _versusKeys));
    }

    static Vector2 Anywhere(Playthrough game) => Display.Size * new Vector2(game.Between(0, 1), game.Between(0, 1));

    static T Pick<T>(Playthrough game, IReadOnlyList<T> choices) => choices[game.Dice.Next(choices.Count)];

    static void Click(Playthrough game, Vector2 pixel) => Drag(game, pixel, pixel, ticks: 0);

    /// <summary>
    /// With 4 ticks the pointer stops at 1/4, 1/2, 3/4 and the end; with 0 it presses and releases
    /// at the start, which makes a click.
    /// </summary>
    static void Drag(Playthrough game, Vector2 from, Vector2 to, int ticks)
    {
        game.Tick(InputEvent.MouseMove(from), InputEvent.Button(MouseButton.Left, down: true));
        for (var tick = 1; tick <= ticks; tick++)
            game.Tick(InputEvent.MouseMove(Vector2.Lerp(from, to, (float)tick / ticks)));
        game.Tick(InputEvent.Button(MouseButton.Left, down: false));
    }

    /// <summary>
    /// Presses all the keys in one tick and releases them in another, so even 0 seconds gives a
    /// full stroke.
    /// </summary>
    static void Hold(Playthrough game, float seconds, params Key[] keys)
    {
        game.Tick([.. keys.Select(key => InputEvent.Keyboard(key, down: true))]);
        game.Wait(seconds);
        game.Tick([.. keys.Select(key => InputEvent.Keyboard(key, down: false))]);
    }

    static void TouchBoth(Playthrough game, Vector2 one, Vector2 other)
    {
        foreach (var phase in new[] { FingerPhase.Began, FingerPhase.Ended })
            game.Tick(InputEvent.Touch(0, phase, one), InputEvent.Touch(1, phase, other));
    }

    void Act(Playthrough game)
    {
        // Of 200 rolls, 1 moves the clock, 3 wait, 181 fight and 15 fiddle. A fighting roll whose
        // conditions fail falls through to fiddling, so menus get nearly all rolls.
        switch (game.Dice.Next(200))
        {
            case 0:
                // The upper bound is exclusive: from 6 hours back to 29 hours ahead.
                game.Host.Now += TimeSpan.FromHours(game.Dice.Next(-6, 30));
                break;
            case < 4:
                // Long enough for a video to end, or an offer to run out.
                game.Wait(game.Between(5, 8));
                break;
            case < 185 when GameRules.script is RulesVersus rules && !rules.IsGameOver() && !IsPaused:
                Brawl(game, rules);
                break;
            case < 185 when game.Mode.Fighter is { } fighter && !Screens.IsCovered:
                Fight(game, fighter);
                break;
            default:
                Fiddle(game);
                break;
        }
    }

    /// <summary>Buttons are small, so chance alone would seldom get far. Half of the time it takes the least worn.</summary>
    Vector2 AnyButton(Playthrough game)
    {
        if (Screens.Buttons() is not [_, ..] buttons)
            return Anywhere(game);
        var button = game.Dice.Next(2) == 0 ? Pick(game, buttons) : buttons.MinBy(Wear)!;
        _presses[Label(button)] = Wear(button) + 1;
        // Never null here, because Buttons keeps only those with a reachable pixel and no tick has
        // passed since.
        return Screens.PixelOf(button)!.Value;

        int Wear(UIButton it) => _presses.GetValueOrDefault(Label(it));
        // The index tells apart buttons of the same name on one screen.
        string Label(UIButton it) => $"{_screen} {it.Owner.Name} {buttons.IndexOf(it)}";
    }

    void Fiddle(Playthrough game)
    {
        switch (game.Dice.Next(20))
        {
            case < 5:
                Click(game, AnyButton(game));
                break;
            case < 8:
                // Both clicks go to the same pixel, at most about 0.15 seconds apart, well within
                // the time in which ClaimWatch reports a second payment.
                var pixel = AnyButton(game);
                Click(game, pixel);
                game.Wait(game.Between(0, 0.15f));
                Click(game, pixel);
                break;
            case < 9:
                TouchBoth(game, AnyButton(game), AnyButton(game));
                break;
            case < 13:
                Click(game, Anywhere(game));
                break;
            case < 16:
                Drag(game, Anywhere(game), Anywhere(game), game.Dice.Next(1, 30));
                break;
            case < 17:
                game.Tick(InputEvent.MouseMove(Anywhere(game)), InputEvent.Wheel(new(0, game.Dice.Next(-5, 6))));
                break;
            case < 18:
                Hold(game, 0, Pick(game, _keys));
                break;
            default:
                // Each of the six keys joins with a chance of one in three, so two on average, and
                // sometimes none.
                Hold(game, game.Dice.Next(6) == 0 ? 4 : 0.1f, [.. _gameKeys.Where(_ => game.Dice.Next(3) == 0)]);
                break;
        }
    }

    /// <summary>
    /// Reports a change only once: it stores the new description, so a second call on the same
    /// screen returns false.
    /// </summary>
    bool HasMovedOn()
    {
        var screen = Screens.Describe();
        if (screen == _screen)
            return false;
        (_screen, _screenStart) = (screen, Clock.RealTime);
        _visits[screen] = _visits.GetValueOrDefault(screen) + 1;
        return true;
    }

    bool FindsAWayOut(Playthrough game)
    {
        // The pixels are collected before the first attempt. Three buttons give 11 attempts: 3
        // clicks, the middle, 6 keys and a last long wait.
        Action[] tries =
        [
            .. Screens
                .Buttons()
                .Select(Screens.PixelOf)
                .Append(Display.Size / 2)
                .Select(pixel => (Action)(() => Click(game, pixel!.Value))),
            .. _gameKeys.Select(key => (Action)(() => Hold(game, 0, key))),
            () => game.Wait(Patience),
        ];
        // Any stops at the first attempt that changes the screen, and each gets 2 seconds to show
        // an effect.
        return tries.Any(attempt =>
        {
            attempt();
            game.Wait(2);
            return HasMovedOn();
        });
    }
}
