namespace Quibbo.Game;

/// <summary>A screen that a resolver may show, with the conditions under which it is due.</summary>
public class OverlayResolverItem : Behaviour
{
    internal Overlay overlay = null!;

    /// <summary>Asked in order up to the first that fails, so one with a side effect belongs last.</summary>
    internal OverlayResolverCondition?[] _conditions = [];

    /// <summary>Shows it whatever the conditions say.</summary>
    internal bool _debug;

    /// <summary>The resolver waits for the screen to close, and then looks for the next.</summary>
    internal bool isBlocking = true;

    public bool ShouldShow() =>
        _debug || Array.TrueForAll(_conditions, condition => condition?.MeetsCondition() ?? true);

    public virtual void OverlayAdded(Overlay instance)
    {
        foreach (var condition in _conditions)
            condition?.Picked();
    }

    protected override void HandleCreate()
    {
        foreach (var condition in _conditions)
            condition?.resolver = this;
    }
}

/// <summary>One of the things that must hold for a candidate screen to be shown.</summary>
public abstract class OverlayResolverCondition : Behaviour
{
    internal OverlayResolverItem resolver = null!;

    /// <summary>How often this condition's own screen has been shown.</summary>
    protected int Views => OverlayResolver.GetTimesShown(resolver);

    public abstract bool MeetsCondition();

    /// <summary>Its screen is about to open.</summary>
    public virtual void Picked() { }

    protected static string GetSaveId(string suffix) => OverlayResolver.SAVE_PREFIX + suffix;
}
