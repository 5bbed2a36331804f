/*
 * Holds the shared life of a tutorial lesson: showing it, finishing it and hiding it. ActivateStep
 * turns on the owner and the island, a subclass calls StepCompleted when its goal is met, and
 * Completed is raised after any cheering. StepCompleted hides nothing itself; that happens in
 * DeactivateStep, which destruction also runs.
 */
namespace Quibbo.Game;

/// <summary>One lesson of the tutorial. It shows itself and its island, waits for its deed, cheers and reports.</summary>
public class HowToPlayStep : Behaviour
{
    const float CheerTime = 1;

    public event Action? Completed;

    internal PlayerController playerController = null!;

    /// <summary>The step's island.</summary>
    internal SceneObject? _segment;
    internal bool _disableIslandOnComplete = true;
    internal SegmentStartPosition? start;
    internal RandomSound? completeSound;
    internal ClipPlayer[] completeAnimations = [];

    public virtual void ActivateStep()
    {
        Owner.Active = true;
        _segment?.Active = true;
    }

    public virtual void DeactivateStep()
    {
        Owner.IfExists()?.Active = false;
        if (_disableIslandOnComplete)
            _segment.IfExists()?.Active = false;
    }

    public void StepCompleted()
    {
        completeSound?.Play();
        foreach (var animation in completeAnimations)
            animation.Play();
        // With at least one animation the report waits for CheerTime, so that the cheer can be
        // seen; with none the delay is 0.
        CallAfter(completeAnimations.Length > 0 ? CheerTime : 0, DelayedComplete);
    }

    public void DelayedComplete() => Completed?.Invoke();

    protected static void Watch(Component goal) =>
        TypeReference<Camera2DTargets>.Reference?.SetTarget(goal.Owner, false);

    protected static void Unwatch(Component goal) => TypeReference<Camera2DTargets>.Reference?.RemoveTarget(goal.Owner);

    protected static void Reveal(UIShowHideAnimation? display)
    {
        if (display?.IsShown() == false)
            display.Show();
    }

    protected override void HandleDestroy() => DeactivateStep();
}
