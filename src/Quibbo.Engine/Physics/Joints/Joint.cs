using nkast.Aether.Physics2D.Dynamics;
using SimJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Quibbo.Engine;

/// <summary>Ties its object's rigid body to another, or to a fixed point. It lets go while disabled or while either body is gone.</summary>
public abstract class Joint : Component
{
    SimJoint? _link;
    Vector2? _farAnchor;

    /// <summary>Null ties the body to the world.</summary>
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            field = value;
            Release();
        }
    }

    /// <summary>Where the joint holds its own body, in that object's space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>
    /// Where it holds the connected body, in that object's space. With no connected body it is the fixed point, in this
    /// object's space as it stood when joined.
    /// </summary>
    public Vector2? ConnectedAnchor
    {
        get;
        set
        {
            field = value;
            Release();
        }
    }

    /// <summary>Whether the two bodies still bump into each other.</summary>
    public bool CollideConnected { get; set; }

    /// <summary>The joint's own end, in world space.</summary>
    public Vector2 NearEnd => Vector2.Transform(Anchor, Owner.Matrix);

    /// <summary>The joint's other end, in world space.</summary>
    public Vector2 FarEnd =>
        (ConnectedBody, _farAnchor ?? ConnectedAnchor) switch
        {
            (_, null) => DefaultFarEnd,
            ({ } connected, { } anchor) => Vector2.Transform(anchor, connected.Owner.Matrix),
            (null, { } anchor) => _farAnchor ?? Vector2.Transform(anchor, Owner.Matrix),
        };

    /// <summary>Where the far end is when <see cref="ConnectedAnchor"/> does not say.</summary>
    private protected virtual Vector2 DefaultFarEnd => (ConnectedBody?.Owner ?? Owner).Position;

    internal void Sync(PhysicsWorld world)
    {
        var (own, connected) = (Owner.Get<RigidBody>()?.Twin, ConnectedBody?.Twin);
        var far = ConnectedBody == null ? world.Backdrop : connected?.Body;
        if (
            _link != null
            && (_link.BodyA != far || _link.BodyB != own?.Body || _link.CollideConnected != CollideConnected)
        )
            Unlink();
        if (own == null || far == null || far == own.Body)
            return;

        _farAnchor ??= ConnectedBody == null ? FarEnd : ConnectedAnchor ?? ConnectedBody.Owner.ToLocal(FarEnd);
        if (_link == null)
        {
            _link = Link(far, own.Body);
            _link.CollideConnected = CollideConnected;
            far.World.Add(_link);
        }
        Configure(_link, connected?.ToBodySpace(_farAnchor.Value) ?? _farAnchor.Value, own.ToBodySpace(Anchor));
    }

    protected override void HandleEnable() => PhysicsWorld.Current.Add(this);

    protected override void HandleDisable()
    {
        PhysicsWorld.Current.Remove(this);
        Release();
    }

    private protected abstract SimJoint Link(Body far, Body own);

    /// <summary>Hands over the settings before each step, with both anchors in their bodies' spaces.</summary>
    private protected abstract void Configure(SimJoint link, Vector2 farAnchor, Vector2 ownAnchor);

    /// <summary>Lets go and forgets what was measured at joining.</summary>
    private protected virtual void Release()
    {
        Unlink();
        _farAnchor = null;
    }

    private protected void Unlink()
    {
        _link?.World?.Remove(_link);
        _link = null;
    }
}
