/*
 * Groups objectives and reports when one, and then all, of them are met. While active it listens
 * to each objective, which counts its own stat and stores its own progress; the mission itself
 * stores only whether it was rewarded. MissionManager activates it, deactivates it on payment or
 * replacement, and has its progress cleared before it is started afresh.
 */
namespace Quibbo.Game;

/// <summary>A day's task: a few objectives, all of which must be met.</summary>
public sealed class Mission : DataAsset
{
    public event Action? Completed;
    public event Action<MissionObjective>? ObjectiveCompleted;

    /// <summary>Part of its key in the save.</summary>
    internal string id = "";
    internal MissionObjective[] _objectives = [];

    bool _active;

    public bool WasRewarded
    {
        get => Preferences.GetInt(RewardedKey) == 1;
        set => Preferences.SetInt(RewardedKey, value ? 1 : 0);
    }

    /// <summary>
    /// Built from the id, so missions with equal ids would share one flag.
    /// </summary>
    string RewardedKey => $"{MissionObjective.SAVE_PREFIX}{id}_rewarded";

    public int NumberOfObjectives() => _objectives.Length;

    public MissionObjective GetObjectiveAtIndex(int index) => _objectives[index];

    public bool IsCompleted() => Array.TrueForAll(_objectives, objective => objective.IsCompleted());

    /// <summary>Starts counting.</summary>
    public void Activate()
    {
        // Without this guard a second call would subscribe twice, and each stat change would count
        // double.
        if (_active)
            return;
        _active = true;
        foreach (var objective in _objectives)
        {
            objective.Completed += OnObjectiveCompleted;
            objective.Activate();
        }
    }

    public void DeActivate()
    {
        if (!_active)
            return;
        _active = false;
        foreach (var objective in _objectives)
        {
            objective.Completed -= OnObjectiveCompleted;
            objective.DeActivate();
        }
    }

    public void ClearProgress()
    {
        foreach (var objective in _objectives)
            objective.ClearProgress();
        WasRewarded = false;
    }

    void OnObjectiveCompleted(MissionObjective objective)
    {
        // With two objectives, the first one met raises only this event; the second raises this
        // and then Completed.
        ObjectiveCompleted?.Invoke(objective);
        if (IsCompleted())
            Completed?.Invoke();
    }
}
