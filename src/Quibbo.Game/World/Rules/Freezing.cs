namespace Quibbo.Game;

/// <summary>The short freezes that mark a victory.</summary>
public static class Freezing
{
    /// <summary>
    /// A routine that stops the default pause layer for a while. It counts on the clock of <paramref name="timer"/>,
    /// which must be in another layer, so a full pause prolongs it.
    /// </summary>
    public static IEnumerator<Wait> Freeze(this Pauseable timer, float seconds)
    {
        var pauses = PauseManager.script;
        pauses?.Pause(pauses.GetDefaultLayer());
        for (var elapsed = timer.deltaTime; elapsed < seconds; elapsed += timer.deltaTime)
            yield return Wait.Frame;
        pauses?.Resume(pauses.GetDefaultLayer());
    }
}
