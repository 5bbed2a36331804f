namespace Quibbo.Game;

/// <summary>A named statistic: of the run, in memory, or of all time, in the save.</summary>
public class Stat : DataAsset
{
    /// <summary>After every write, also of an unchanged amount.</summary>
    public event Action? Change;

    internal float amount;
    internal string id = "";
    internal bool persistent;

    float _deltaAmount;

    public float Amount
    {
        get => persistent ? Stored : amount;
        set
        {
            _deltaAmount = value - Amount;
            if (persistent)
                Preferences.SetFloat(Key, value);
            else
                amount = value;
            Change?.Invoke();
        }
    }

    /// <summary>What the stat reads while nothing is recorded.</summary>
    protected virtual float Blank => 0;

    string Key => "stat_" + id;

    float Stored => Preferences.GetFloat(Key) is var stored && float.IsFinite(stored) ? stored : 0;

    public float GetAmount() => Amount;

    public void Add(float amount) => Amount += amount;

    /// <summary>By how much the last write changed the amount.</summary>
    public float DeltaAmount() => _deltaAmount;

    public virtual void Reset() => Amount = Blank;

    public bool IsShowAble() => (!persistent || Preferences.Has(Key)) && Amount != Blank;

    public virtual string GetAmountWellFormattedWithMultiplier(float useAmount, float useMultiplier) =>
        Maths.Floor(useMultiplier * useAmount) + (useMultiplier > 1 ? $" (x{useMultiplier:0.0})" : "");
}

/// <summary>A record time in seconds. Keeping only the better of two times is the writer's work.</summary>
public abstract class RecordStat : Stat
{
    protected RecordStat() => amount = Blank;

    /// <summary>Silent, so that the blank value never counts as a record; a stored record stays.</summary>
    public override void Reset() => amount = Blank;

    public override string GetAmountWellFormattedWithMultiplier(float useAmount, float useMultiplier) =>
        $"{useAmount:0.00}s";
}

/// <summary>A longest time.</summary>
public sealed class StatHighNumber : RecordStat
{
    protected override float Blank => float.MinValue;
}

/// <summary>A shortest time.</summary>
public sealed class StatLowNumber : RecordStat
{
    protected override float Blank => float.MaxValue;
}
