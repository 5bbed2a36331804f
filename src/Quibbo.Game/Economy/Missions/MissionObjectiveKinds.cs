namespace Quibbo.Game;

/// <summary>Adds up the whole part of each rise of its stat, over any number of runs.</summary>
public sealed class MissionObjectiveCount : MissionObjective
{
    internal int amountToComplete = 10;

    protected override int Goal => amountToComplete;

    public override string GetObjectiveText() => TermText.Of(objectiveText, amountToComplete);

    protected override int GetStatus() => (int)stat.DeltaAmount();
}

/// <summary>Met by the first change that leaves its stat below a number.</summary>
public class MissionObjectiveStatLowerThan : MissionObjective
{
    internal float completionNumber = 10;

    protected override int Goal => 1;

    public override string GetObjectiveText() => TermText.Of(objectiveText, completionNumber);

    protected override int GetStatus() => stat.GetAmount() < completionNumber ? 1 : 0;
}

/// <summary>Met by the first change that leaves its stat at or above a number.</summary>
public sealed class MissionObjectiveStatHigherThan : MissionObjectiveStatLowerThan
{
    protected override int GetStatus() => stat.GetAmount() >= completionNumber ? 1 : 0;
}
