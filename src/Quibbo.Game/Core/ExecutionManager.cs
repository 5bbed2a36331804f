namespace Quibbo.Game;

/// <summary>Runs queued actions one a frame, so that the reactions to one event do not all start together.</summary>
public sealed class ExecutionManager : StaticInstance<ExecutionManager>
{
    readonly Queue<Action> _actions = [];
    bool _isRunning;

    /// <summary>On an idle queue the action has run when this returns.</summary>
    public void ExecuteWhenReady(Action action)
    {
        _actions.Enqueue(action);
        if (!_isRunning)
            StartRoutine(RunQueue());
    }

    IEnumerator<Wait> RunQueue()
    {
        _isRunning = true;
        try
        {
            while (_actions.TryDequeue(out var action))
            {
                action();
                yield return Wait.Frame;
            }
        }
        finally
        {
            _isRunning = false;
        }
    }
}
