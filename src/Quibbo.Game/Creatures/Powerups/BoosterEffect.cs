namespace Quibbo.Game;

/// <summary>Answers to each use of a booster.</summary>
public class BoosterEffect : Behaviour
{
    internal Booster _upgrade = null!;

    public void OnUsed() => UpgradeUsed();

    public virtual void UpgradeUsed() { }

    protected override void HandleStart() => _upgrade.Used += OnUsed;

    protected override void HandleDestroy() => _upgrade.Used -= OnUsed;
}

/// <summary>Plays a clip when a booster is used.</summary>
public sealed class BoosterEffectAnimation : BoosterEffect
{
    internal ClipPlayer _animation = null!;

    public override void UpgradeUsed() => PlayAnimation();

    public void PlayAnimation() => _animation.Play();
}
