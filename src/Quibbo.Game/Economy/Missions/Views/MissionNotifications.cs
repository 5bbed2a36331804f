/*
 * Each objective met during play is put in a queue, and one deferred send is asked for with it, so
 * each send takes one objective out in the order in which they were met.
 */
namespace Quibbo.Game;

/// <summary>Shows a banner for each objective that is met during play.</summary>
public sealed class MissionNotifications : Behaviour
{
    const float ShowTime = 1.5f;

    internal Sprite? icon;
    internal Color color = Color.White;
    internal Color iconColor = Color.White;

    /// <summary>The term that comes before the objective's text.</summary>
    internal string _missionCompletedText = "";

    readonly Queue<MissionObjective> _completedQueue = [];
    /// <summary>
    /// Kept so that HandleDestroy unsubscribes from the very mission that HandleStart chose, even
    /// if another has become active since.
    /// </summary>
    Mission? _mission;

    protected override void HandleStart()
    {
        _mission = MissionManager.script.GetActiveMission();
        _mission.ObjectiveCompleted += OnObjectiveCompleted;
    }

    protected override void HandleDestroy() => _mission?.ObjectiveCompleted -= OnObjectiveCompleted;

    void OnObjectiveCompleted(MissionObjective objective)
    {
        _completedQueue.Enqueue(objective);
        ExecutionManager.script?.ExecuteWhenReady(Send);
    }

    /// <summary>
    /// Builds the text only now, so the banner uses the language at the time of showing.
    /// </summary>
    void Send()
    {
        var text = $"{TermText.Of(_missionCompletedText)}: {_completedQueue.Dequeue().GetObjectiveText()}";
        NotificationManager.script?.Show(text, icon, color, iconColor, ShowTime);
    }
}
