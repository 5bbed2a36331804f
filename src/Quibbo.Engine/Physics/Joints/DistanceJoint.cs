using nkast.Aether.Physics2D.Dynamics;
using Sim = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quibbo.Engine;

/// <summary>A rod between two bodies, or a rope.</summary>
public sealed class DistanceJoint : LengthJoint
{
    /// <summary>Makes it a rope: the ends may come closer than the distance.</summary>
    public bool MaxDistanceOnly
    {
        get;
        set
        {
            field = value;
            Unlink();
        }
    }

    private protected override Sim.Joint Link(Body far, Body own) =>
        MaxDistanceOnly
            ? new Sim.RopeJoint(far, own, default, default)
            : new Sim.DistanceJoint(far, own, default, default);

    private protected override void Stretch(Sim.Joint link, Vector2 farAnchor, Vector2 ownAnchor)
    {
        if (link is Sim.RopeJoint rope)
            (rope.LocalAnchorA, rope.LocalAnchorB, rope.MaxLength) = (farAnchor.ToSim(), ownAnchor.ToSim(), Distance);
        else if (link is Sim.DistanceJoint rod)
            (rod.LocalAnchorA, rod.LocalAnchorB, rod.Length) = (farAnchor.ToSim(), ownAnchor.ToSim(), Distance);
    }
}
