namespace Quibbo.Game;

/// <summary>One goal of a mission. It watches a stat and keeps its progress in the save.</summary>
public abstract class MissionObjective : DataAsset
{
    public const string SAVE_PREFIX = "missions_";

    /// <summary>Raised once, when the goal is first met.</summary>
    public event Action<MissionObjective>? Completed;
    public event Action? Progress;

    internal Stat stat = null!;

    /// <summary>Part of its keys in the save.</summary>
    internal string id = "";

    /// <summary>A term, in which "[VALUE]" stands for the goal's number.</summary>
    internal string objectiveText = "";
    internal Sprite? objectiveIcon;

    public int Amount
    {
        get => Math.Max(Preferences.GetInt(Key("amount")), 0);
        set => Preferences.SetInt(Key("amount"), value);
    }

    public bool WasCompleted
    {
        get => Preferences.GetInt(Key("completed")) == 1;
        set => Preferences.SetInt(Key("completed"), value ? 1 : 0);
    }

    /// <summary>The <see cref="Amount"/> at which the goal is met.</summary>
    protected abstract int Goal { get; }

    public abstract string GetObjectiveText();

    public Sprite? GetObjectiveIcon() => objectiveIcon;

    public bool IsCompleted() => Amount >= Goal;

    public float GetObjectiveProgress() => Maths.Clamp01((float)Amount / Goal);

    public string GetProgressText() => $"{Amount} / {Goal}";

    public void Activate() => stat.Change += OnStatChange;

    public void DeActivate() => stat.Change -= OnStatChange;

    public void ClearProgress() => (Amount, WasCompleted) = (0, false);

    /// <summary>The progress that the stat's last change is worth.</summary>
    protected abstract int GetStatus();

    void OnStatChange()
    {
        if (IsCompleted() || GetStatus() is not (> 0 and var gain))
            return;
        Amount = Saturating.Sum(Amount, gain);
        Progress?.Invoke();
        if (IsCompleted())
            ObjectiveCompleted();
    }

    void ObjectiveCompleted()
    {
        if (WasCompleted)
            return;
        WasCompleted = true;
        Completed?.Invoke(this);
    }

    string Key(string name) => $"{SAVE_PREFIX}{id}_{name}";
}
