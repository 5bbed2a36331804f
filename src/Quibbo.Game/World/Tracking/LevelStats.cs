namespace Quibbo.Game;

/// <summary>Makes every run count from zero.</summary>
public sealed class LevelStats : Behaviour
{
    internal List<Stat> _statsToResetUponStart = [];

    protected override void HandleCreate() => _statsToResetUponStart.ForEach(stat => stat.Reset());
}
