namespace Quibbo.Game;

/// <summary>Marks the turns of a run with a tune. A new best has a fanfare of its own.</summary>
public sealed class IslandJingles : Behaviour
{
    internal RulesIsland rules = null!;
    internal SoundSource cleared = null!;
    internal SoundSource revived = null!;
    internal SoundSource lost = null!;

    protected override void HandleStart()
    {
        rules.OnLevelCompleted += cleared.Play;
        rules.Resurrect += revived.Play;
        rules.GameOver += OnGameOver;
    }

    void OnGameOver()
    {
        if (!rules.ShouldCelebrate())
            lost.Play();
    }
}
