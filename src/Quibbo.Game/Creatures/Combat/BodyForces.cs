namespace Quibbo.Game;

/// <summary>The pushes and turns that several creatures and weapons share.</summary>
static class BodyForces
{
    public static void PushAwayFrom(this RigidBody body, Vector2 origin, float force) =>
        MathUtils.AddForceWithAngle(body, MathUtils.GetAngleToTargetInDegrees(origin, body.Position), force);

    /// <summary>Turns the body toward upright, unless it already spins that way fast enough.</summary>
    public static void TurnUpright(this RigidBody body, float torquePerDegree, float maxTorque, float maxSpin)
    {
        var torque = Maths.Clamp(-Maths.AngleBetween(0, body.Rotation) * torquePerDegree, -maxTorque, maxTorque);
        if (torque != 0 && body.AngularVelocity * Maths.Sign(torque) < maxSpin)
            body.AddTorque(torque);
    }
}

/// <summary>A force that spreads from a body and fades to nothing at its radius.</summary>
readonly record struct Blast(RigidBody Source, float Strength, float Radius)
{
    /// <summary>Throws a collider's body, which keeps its strength.</summary>
    public void Throw(Collider collider)
    {
        if (collider.Body is { } body && body != Source)
            body.PushAwayFrom(Source.Position, ForceOn(body));
    }

    /// <summary>Deals a hit to what can take one, and throws anything else.</summary>
    public void Hit(Collider collider, float damage)
    {
        if (collider.Body is not { } body || body == Source || collider.Get<PushForce>() is not { } victim)
        {
            Throw(collider);
            return;
        }
        var angle = MathUtils.GetAngleToTargetInDegrees(Source.Position, body.Position);
        victim.GetPushForceFromAnother(angle, ForceOn(body), 1, Source.Owner, damage, ignoreStrength: false);
    }

    float ForceOn(RigidBody body) => Strength * (1 - Vector2.Distance(Source.Position, body.Position) / Radius);
}
