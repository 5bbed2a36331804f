/*
 * Two buttons that refuse clicks while the scene is blocked: one restarts through the current
 * rules, the other through its own scene loader.
 */
namespace Quibbo.Game;

/// <summary>Restarts the game through its rules.</summary>
public sealed class GameRulesRestartButton : UIButton
{
    public override bool CanClick() => base.CanClick() && !GameBlockingLogic.IsSceneBlocked;

    public override void ClickAction() => GameRules.script?.Restart();
}

/// <summary>Spins its arrow and loads a scene again.</summary>
public sealed class ButtonRestartLevel : UIButton
{
    const float SpinTime = 1;

    internal SceneLoader _loader = null!;
    internal Image retryArrow = null!;

    public override bool CanClick() => DoesAllowClicks() && !GameBlockingLogic.IsSceneBlocked;

    public override void ClickAction()
    {
        // The turn is relative, so a spin still under way is finished first; otherwise a second
        // click would leave the arrow tilted.
        retryArrow.Owner.KillTweens(complete: true);
        retryArrow.Owner.TweenRotationBy(-360, SpinTime).WithEase(Ease.OutQuint);
        _loader.Load();
    }
}
