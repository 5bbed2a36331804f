namespace Quibbo.Engine;

/// <summary>Lets the simulation move an object. Its shape is that of the colliders at and below the object.</summary>
public sealed class RigidBody : Component
{
    const float MinMass = 0.0001f;

    Vector2 _force;
    float _torque;

    public BodyType BodyType
    {
        get;
        set
        {
            field = value;
            if (value == BodyType.Static)
                (Velocity, AngularVelocity) = (Vector2.Zero, 0);
            Twin?.Invalidate();
        }
    }

    /// <summary>
    /// While off, the body touches nothing, is invisible to queries and takes no force. It keeps its velocity and its
    /// joints, and whatever it still touches when it comes back does not count as a new contact.
    /// </summary>
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            Twin?.Invalidate();
        }
    } = true;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float Mass
    {
        get;
        set
        {
            field = Math.Max(value, MinMass);
            Twin?.Invalidate();
        }
    } = 1;

    /// <summary>In the object's own space; null leaves it to the colliders.</summary>
    public Vector2? CenterOfMass
    {
        get;
        set
        {
            field = value;
            Twin?.Invalidate();
        }
    }

    public bool FixedRotation
    {
        get;
        set
        {
            field = value;
            Twin?.Invalidate();
        }
    }

    public float GravityScale { get; set; } = 1;

    /// <summary>Roughly the share of its velocity that the body loses per second.</summary>
    public float LinearDrag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Keeps a fast body from passing through other dynamic ones. No body ever passes through the ground.</summary>
    public bool Continuous { get; set; }

    public float Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    /// <summary>This body's counterpart in the simulation, while it runs.</summary>
    [Transient]
    internal BodyTwin? Twin { get; private set; }

    bool TakesForce => Simulated && BodyType == BodyType.Dynamic && Twin != null;

    /// <summary>Pushes the centre of mass during the next step only.</summary>
    public void AddForce(Vector2 force)
    {
        if (TakesForce)
            _force += force;
    }

    /// <summary>Turns the body counter-clockwise during the next step only.</summary>
    public void AddTorque(float torque)
    {
        if (TakesForce)
            _torque += torque;
    }

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (TakesForce)
            Velocity += impulse / Mass;
    }

    internal (Vector2 Force, float Torque) TakeForces()
    {
        var gathered = (_force, _torque);
        (_force, _torque) = (Vector2.Zero, 0);
        return gathered;
    }

    protected override void HandleEnable() => Twin = PhysicsWorld.Current.Add(this);

    protected override void HandleDisable()
    {
        Twin?.Remove();
        Twin = null;
        TakeForces();
    }
}
