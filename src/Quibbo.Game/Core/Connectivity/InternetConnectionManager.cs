/*
 * Runs an endless routine from InitManager that compares the device's reachability with the last
 * known status and raises events when they differ.
 */
namespace Quibbo.Game;

/// <summary>Polls the network's reachability in real time and announces changes.</summary>
public sealed class InternetConnectionManager : ManagerInstance<InternetConnectionManager>
{
    const float PollSeconds = 1;

    public event Action? ConnectionChange;
    public event Action? Connected;
    public event Action? Disconnected;

    /// <summary>
    /// Starts as offline, so a first poll that finds a connection announces it, while one that
    /// finds none stays silent.
    /// </summary>
    Reachability _currStatus = Reachability.None;

    public bool IsConnected() => _currStatus != Reachability.None;

    public Reachability GetCurrentStatus() => _currStatus;

    public override void InitManager()
    {
        base.InitManager();
        StartRoutine(Poll());
    }

    IEnumerator<Wait> Poll()
    {
        while (true)
        {
            if (Device.Reachability is var status && status != _currStatus)
            {
                // Set before the events, so that listeners asking IsConnected get the new state.
                _currStatus = status;
                ConnectionChange?.Invoke();
                (IsConnected() ? Connected : Disconnected)?.Invoke();
            }
            yield return Wait.RealSeconds(PollSeconds);
        }
    }
}
