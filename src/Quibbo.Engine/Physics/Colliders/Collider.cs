namespace Quibbo.Engine;

/// <summary>
/// A shape that things bump into or, as a trigger, pass through and are noticed by. It follows its object's position,
/// rotation and scale, and belongs to the nearest rigid body at or above it.
/// </summary>
public abstract class Collider : Component
{
    List<Collider>? _ignored;

    /// <summary>Shifts the shape, in the object's own space.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A contact uses the geometric mean of its two sides, so ice makes everything slide.</summary>
    public float Friction
    {
        get;
        set => Change(ref field, value);
    } = 0.4f;

    /// <summary>The share of the impact speed that is given back; a contact uses its bouncier side.</summary>
    public float Bounce
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The body that carries this collider; plain ground has none.</summary>
    public RigidBody? Body
    {
        get
        {
            for (var at = Owner; at != null; at = at.Parent)
                if (at.Get<RigidBody>() is { Enabled: true } body)
                    return body;
            return null;
        }
    }

    /// <summary>This collider's counterpart in the simulation, while it runs.</summary>
    [Transient]
    internal ColliderTwin? Twin { get; private set; }

    internal abstract void Describe(ShapeBuilder shape);

    internal bool Ignores(Collider other) => _ignored != null && _ignored.Contains(other);

    internal void Ignore(Collider other, bool ignore)
    {
        _ignored ??= [];
        _ignored.RemoveAll(known => known == other || !known.Exists());
        if (ignore)
            _ignored.Add(other);
        Twin?.Invalidate();
    }

    protected override void HandleEnable() => Twin = PhysicsWorld.Current.Add(this);

    protected override void HandleLayerChange() => Twin?.Invalidate();

    protected override void HandleDisable()
    {
        Twin?.Remove();
        Twin = null;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (typeof(T).IsValueType && EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Twin?.Invalidate();
    }
}
