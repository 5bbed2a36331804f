/*
 * Holds a callback that Invoke runs and, if asked, then drops, so that several sources can share
 * it and later calls do nothing, as RequestRemoteConfig relies on.
 */
namespace Korvo;

/// <summary>A callback that can be dropped once it has run.</summary>
public sealed class ActionHandler(Action? complete)
{
    public Action? Complete { get; private set; } = complete;

    public void Invoke(bool clear)
    {
        Complete?.Invoke();
        if (clear)
            Clear();
    }

    public void Clear() => Complete = null;
}

/// <inheritdoc cref="ActionHandler"/>
public sealed class ActionHandler<T>(Action<T>? complete)
{
    public Action<T>? Complete { get; private set; } = complete;

    public void Invoke(T value, bool clear)
    {
        Complete?.Invoke(value);
        if (clear)
            Clear();
    }

    public void Clear() => Complete = null;
}
