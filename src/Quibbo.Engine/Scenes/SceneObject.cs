namespace Quibbo.Engine;

/// <summary>
/// A named node with a pose, components and children. A new one is inert, a template whose hooks never run, until it is
/// put under a live parent or handed to <see cref="Scene.Add"/>.
/// </summary>
public sealed partial class SceneObject(string name = "Object") : SceneElement
{
    readonly List<Component> _components = [];
    List<Behaviour>? _touchListeners;
    bool _touchListenersFound;
    readonly List<SceneObject> _children = [];
    bool _isDying;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    public Layer Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Notify(Hook.LayerChange);
        }
    }

    /// <summary>The object's own switch. Setting it runs the create, enable and disable hooks before it returns.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            if (IsActive != ShouldBeActive)
                Lifecycle.Settle(this);
        }
    } = true;

    /// <summary>In the scene, and switched on along with everything above it.</summary>
    public bool IsActive { get; private set; }

    /// <summary>In the scene, as opposed to being a template.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Whether this object, while it is a root, survives scene loads.</summary>
    public bool KeptAcrossScenes { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public ListView<SceneObject> Children => new(_children);
    public ListView<Component> Components => new(_components);

    /// <summary>
    /// Its components that hear of contacts and triggers, in order: a touch looks at no others. They are sorted out
    /// when first asked for, as most objects never touch anything and finding out takes a look at each kind's hooks.
    /// </summary>
    internal List<Behaviour>? TouchListeners
    {
        get
        {
            if (!_touchListenersFound)
            {
                _touchListenersFound = true;
                _touchListeners?.Clear();
                foreach (var component in _components)
                    if (component is Behaviour { HearsTouches: true } listener)
                        (_touchListeners ??= []).Add(listener);
            }
            return _touchListeners is { Count: > 0 } ? _touchListeners : null;
        }
    }

    /// <summary>The place among the parent's children. In a canvas, later siblings draw on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NotifyTree(Hook.Reparent);
        }
    }

    internal override SceneObject Holder => this;

    bool ShouldBeActive => IsLive && Active && !_isDying && (Parent?.IsActive ?? true);
    List<SceneObject>? Siblings => Parent?._children ?? (IsLive ? Scene.RootList : null);

    /// <summary>On an active object, the component's create and enable hooks have run when this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        _touchListenersFound = false;
        if (IsPointerPart(component))
            (PointerParts ??= []).Add(component);
        if (component is Box box)
            Adopt(box);
        if (IsDestroyed)
            component.MarkDestroyed();
        else if (IsLive)
        {
            Scene.Register(component);
            component.Settle();
        }
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Moves under another object, or with null to the scene's top, keeping the local values or the world pose.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || _isDying)
            return;
        if (parent is not null && (parent.IsWithin(this) || parent.IsDestroyed || (IsLive && !parent.IsLive)))
            throw new InvalidOperationException($"{this} cannot go under {parent}.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Invalidate();
        OwnBox?.Place();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);

        if (IsLive)
            NotifyTree(Hook.Reparent);
        else if (parent is { IsLive: true })
            EnterScene();
        if (IsActive != ShouldBeActive)
            Lifecycle.Settle(this);
    }

    /// <summary>Whether this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Destroys the object and all below it at the end of the tick. It stays usable until then.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void DestroyAfter(float seconds) => DelayedCalls.Add(this, Destroy, seconds);

    public void DestroyNow() => Demolish();

    public override string ToString() => $"\"{Path}\"";

    internal void Detach(Component component)
    {
        if (!_components.Remove(component))
            return;
        _touchListenersFound = false;
        if (IsPointerPart(component))
            PointerParts!.Remove(component);
    }

    internal void EnterScene()
    {
        IsLive = true;
        foreach (var component in _components)
            Scene.Register(component);
        foreach (var child in _children)
            child.EnterScene();
    }

    internal void Propagate(Lifecycle.Batch batch)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        foreach (var component in _components)
            batch.Add(component);
        foreach (var child in _children)
            child.Propagate(batch);
    }

    internal override void Demolish()
    {
        if (_isDying || IsDestroyed)
            return;
        _isDying = true;
        Lifecycle.Settle(this);
        RunFarewellHooks();
        Siblings?.Remove(this);
        MarkDestroyed();
    }

    // By index, as a hook may take a child away that has not had its turn; that one lives on whole.
    void RunFarewellHooks()
    {
        _isDying = true;
        for (var i = 0; i < _components.Count; i++)
            _components[i].RunFarewellHooks();
        for (var i = 0; i < _children.Count; i++)
            _children[i].RunFarewellHooks();
    }

    void MarkDestroyed()
    {
        IsDestroyed = _isDying = true;
        foreach (var component in _components)
            component.MarkDestroyed();
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    void Notify(Hook hook)
    {
        for (var i = 0; i < _components.Count; i++)
            if (_components[i] is { IsCreated: true, IsDestroyed: false } component)
                component.Invoke(hook);
    }

    void NotifyTree(Hook hook)
    {
        Notify(hook);
        for (var i = 0; i < _children.Count; i++)
            _children[i].NotifyTree(hook);
    }
}
