namespace Quibbo.Playtest;

/// <summary>Never launches, which shows the segments whose enemies beat themselves.</summary>
sealed class StillBot : Bot
{
    public override string Name => "still";

    protected override void Fight(Playthrough game, Player fighter) => game.Wait(0.25f);
}
