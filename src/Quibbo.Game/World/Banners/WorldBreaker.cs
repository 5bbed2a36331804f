namespace Quibbo.Game;

/// <summary>Names the world as a run begins. It must start before the rules.</summary>
public sealed class WorldBreaker : Breaker
{
    internal RulesIsland _rules = null!;
    internal ClipPlayer _animation = null!;
    internal Label _worldsCountText = null!;
    internal Label _worldNameText = null!;
    internal VenueProgressData _progressData = null!;

    public void OnGameStarted() => ExecutionManager.script?.ExecuteWhenReady(Show);

    public void OnBossCleared() => OnGameStarted();

    public void Show()
    {
        Owner.Active = true;
        _worldsCountText.Text = $"{_progressData.WorldsCleared}";
        _worldNameText.Text = _rules.GetWorld()?.GetCurrentNameTranslated() ?? "";
        _animation.Play("Show");
    }

    /// <summary>Play goes on under this banner, so its clip's pause and resume do nothing.</summary>
    public void Pause() { }

    /// <inheritdoc cref="Pause"/>
    public void Resume() { }

    public override void AnimationDone()
    {
        base.AnimationDone();
        Owner.Active = false;
    }

    protected override void HandleStart()
    {
        Owner.Active = false;
        _rules.StartGame += OnGameStarted;
    }

    protected override void HandleDestroy() => _rules.StartGame -= OnGameStarted;
}
