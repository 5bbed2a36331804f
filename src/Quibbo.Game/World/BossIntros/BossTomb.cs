namespace Quibbo.Game;

/// <summary>A grave that tells how often this world's boss has been beaten.</summary>
public sealed class BossTomb : Behaviour
{
    internal LevelSegment segment = null!;
    internal WorldLabel textKills = null!;

    protected override void HandleStart()
    {
        if ((segment.rules as RulesIsland)?.GetWorld() is { } world)
            textKills.Text = $"{world.statThisBossKills.Amount}";
    }
}
