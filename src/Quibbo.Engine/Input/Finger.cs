namespace Quibbo.Engine;

/// <summary>One finger as this tick sees it. Its id is the lowest that was free when it came down.</summary>
public readonly record struct Finger(int Id, Vector2 Position, FingerPhase Phase)
{
    public bool IsLifted => Phase is FingerPhase.Ended or FingerPhase.Cancelled;
}

public enum FingerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
