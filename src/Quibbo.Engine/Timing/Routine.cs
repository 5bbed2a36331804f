namespace Quibbo.Engine;

/// <summary>A running routine. It ends with its behaviour, or when the behaviour's object is deactivated.</summary>
[Shared]
public sealed class Routine : IRequest
{
    readonly IEnumerator<Wait> _steps;
    bool _isExecuting;

    internal Routine(Behaviour behaviour, IEnumerator<Wait> steps) => (Behaviour, _steps) = (behaviour, steps);

    public bool IsDone { get; private set; }

    internal Behaviour Behaviour { get; }
    internal Wait Waiting { get; private set; }

    /// <summary>Ends the routine for good and runs its <c>finally</c> blocks.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        if (!_isExecuting)
            CleanUp();
    }

    internal void Resume()
    {
        _isExecuting = true;
        try
        {
            if (_steps.MoveNext())
                Waiting = _steps.Current;
            else
                IsDone = true;
        }
        catch (Exception fault)
        {
            IsDone = true;
            Logger.Error(fault, Behaviour);
        }
        _isExecuting = false;
        if (IsDone)
            CleanUp();
    }

    void CleanUp() => Runtime.Guard(_steps.Dispose, Behaviour);
}
