/*
 * The end of the animation tells listeners first, then resumes play and destroys the banner.
 */
namespace Quibbo.Game;

/// <summary>Announces a world's chest, once.</summary>
public sealed class TreasureBreaker : Breaker
{
    internal PauseControls pauseControls = null!;

    public override void AnimationDone()
    {
        base.AnimationDone();
        pauseControls.Resume();
        Owner.Destroy();
    }
}
