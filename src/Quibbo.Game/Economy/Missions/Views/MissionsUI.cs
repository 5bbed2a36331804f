/*
 * Builds one row for each objective of the active mission, both when the list is enabled and when
 * a new mission arrives. Each rebuild destroys the old rows first, and each row then follows its
 * own objective through events until it is destroyed. The list itself listens only to the manager,
 * and the rows never look the mission up.
 */
namespace Quibbo.Game;

/// <summary>Lists the objectives of the day's mission.</summary>
public sealed class MissionsUI : Behaviour
{
    /// <summary>An inactive row, beside which the real ones are put.</summary>
    internal MissionObjectiveUI _objectivePrefab = null!;

    readonly List<MissionObjectiveUI> _activeObjectives = [];

    /// <summary>
    /// Rebuilds from nothing, so it may be called repeatedly. The flag only decides whether the
    /// rows play their reveal.
    /// </summary>
    public void CreateObjectives(bool wasNew)
    {
        _activeObjectives.ForEach(row => row.Owner.Destroy());
        _activeObjectives.Clear();
        var mission = MissionManager.script.GetActiveMission();
        for (var i = 0; i < mission.NumberOfObjectives(); i++)
        {
            var row = _objectivePrefab.Copy(_objectivePrefab.Owner.Parent);
            row.Owner.Active = true;
            row.SetObjective(mission.GetObjectiveAtIndex(i));
            _activeObjectives.Add(row);
            if (wasNew)
                row.PlayMissionReveal();
        }
    }

    protected override void HandleEnable()
    {
        MissionManager.script.NewMission += OnNewMission;
        CreateObjectives(wasNew: false);
    }

    protected override void HandleDisable()
    {
        // The manager can be gone by the time the list is disabled, as when the game closes, so it
        // is checked before use.
        if (MissionManager.HasInstance())
            MissionManager.script.NewMission -= OnNewMission;
    }

    void OnNewMission() => CreateObjectives(wasNew: true);
}

/// <summary>The row of one objective.</summary>
public sealed class MissionObjectiveUI : Behaviour, ICustomLocalization
{
    public const string CompleteClip = "MissionComplete",
        RevealClip = "MissionReveal";

    internal Label _missionText = null!;
    internal Label _counterAmount = null!;
    internal Image _icon = null!;
    internal Image _iconFillBar = null!;
    internal ClipPlayer _animation = null!;

    MissionObjective? _objective;

    /// <summary>
    /// Call this once for each row: HandleDestroy unsubscribes only from the objective that was set
    /// last.
    /// </summary>
    public void SetObjective(MissionObjective objective)
    {
        _objective = objective;
        objective.Completed += OnComplete;
        objective.Progress += UpdateMissionText;
        UpdateMissionText();
        _icon.Sprite = objective.GetObjectiveIcon();
        _icon.SetNativeSize();
        // An objective that was met earlier will not raise its event for this row, so the clip is
        // played here.
        if (objective.IsCompleted())
            MissionComplete();
    }

    public void UpdateMissionText()
    {
        // The row registers for translation on creation, so a change of language can arrive before
        // it has an objective.
        if (_objective is null)
            return;
        _iconFillBar.Fill = _objective.GetObjectiveProgress();
        _missionText.Text = _objective.GetObjectiveText();
        _counterAmount.Text = _objective.GetProgressText();
    }

    public void Translate() => UpdateMissionText();

    public void MissionComplete() => _animation.Play(CompleteClip);

    public void PlayMissionReveal() => _animation.Play(RevealClip);

    protected override void HandleCreate() => LanguageManager.script.RegisterCustomLocalization(this);

    protected override void HandleDestroy()
    {
        if (LanguageManager.HasInstance())
            LanguageManager.script.RemoveCustomLoclization(this);
        // The objective can outlive its row, as on every rebuild of the list, and would otherwise
        // go on calling a destroyed one.
        _objective?.Completed -= OnComplete;
        _objective?.Progress -= UpdateMissionText;
    }

    void OnComplete(MissionObjective _) => MissionComplete();
}
