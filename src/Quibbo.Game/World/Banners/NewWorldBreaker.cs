namespace Quibbo.Game;

/// <summary>After a world's reward: shows the world just cleared, and then the next.</summary>
public sealed class NewWorldBreaker : WorldChangeBreaker
{
    internal RulesIsland _rules = null!;
    internal List<SceneObject> itemsToDisbaleWhenAnimationStarts = [];

    /// <summary>The first world of a run is announced by the <see cref="WorldBreaker"/>.</summary>
    public void OnGameStarted() { }

    public override void Show()
    {
        itemsToDisbaleWhenAnimationStarts.ForEach(item => item.Active = false);
        Owner.Active = true;
        Announce(_rules.GetWorld(), _rules.GetNextWorld(), _progressData.WorldsCleared + 1);
        _animation.Play(0);
    }

    public override void AnimationDone()
    {
        base.AnimationDone();
        Owner.Active = false;
        Get<PauseControls>()?.Resume();
    }

    protected override void HandleStart()
    {
        Owner.Active = false;
        _rules.BossCleared += OnBossCleared;
    }

    protected override void HandleDestroy() => _rules.BossCleared -= OnBossCleared;
}
