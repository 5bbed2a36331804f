/*
 * Plays several fighters at once through keyboard events. While nobody has joined, TakeTurn holds
 * down one key per player; after that, each turn is a single tick that gathers the taps of all
 * players. Every player has a Thumb that remembers where to go and when to act next. The count of
 * finished matches sets the size of the next one and ends the mode.
 */
namespace Quibbo.Playtest;

/// <summary>Matches of two, three and four players in turn, all on one keyboard.</summary>
sealed class VersusMode : PlayMode
{
    const float GlanceTime = 0.15f,
        AimError = 14,
        DegreesPerTick = 360f / Clock.TicksPerSecond;

    static readonly Key[] _keys = [Key.Q, Key.P, Key.Z, Key.M];

    readonly Dictionary<Player, Thumb> _thumbs = [];

    public override string Name => "versus";

    public override string SceneName => "Versus";

    /// <summary>The points of each finished match, the winner's first.</summary>
    public List<int[]> Matches { get; } = [];

    /// <summary>
    /// Matches start at two players and grow by one, so four keys make three matches.
    /// </summary>
    public override bool IsFinished => Matches.Count == _keys.Length - 1;

    public override string Summary =>
        $"Matches: {string.Join(", ", Matches.Select(points => string.Join(':', points)))}";

    public override bool TakeTurn(Playthrough game)
    {
        if (GameRules.script is not RulesVersus rules || rules.IsGameOver() || Screens.IsCovered)
            return false;

        var players = rules.playerController.GetPlayers();
        if (players.Count == 0)
            Join(game, rules);
        else
            game.Tick([.. players.SelectMany(player => Steer(game, player, players))]);
        // True even if nobody tapped, since the tick has been spent.
        return true;
    }

    void Join(Playthrough game, RulesVersus rules)
    {
        // Fetched before anybody joins and walked through afterwards, so this relies on the list
        // filling while the keys are held.
        var players = rules.playerController.GetPlayers();
        // No match finished gives Q and P, one adds Z, two add M.
        var keys = _keys[..(Matches.Count + 2)];
        game.Wait(1);
        game.Tick([.. keys.Select(key => InputEvent.Keyboard(key, down: true))]);
        game.Wait(2);
        game.Tick([.. keys.Select(key => InputEvent.Keyboard(key, down: false))]);

        // Drops the players of the match before, whose thumbs are of no more use.
        _thumbs.Clear();
        foreach (var player in players)
        {
            _thumbs[player] = new();
            player.pushForce.LifeLost += (_, _) => game.Tally.NoteProgress();
        }
        rules.GameOver += () =>
            Matches.Add([.. players.Select(player => (int)player.scoreItem.GetScore()).OrderDescending()]);
    }

    /// <summary>Taps the player's key when the turning arrow passes the way that they want to go.</summary>
    InputEvent[] Steer(Playthrough game, Player player, List<Player> everyone)
    {
        var thumb = _thumbs[player];
        if (player.HasDied() || Clock.RealTime < thumb.RestsUntil)
            return [];

        // Between glances the old angle stands, so the arrow has a steady goal to come round to.
        if (Clock.RealTime >= thumb.NextGlance)
        {
            var rival = everyone
                .Where(other => other != player && !other.HasDied())
                .MinBy(other => Vector2.Distance(other.Position, player.Position));
            thumb.NextGlance = Clock.RealTime + GlanceTime;
            thumb.Angle =
                game.Options.Bot is SkilledBot
                    ? new Aim(player, rival, GlanceTime, power: 1, side: 0).BestAngle()
                        + game.Between(-AimError, AimError)
                    : game.Between(0, 360);
        }

        var device = (SingleTouchControls)player.movement.controls;
        // The arrow moves in steps from tick to tick and may never match the angle exactly, so
        // anything within DegreesPerTick either way will do.
        if (MathF.Abs(Maths.AngleBetween(device.GetAngle(), thumb.Angle)) > DegreesPerTick)
            return [];

        thumb.RestsUntil = Clock.RealTime + game.Between(0.2f, 0.5f);
        // Press and release go into the same tick, which makes a tap rather than a hold.
        return [InputEvent.Keyboard(device.debugKey, down: true), InputEvent.Keyboard(device.debugKey, down: false)];
    }

    /// <summary>
    /// NextGlance and RestsUntil are moments on Clock.RealTime; starting at zero, they let a new
    /// player glance and tap at once.
    /// </summary>
    sealed class Thumb
    {
        public float Angle,
            NextGlance,
            RestsUntil;
    }
}
