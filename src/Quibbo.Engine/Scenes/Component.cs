namespace Quibbo.Engine;

/// <summary>
/// A piece of a scene object. The engine's own pieces (bodies, views) derive from this directly, and come alive before
/// any <see cref="Behaviour"/> that is activated with them.
/// </summary>
public abstract partial class Component : SceneElement
{
    bool _isDying;
    bool _isBeingCreated;

    public SceneObject Owner { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Settle();
        }
    } = true;

    /// <summary>Enabled and on an active object: true from the enable hook until the disable hook.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    /// <summary>Whether this is a behaviour that overrides a contact or trigger hook.</summary>
    internal virtual bool HearsTouches => false;

    internal sealed override SceneObject Holder => Owner;

    /// <summary>The world position of the object that this sits on.</summary>
    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>Removes this component alone, at the end of the tick.</summary>
    public void DestroyComponent() => Lifecycle.Doom(this);

    public void DestroyComponentNow() => Demolish();

    public override string ToString() => $"{GetType().Name} on \"{Owner?.Path}\"";

    /// <summary>Runs once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void HandleCreate() { }

    protected virtual void HandleEnable() { }

    protected virtual void HandleDisable() { }

    /// <summary>Runs only where the create hook has run.</summary>
    protected virtual void HandleDestroy() { }

    /// <summary>This object, or one above it, has a new parent.</summary>
    protected virtual void HandleReparent() { }

    protected virtual void HandleLayerChange() { }

    internal void AttachTo(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"{this} is already attached.");

    /// <summary>Runs the hooks that are due. Any of them may change the state again, so each step looks afresh.</summary>
    internal virtual void Settle()
    {
        if (!IsCreated && Owner.IsActive && !_isDying)
        {
            IsCreated = _isBeingCreated = true;
            Invoke(Hook.Create);
            _isBeingCreated = false;
        }

        var shouldRun = IsCreated && !_isBeingCreated && Enabled && Owner.IsActive && !_isDying;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Invoke(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal override void Demolish()
    {
        if (_isDying)
            return;
        RunFarewellHooks();
        MarkDestroyed();
        Owner.Detach(this);
    }

    internal void RunFarewellHooks()
    {
        if (_isDying)
            return;
        _isDying = true;
        Settle();
        if (IsCreated)
            Invoke(Hook.Destroy);
    }

    internal virtual void MarkDestroyed()
    {
        IsDestroyed = true;
        Scene.NoteDestruction();
    }

    internal void Invoke(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception fault)
        {
            Logger.Error(fault, this);
        }
    }

    private protected virtual void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create:
                HandleCreate();
                break;
            case Hook.Enable:
                HandleEnable();
                break;
            case Hook.Disable:
                HandleDisable();
                break;
            case Hook.Destroy:
                HandleDestroy();
                break;
            case Hook.Reparent:
                HandleReparent();
                break;
            case Hook.LayerChange:
                HandleLayerChange();
                break;
        }
    }
}

enum Hook
{
    Create,
    Enable,
    Disable,
    Destroy,
    Reparent,
    LayerChange,
    Start,
    FocusGained,
    FocusLost,
    AppPaused,
    AppResumed,
    AppQuit,
}
