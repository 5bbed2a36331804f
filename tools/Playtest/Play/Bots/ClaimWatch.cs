namespace Quibbo.Playtest;

/// <summary>Logs an error when one screen pays twice within the time of a double click.</summary>
sealed class ClaimWatch
{
    const float DoubleClickTime = 0.4f;

    (Overlay? Screen, float Time) _last;

    public void WatchScene()
    {
        foreach (var button in Scene.FindAll<ClaimRewardButton>())
        {
            button.Claimed -= OnClaimed;
            button.Claimed += OnClaimed;
        }
    }

    void OnClaimed(ClaimRewardButton button)
    {
        var screen = button.GetInParents<Overlay>();
        if (screen == _last.Screen && Clock.RealTime - _last.Time < DoubleClickTime)
            Logger.Error($"{screen?.Owner.Name} paid twice.");
        _last = (screen, Clock.RealTime);
    }
}
