using System.Runtime.CompilerServices;

namespace Quibbo.Engine;

/// <summary>
/// A process-wide variable that begins afresh with each <see cref="Runtime.Start"/>. All static state lives in these,
/// which is what lets a test restart the game without restarting the process.
/// </summary>
public sealed class Global<T>(Func<T> initial) : IGlobal
{
    T _value = default!;
    int _run = -1;

    public Global()
        : this(static () => default!) { }

    /// <summary>For plain values. A mutable object would be shared between runs: give a function that makes it.</summary>
    public Global(T initial)
        : this(() => initial) { }

    public ref T Value
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (_run != Runtime.Run)
                Reset();
            return ref _value;
        }
    }

    object? IGlobal.Peek() => _run == Runtime.Run ? _value : null;

    void Reset()
    {
        _value = initial();
        _run = Runtime.Run;
    }
}

/// <summary>For tools that look for leaks.</summary>
interface IGlobal
{
    /// <summary>The value, or null if this run has not used it yet.</summary>
    object? Peek();
}
