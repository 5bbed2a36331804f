namespace Quibbo.Playtest;

/// <summary>Plays as a decent person does: about two launches a second, aimed at where things will be, never exactly.</summary>
sealed class SkilledBot : Bot
{
    const float AimError = 7,
        ChargeTime = 0.32f,
        Patience = 14;

    public override string Name => "skilled";

    protected override void Fight(Playthrough game, Player fighter)
    {
        var target = game.Mode.Targets.MinBy(Attraction);
        var isSafe = fighter.IsGrounded(distance: 4);
        if (target is null && isSafe)
        {
            game.Wait(0.1f);
            return;
        }

        // When pushing one way leads nowhere, a person tries the other.
        var side = ((int)(game.Tally.SecondsInSegment / Patience) % 3) switch
        {
            0 => 0,
            1 => 1,
            _ => -1,
        };
        var charges = isSafe && Upgrades.PowerPunch.Available;
        var error = Bell(game) * AimError;
        game.Launch(
            fighter,
            hold: charges ? ChargeTime : 0,
            reaction: game.Between(0.2f, 0.28f),
            lead => new Aim(fighter, target, lead, power: charges ? 2 : 1, side).BestAngle() + error
        );
        game.Wait(game.Between(0.1f, 0.25f));

        float Attraction(Creature enemy) =>
            Vector2.Distance(enemy.Position, fighter.Position) + 6 * enemy.pushForce.GetLifeRatioRaw();
    }

    /// <summary>Roughly normal, with a deviation of 1.</summary>
    static float Bell(Playthrough game) => game.Between(-1, 1) + game.Between(-1, 1) + game.Between(-1, 1);
}
