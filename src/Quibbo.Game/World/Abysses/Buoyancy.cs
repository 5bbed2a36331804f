namespace Quibbo.Game;

/// <summary>Brakes and bears up what an abyss holds, so that it sinks slowly.</summary>
public sealed class Buoyancy : Pauseable
{
    internal Abyss abyss = null!;

    /// <summary>The share of a body's weight that is borne.</summary>
    internal float lift = 0.9f;

    /// <summary>The share of its speed that a body loses per second.</summary>
    internal float drag = 4;

    protected override void FixedUpdateWithPause()
    {
        var items = abyss.GetItems();
        var kept = Math.Max(1 - drag * deltaTimeFixed, 0);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Get<RigidBody>() is not { Simulated: true } body || body.Position.Y > Position.Y)
                continue;
            body.Velocity *= kept;
            body.AngularVelocity *= kept;
            body.AddForce(-Physics.Gravity * (body.GravityScale * body.Mass * lift));
        }
    }
}
