namespace Quibbo.Game;

/// <summary>Offers one more try at a boss for a video.</summary>
public sealed class OverlayRetryBoss : OverlayAnimated
{
    const float ImpressionTime = 1;

    public event Action? Retry;

    float oldTime;

    public void AdWatched()
    {
        Retry?.Invoke();
        Close();
    }

    protected override void HandleEnable() => oldTime = Clock.Time;

    protected override void HandleDisable()
    {
        if (Clock.Time - oldTime >= ImpressionTime)
            ShopEvents.Impression("boss_retry");
    }
}
