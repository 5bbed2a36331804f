namespace Quibbo.Game;

/// <summary>The objects that the camera keeps in view. This base never moves the point it looks at.</summary>
public class Camera2DTargets : Behaviour
{
    /// <summary>The point that the mover chases; it stays where it is while there is no target.</summary>
    public Vector2 targetPosition;

    protected readonly List<SceneObject> targets = [];

    /// <summary>For each target, the point that stands for it when the view is sized.</summary>
    protected readonly List<Vector2> alternateTargets = [];

    public virtual List<SceneObject> GetTargets() => targets;

    public virtual List<Vector2> GetAlternateTargets() => alternateTargets;

    public virtual void CalculateTargetPosition() { }

    public void SetTarget(SceneObject target, bool removeOthers)
    {
        if (removeOthers)
            FlushTargets();
        targets.Add(target);
        alternateTargets.Add(Vector2.Zero);
    }

    public void RemoveTarget(SceneObject target)
    {
        if (targets.IndexOf(target) is >= 0 and var index)
            RemoveAt(index);
    }

    public void FlushTargets()
    {
        targets.Clear();
        alternateTargets.Clear();
    }

    /// <summary>Looks at the middle of the live targets, counting none as further than <paramref name="reach"/> from the first.</summary>
    protected void Average(float reach)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
            if (!targets[i].Exists())
                RemoveAt(i);
        if (targets.Count == 0)
            return;

        var sum = Vector2.Zero;
        for (var i = 0; i < targets.Count; i++)
            sum += alternateTargets[i] = Maths.Approach(targets[0].Position, targets[i].Position, reach);
        targetPosition = sum / targets.Count;
    }

    void RemoveAt(int index)
    {
        targets.RemoveAt(index);
        alternateTargets.RemoveAt(index);
    }
}

/// <summary>All targets count alike.</summary>
public sealed class Camera2DTargetAvarage : Camera2DTargets
{
    public override void CalculateTargetPosition() => Average(float.PositiveInfinity);
}

/// <summary>The first target leads, and the others pull the view only so far.</summary>
public sealed class Camera2DTargetsQuibbo : Camera2DTargets
{
    internal float maxLookDistance = 13;

    public override void CalculateTargetPosition() => Average(maxLookDistance);
}
