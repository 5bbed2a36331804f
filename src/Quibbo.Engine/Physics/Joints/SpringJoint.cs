using nkast.Aether.Physics2D.Dynamics;
using Sim = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quibbo.Engine;

/// <summary>Pulls and pushes two bodies toward a distance from each other.</summary>
public sealed class SpringJoint : LengthJoint
{
    /// <summary>Swings per second, whatever the masses: higher is stiffer.</summary>
    public float Frequency { get; set; } = 1;

    /// <summary>0 swings on and on; 1 settles without overshooting.</summary>
    public float DampingRatio { get; set; }

    private protected override Sim.Joint Link(Body far, Body own) => new Sim.DistanceJoint(far, own, default, default);

    private protected override void Stretch(Sim.Joint link, Vector2 farAnchor, Vector2 ownAnchor)
    {
        var spring = (Sim.DistanceJoint)link;
        (spring.LocalAnchorA, spring.LocalAnchorB) = (farAnchor.ToSim(), ownAnchor.ToSim());
        (spring.Length, spring.Frequency, spring.DampingRatio) = (Distance, Frequency, DampingRatio);
    }
}
