namespace Quibbo.Playtest;

/// <summary>Launches about as often as a person does, in any direction.</summary>
sealed class RandomBot : Bot
{
    public override string Name => "random";

    protected override void Fight(Playthrough game, Player fighter)
    {
        var angle = game.Between(0, 360);
        game.Launch(fighter, hold: 0, reaction: game.Between(0.1f, 0.3f), _ => angle);
        game.Wait(game.Between(0.2f, 0.8f));
    }
}
