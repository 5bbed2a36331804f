namespace Quibbo.Playtest;

/// <summary>A player with one finger. Deriving from this is all it takes to add one.</summary>
abstract class Bot : INamed
{
    const float ReadingTime = 0.6f;

    public abstract string Name { get; }

    /// <summary>Otherwise a minute in which no fight gets on is a stall.</summary>
    public virtual bool FindsItsOwnStalls => false;

    public virtual string FirstScene(PlayMode mode) => mode.FirstScene;

    /// <summary>Where the time went, for <c>--table</c>.</summary>
    public virtual string Table(Playthrough game) => game.Tally.ToTable();

    /// <summary>Does one thing, which takes at least a tick: fights if it can, else gets on through the screens.</summary>
    public virtual void TakeTurn(Playthrough game)
    {
        if (game.Mode.TakeTurn(game))
            return;

        if (game.Mode.Fighter is not { } fighter || Screens.IsCovered)
            PressOn(game);
        else if (fighter.HasDied() || fighter.IsPaused())
            game.Tick();
        else
            Fight(game, fighter);
    }

    protected abstract void Fight(Playthrough game, Player fighter);

    static void PressOn(Playthrough game)
    {
        var screen = Screens.Describe();
        game.Wait(ReadingTime);
        if (Screens.Describe() == screen)
            PressTheWayOn(game);
    }

    protected static void PressTheWayOn(Playthrough game)
    {
        var best = Screens.Buttons().GroupBy(button => game.Mode.Appeal(button, game)).MaxBy(group => group.Key);
        if (best is { Key: >= 0 } && Screens.PixelOf(best.ElementAt(game.Dice.Next(best.Count()))) is { } pixel)
            game.Tap(pixel);
    }
}
