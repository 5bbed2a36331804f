namespace Quibbo.Game;

/// <summary>Opens the free reward's screen, and shows how far its countdown has run. It can be clicked while it looks disabled.</summary>
public sealed class ButtonTimedReward : ButtonOpenOverlay
{
    const float RefreshInterval = 0.1f;

    internal Image fill = null!;

    protected override void HandleEnable() => StartRoutine(Follow());

    IEnumerator<Wait> Follow()
    {
        // Its components are ready only after the frame in which it was created.
        yield return Wait.Frame;
        while (true)
        {
            fill.Fill = OverlayTimeReward.TimeLeftRatio();
            if (OverlayTimeReward.IsRewardAvailable())
                WasActivated();
            else
                WasDeactivated();
            yield return Wait.Seconds(RefreshInterval);
        }
    }
}
