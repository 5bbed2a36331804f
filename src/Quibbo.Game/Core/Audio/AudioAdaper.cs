/*
 * Pauses and resumes the game through the pause manager: Stop and Continue switch the sound, then
 * hand over to StopGame and ContinueGame, which share a mode so that repeating the last request
 * does nothing.
 */
namespace Quibbo.Game;

/// <summary>Holds the whole game still while something interrupts it: once per interruption, however often asked.</summary>
public static class AudioAdaper
{
    const string NoPauseManager = "PauseManager.script==null";

    public enum ModeGame
    {
        Pause,
        Resume,
        /// <summary>
        /// Matches neither guard, so the first StopGame or ContinueGame gets past the mode check.
        /// </summary>
        Default,
    }

    static readonly Global<ModeGame> _mode = new(ModeGame.Default);
    static readonly Global<Behaviour?> _reviveOffer = new();

    public static ref ModeGame mode => ref _mode.Value;

    /// <summary>The open revive offer, which keeps the game paused even when another interruption ends.</summary>
    public static ref Behaviour? ReviveOffer => ref _reviveOffer.Value;

    public static void Stop()
    {
        SoundManager.script.TurnOff();
        StopGame();
    }

    public static void Continue()
    {
        // Comes before the check for a revive offer, so sound returns even if the game stays
        // paused.
        SoundManager.script.TurnOn();
        ContinueGame();
    }

    public static void StopGame()
    {
        if (mode == ModeGame.Pause)
            return;
        FindPauseManager("StopGame")?.PauseAll();
        mode = ModeGame.Pause;
    }

    public static void ContinueGame()
    {
        // Returning here leaves the mode as it was, so a call after the offer has gone can still
        // resume.
        if (ReviveOffer.Exists())
        {
            Tool.Log("PopResurrection.instance!=null 不恢复暂停");
            return;
        }
        if (mode == ModeGame.Resume)
            return;
        FindPauseManager("ContinueGame")?.ResumeAll();
        mode = ModeGame.Resume;
    }

    static PauseManager? FindPauseManager(string purpose)
    {
        var manager = PauseManager.script.IfExists();
        Tool.Log(manager is null ? NoPauseManager : purpose);
        return manager;
    }
}
