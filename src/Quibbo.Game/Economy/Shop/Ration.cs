namespace Quibbo.Game;

/// <summary>Something that can be had once in so many minutes, and at once on a new save.</summary>
public sealed class Ration : DataAsset
{
    /// <summary>Part of its key in the save.</summary>
    internal string id = "";
    internal int minutes;

    /// <summary>A clock that was set back does not prolong the wait.</summary>
    public bool IsDue =>
        !PersistentTimers.TimerExists(TimerId) || Math.Abs((long)PersistentTimers.GetPassedMinutes(TimerId)) >= minutes;

    string TimerId => field ??= $"ration_{id}";

    public void Take() => PersistentTimers.ResetTimer(TimerId);
}

/// <summary>Offers a purchase button only while its ration is due.</summary>
public sealed class RationedOffer : Behaviour
{
    internal Ration ration = null!;
    internal PurchaseButton button = null!;

    /// <summary>An object above the button, whose own switch belongs to its screen.</summary>
    internal SceneObject holder = null!;

    protected override void HandleCreate() => button.PurchaseDone += ration.Take;

    protected override void HandleEnable() => Follow();

    protected override void HandleLateFrame() => Follow();

    void Follow() => holder.Active = ration.IsDue;
}
