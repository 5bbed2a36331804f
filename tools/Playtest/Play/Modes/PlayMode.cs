namespace Quibbo.Playtest;

/// <summary>What the bots need to know of a game mode. Deriving from this is all it takes to add one.</summary>
abstract class PlayMode : INamed
{
    public abstract string Name { get; }

    /// <summary>Where play begins, and goes on after a stall.</summary>
    public abstract string SceneName { get; }

    public virtual string FirstScene => SceneName;

    /// <summary>Ends the sitting before its time.</summary>
    public virtual bool IsFinished => false;

    /// <summary>The bot's fighter, while there is a fight to play.</summary>
    public virtual Player? Fighter =>
        GameRules.script?.IsGameOver() == false
            ? PlayerController.script?.GetPlayers().FirstOrDefault().IfExists()
            : null;

    /// <summary>What is worth hitting.</summary>
    public virtual IEnumerable<Creature> Targets =>
        Creature.livingCreatures.Where(creature => creature != Fighter && !creature.HasDied());

    /// <summary>What the mode has to say beyond the common figures.</summary>
    public virtual string? Summary => null;

    /// <summary>Plays for the bot where one finger chasing the nearest enemy will not do; false leaves it the turn.</summary>
    public virtual bool TakeTurn(Playthrough game) => false;

    /// <summary>Sets the fresh save up, before the first scene loads.</summary>
    public virtual void Prepare(Playthrough game) { }

    /// <summary>Takes the skilled bot's turn where the task is something other than a fight, and says whether it did.</summary>
    public virtual bool Practise(Playthrough game, Player fighter) => false;

    /// <summary>Of the buttons on a screen, a bot presses one that appeals most, and none whose appeal is negative.</summary>
    public virtual int Appeal(UIButton button, Playthrough game) =>
        button switch
        {
            _ when button.GetInParents<Intermission>() is not null => -1,
            PauseButton pause => pause.mode == PauseButton.Mode.Resume ? 4 : -1,
            GameRulesRestartButton or ButtonRestartLevel => 3,
            _ when button.Get<SceneLoader>() is { } loader => loader.GetLevelInfo().name == SceneName ? 3 : -1,
            _ when IsSecondChance(button) => game.Options.Revive ? 4 : -1,
            _ when button is ButtonCloseOverlay || IsDecline(button) => 2,
            ButtonOpenOverlay or ButtonOpenHelpOverlay => 0,
            _ => 1,
        };

    static bool IsSecondChance(UIButton button) =>
        (button.GetInParents<PopResurrection>() is not null || button.GetInParents<OverlayRetryBoss>() is not null)
        && button is not ButtonCloseOverlay
        && !IsDecline(button);

    static bool IsDecline(UIButton button) => button.Owner.Name == "Decline";
}
