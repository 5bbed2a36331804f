namespace Quibbo.Playtest;

/// <summary>Plays as a decent person does: nearly two launches a second, aimed at where things will be, never exactly.</summary>
sealed class SkilledBot : Bot
{
    const float AimError = 10,
        LookingTime = 1,
        ChargeTime = 0.32f,
        VaultChance = 0.4f,
        Patience = 14;

    /// <summary>What is left of the pause between launches while there is no land below.</summary>
    const float Haste = 0.4f;

    /// <summary>Now and then a person is caught off guard: late, and wide of the mark.</summary>
    const float FumbleChance = 0.07f,
        FumbleDelay = 0.25f,
        FumbleFactor = 3;

    public override string Name => "skilled";

    protected override void Fight(Playthrough game, Player fighter)
    {
        if (game.Mode.Practise(game, fighter))
            return;

        var target = game.Mode.Targets.Where(enemy => !Aim.IsGoingUnder(enemy)).MinBy(Attraction);
        var isSafe = fighter.IsGrounded(distance: 4) && !Aim.IsOverboard(fighter);
        if (isSafe && (target is null || game.Tally.SecondsInSegment is > 0 and < LookingTime))
        {
            game.Wait(0.1f);
            return;
        }

        // It does not see props, so when no blow lands it tries to get over whatever is in the way.
        if (isSafe && game.Tally.SecondsWithoutProgress > Patience && game.Between(0, 1) < VaultChance)
        {
            game.Launch(fighter, hold: 0, reaction: 0.2f, _ => game.Between(70, 110));
            game.Wait(0.2f);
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
        var fumbles = game.Between(0, 1) < FumbleChance;
        var error = Bell(game) * AimError * (fumbles ? FumbleFactor : 1);
        var foresight = game.Between(0.5f, 1.1f);
        game.Launch(
            fighter,
            hold: charges ? ChargeTime : 0,
            reaction: game.Between(0.22f, 0.32f) + (fumbles ? FumbleDelay : 0),
            lead => new Aim(fighter, target, lead * foresight, power: charges ? 2 : 1, side).BestAngle() + error
        );
        game.Wait(game.Between(0.15f, 0.35f) * (Aim.IsOverboard(fighter) ? Haste : 1));

        float Attraction(Creature enemy) =>
            Vector2.Distance(enemy.Position, fighter.Position) + 6 * enemy.pushForce.GetLifeRatioRaw();
    }

    /// <summary>Roughly normal, with a deviation of 1.</summary>
    static float Bell(Playthrough game) => game.Between(-1, 1) + game.Between(-1, 1) + game.Between(-1, 1);
}
