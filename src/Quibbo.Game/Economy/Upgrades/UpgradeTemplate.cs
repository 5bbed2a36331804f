namespace Quibbo.Game;

/// <summary>A stepped upgrade. Its step and availability are stored under the asset's name.</summary>
public abstract class UpgradeTemplate : DataAsset
{
    /// <summary>On every change of step, before the event that says which.</summary>
    public event Action? Changed;
    public event Action? Reset;
    public event Action? Upgraded;
    public event Action? Downgraded;

    internal bool locked;
    internal bool alwaysAvailable = true;

    /// <summary>From 0; -1 for an upgrade without steps.</summary>
    public int CurrStep
    {
        get => WithinSteps(Preferences.GetInt(GetSaveLocation()));
        set => Preferences.SetInt(GetSaveLocation(), WithinSteps(value));
    }

    public bool Available
    {
        get => alwaysAvailable || Preferences.GetInt(AvailableKey) == 1;
        set => Preferences.SetInt(AvailableKey, value ? 1 : 0);
    }

    string AvailableKey => GetSaveLocation() + "_available";

    public string GetSaveLocation() => Name.ToLowerInvariant();

    public virtual int GetRequiredSteps() => 1;

    public virtual int GetTotalSteps() => 0;

    public virtual Price? GetPrice() => new();

    /// <summary>Whether it has more than one step; this says nothing of the price or the current step.</summary>
    public virtual bool IsUpgradeable() => GetTotalSteps() > GetRequiredSteps();

    public bool CanStep() => !locked && IsUpgradeable();

    public float GetProgress() =>
        GetTotalSteps() switch
        {
            0 => 0,
            1 => 1,
            var total => (float)CurrStep / (total - 1),
        };

    public bool IsFullyUpgraded() => GetProgress() >= 1;

    public void Upgrade()
    {
        if (CanStep())
            ValidatedUpgrade();
    }

    public void Downgrade()
    {
        if (CanStep())
            ValidatedDowngrade();
    }

    /// <summary>Back to the first step, also when locked.</summary>
    public void ResetUpgrade()
    {
        MoveTo(0);
        Reset?.Invoke();
    }

    /// <summary>Mends authored data that has too few steps.</summary>
    public virtual void Validate()
    {
        AddRequiredSteps();
        LimitCurrStep();
    }

    public void AddStep() => ValidatedAddStep();

    public void RemoveStep()
    {
        if (GetTotalSteps() > GetRequiredSteps())
            ValidatedRemoveStep();
    }

    public void AddRequiredSteps()
    {
        for (var missing = GetRequiredSteps() - GetTotalSteps(); missing > 0; missing--)
            ValidatedAddStep();
    }

    public void LimitCurrStep()
    {
        if (Preferences.GetInt(GetSaveLocation()) >= GetTotalSteps())
            CurrStep = GetTotalSteps() - 1;
    }

    protected virtual void ValidatedAddStep() { }

    protected virtual void ValidatedRemoveStep() { }

    protected virtual void ValidatedUpgrade()
    {
        MoveTo(CurrStep + 1);
        Upgraded?.Invoke();
    }

    protected virtual void ValidatedDowngrade()
    {
        MoveTo(CurrStep - 1);
        Downgraded?.Invoke();
    }

    void MoveTo(int step)
    {
        CurrStep = step;
        Changed?.Invoke();
    }

    int WithinSteps(int step) => Math.Min(Math.Max(step, 0), GetTotalSteps() - 1);
}
