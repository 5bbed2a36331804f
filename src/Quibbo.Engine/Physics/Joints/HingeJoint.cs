using nkast.Aether.Physics2D.Dynamics;
using Sim = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quibbo.Engine;

/// <summary>A pin that the body turns around. Without a connected anchor it stays where the anchor was when joined.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>Degrees per second, counter-clockwise; null lets it swing freely, and 0 brakes.</summary>
    public float? MotorSpeed { get; set; }

    public float MaxMotorTorque { get; set; } = 10_000;

    /// <summary>How far it may turn from how it stood when joined, in degrees counter-clockwise.</summary>
    public (float Min, float Max)? Limits { get; set; }

    private protected override Vector2 DefaultFarEnd => NearEnd;

    private protected override Sim.Joint Link(Body far, Body own) =>
        new Sim.RevoluteJoint(far, own, default, default, useWorldCoordinates: false);

    private protected override void Configure(Sim.Joint link, Vector2 farAnchor, Vector2 ownAnchor)
    {
        var hinge = (Sim.RevoluteJoint)link;
        (hinge.LocalAnchorA, hinge.LocalAnchorB) = (farAnchor.ToSim(), ownAnchor.ToSim());
        hinge.MotorEnabled = MotorSpeed != null;
        hinge.MotorSpeed = float.DegreesToRadians(MotorSpeed ?? 0);
        hinge.MaxMotorTorque = MaxMotorTorque;
        hinge.LimitEnabled = Limits != null;
        if (Limits is var (min, max))
            hinge.SetLimits(float.DegreesToRadians(min), float.DegreesToRadians(max));
    }
}
