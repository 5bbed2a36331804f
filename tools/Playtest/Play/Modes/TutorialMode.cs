/*
 * Follows the tutorial step by step. Practise compares the current step with the last one seen: a
 * new step costs reading time, fights and rewards go back to the bot's usual play, and the others
 * get a launch or just a wait. A handler on Scene.Loaded ends the sitting once the island appears.
 */
namespace Quibbo.Playtest;

/// <summary>The tutorial of the chosen controls, until it leads into the first run.</summary>
sealed class TutorialMode : PlayMode
{
    const float ReadingTime = 1.5f,
        ChargeTime = 0.6f,
        ReactionTime = 0.3f,
        AimError = 8;

    HowToPlayStep? _step;
    bool _hasReachedTheIsland;

    public override string Name => "tutorial";

    /// <summary>
    /// Looked up at each read, so the controls must be chosen before the first scene loads.
    /// </summary>
    public override string SceneName =>
        Tutorials.All.First(intro => intro.UseFor(ControlTypes.Choices.GetActiveControlType())).scene.name;

    public override bool IsFinished => _hasReachedTheIsland;

    public override IEnumerable<Creature> Targets => base.Targets.Where(creature => creature.IsRunning);

    /// <summary>
    /// The |= keeps the flag set even if another scene loads afterwards.
    /// </summary>
    public override void Prepare(Playthrough game) =>
        Scene.Loaded += _ => _hasReachedTheIsland |= Scene.Name == "Island";

    public override bool Practise(Playthrough game, Player fighter)
    {
        var step = (GameRules.script as RulesHowToPlay)?.CurrentStep;
        // A new step counts as progress, so a slow tutorial is not taken for a stall.
        if (step != _step)
        {
            _step = step;
            game.Tally.NoteProgress();
            game.Wait(ReadingTime);
            return true;
        }

        if (step is HowToPlayFightStep or HowToPlayCollectReward)
            return false;
        // Timed steps, and moments without a step, skip the launch and only let time pass.
        if (step is not null and not HowToPlayTimed)
        {
            var isCharged = step is HowToPlaySwipePowermove;
            game.Launch(
                fighter,
                hold: isCharged ? ChargeTime : 0,
                ReactionTime,
                lead =>
                    new Aim(fighter, null, lead, isCharged ? 2 : 1, side: 0) { Spot = GoalOf(step) }.BestAngle()
                    + game.Between(-AimError, AimError)
            );
        }
        game.Wait(ReactionTime);
        return true;
    }

    /// <summary>
    /// Null when the step has no place to reach, or when no coin is left with its collider enabled.
    /// </summary>
    static Vector2? GoalOf(HowToPlayStep step) =>
        step switch
        {
            HowToPlayCoins coins => coins
                ._coins.Find(coin => coin.Exists() && coin.Require<Collider>().Enabled)
                ?.Position,
            HowToPlayCoinsBox box => box._coinBox.IfExists()?.Position,
            _ => null,
        };
}
