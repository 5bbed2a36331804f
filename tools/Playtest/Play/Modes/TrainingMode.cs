/*
 * Launches at the angle that the range gives, give or take an error, with a short pause after each
 * try.
 */
namespace Quibbo.Playtest;

/// <summary>One round on the target range after another.</summary>
sealed class TrainingMode : PlayMode
{
    const float AimError = 14,
        ReactionTime = 0.4f;

    public override string Name => "training";

    public override string SceneName => "Training";

    public override bool Practise(Playthrough game, Player fighter)
    {
        if ((GameRules.script as RulesTraining)?.Range is { } range)
        {
            // Drawn once per launch, outside the lambda, so the error stays put however often the
            // angle is asked for.
            var error = game.Between(-AimError, AimError);
            game.Launch(fighter, hold: 0, ReactionTime, _ => range.GetAngle() + error);
        }
        game.Wait(0.1f);
        return true;
    }
}
