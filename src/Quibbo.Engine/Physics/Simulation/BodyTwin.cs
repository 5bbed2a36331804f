using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Quibbo.Engine;

/// <summary>Keeps a library body and a <see cref="RigidBody"/> with its object in agreement.</summary>
sealed class BodyTwin(PhysicsWorld world, RigidBody source)
{
    // A kinematic body moved further than this in one step has jumped, and shoves nothing on its way.
    const float MaxDrivenDistance = 1.4f;
    const float MaxDrivenRadians = 1;
    const float CalmSpeed = 2;

    bool _settingsChanged = true;
    bool _massChanged = true;
    bool _wasStepped;
    long _poseVersion = -1;
    Vector2 _stepStart;
    Vector2 _position;
    float _radians;

    public RigidBody Source => source;

    /// <summary>Its object has moved since the latest sync.</summary>
    public bool IsMoved { get; private set; }

    public Sim.Body Body { get; } = world.CreateBody();

    public bool IsDynamic => Body.BodyType == Sim.BodyType.Dynamic;

    /// <summary>Whether it enters the step slowly, in units and in radians per second.</summary>
    public bool IsCalm => !_wasStepped || Body.LinearVelocity.Length() + Math.Abs(Body.AngularVelocity) < CalmSpeed;

    /// <summary>How far the latest step carried the body.</summary>
    public Vector2 Travel { get; private set; }

    /// <summary>Whether the latest step decided its pose, as opposed to code or a parent.</summary>
    public bool MovedItself { get; private set; }

    public void Invalidate()
    {
        _settingsChanged = _massChanged = true;
        world.Invalidate();
    }

    public void InvalidateMass() => _massChanged = true;

    public void NoteMoved()
    {
        IsMoved = true;
        world.NoteMoved();
    }

    public void Remove() => world.Remove(this);

    public Vector2 WorldCenter()
    {
        world.Sync();
        ApplyMass();
        return Body.WorldCenter.ToEngine();
    }

    /// <summary>Takes over whatever code has changed.</summary>
    public void Sync()
    {
        IsMoved = false;
        if (_poseVersion != source.Owner.PoseVersion)
        {
            _poseVersion = source.Owner.PoseVersion;
            Body.PlaceAt(source.Owner);
        }
        if (!_settingsChanged)
            return;
        _settingsChanged = false;
        Body.Enabled = source.Simulated;
        Body.FixedRotation = source.FixedRotation;
        Body.BodyType = source.BodyType switch
        {
            BodyType.Dynamic => Sim.BodyType.Dynamic,
            BodyType.Kinematic => Sim.BodyType.Kinematic,
            _ => Sim.BodyType.Static,
        };
    }

    public void BeginStep(float seconds)
    {
        var (force, torque) = source.TakeForces();
        MovedItself = false;
        Travel = Vector2.Zero;
        if (!Body.Enabled || source.BodyType == BodyType.Static)
        {
            _wasStepped = false;
            return;
        }

        var velocity = source.Velocity;
        var spin = source.FixedRotation ? 0 : float.DegreesToRadians(source.AngularVelocity);
        MovedItself = IsDynamic || velocity != Vector2.Zero || spin != 0;
        if (IsDynamic)
        {
            ApplyMass();
            velocity += (world.Gravity * source.GravityScale + force / source.Mass) * seconds;
            Body.ApplyTorque(torque);
            Body.LinearDamping = source.LinearDrag;
            Body.AngularDamping = source.AngularDrag;
            Body.IsBullet = source.Continuous;
        }
        else if (_wasStepped)
            Retrace(seconds, ref velocity, ref spin);

        Body.LinearVelocity = velocity.ToSim();
        Body.AngularVelocity = spin;
        _stepStart = Body.Position.ToEngine();
        _wasStepped = true;
    }

    public void EndStep()
    {
        if (!_wasStepped)
            return;
        (_position, _radians) = (Body.Position.ToEngine(), Body.Rotation);
        Travel = _position - _stepStart;
        if (IsDynamic)
        {
            source.Velocity = Body.LinearVelocity.ToEngine();
            source.AngularVelocity = float.RadiansToDegrees(Body.AngularVelocity);
        }
        if (MovedItself)
            PoseObject();
    }

    /// <summary>Undoes the drag of a parent that was posed after this body. False if there was none.</summary>
    public bool RestorePose()
    {
        if (!MovedItself || _poseVersion == source.Owner.PoseVersion)
            return false;
        PoseObject();
        return true;
    }

    void PoseObject()
    {
        // Under a parent scaled to nothing every place is the same, and writing one would lose the local position.
        if (source.Owner.Parent?.Scale is not ({ X: 0 } or { Y: 0 }))
            source.Owner.Position = _position;
        source.Owner.Rotation = (float)(double.RadiansToDegrees(_radians) % 360);
        _poseVersion = source.Owner.PoseVersion;
    }

    // Only a velocity pushes others, so go back and cover within the step the way that code has moved the body.
    void Retrace(float seconds, ref Vector2 velocity, ref float spin)
    {
        var way = Body.Position.ToEngine() - _position;
        var turn = Body.Rotation - _radians;
        if ((way == Vector2.Zero && turn == 0) || way.Length() > MaxDrivenDistance || Math.Abs(turn) > MaxDrivenRadians)
            return;
        Body.Place(_position, _radians);
        velocity += way / seconds;
        spin += turn / seconds;
    }

    // The library derives mass from area. Keep the distribution it finds, under the authored total.
    void ApplyMass()
    {
        if (!_massChanged || !IsDynamic)
            return;
        _massChanged = false;
        Body.ResetMassData();
        var centroid = Body.LocalCenter.ToEngine();
        var spread = Body.Inertia / Body.Mass - centroid.LengthSquared();
        var center = source.CenterOfMass is { } own ? ToBodySpace(own) : centroid;
        spread = (spread > 0 ? spread : 1) + Vector2.DistanceSquared(center, centroid);
        Body.Mass = source.Mass;
        Body.LocalCenter = center.ToSim();
        Body.Inertia = source.Mass * (spread + center.LengthSquared());
    }

    /// <summary>Applies the object's scale to a point of its own space.</summary>
    public Vector2 ToBodySpace(Vector2 point) => Vector2.TransformNormal(point, source.Owner.Matrix * Body.FromWorld());
}
