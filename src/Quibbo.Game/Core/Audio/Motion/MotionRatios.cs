namespace Quibbo.Game;

/// <summary>How fast a body moves, from 0 at rest to 1 at a given maximum.</summary>
static class MotionRatios
{
    public const float DefaultMaximum = 1000;

    public static float SpinRatio(this RigidBody body, float maximum) =>
        MathF.Min(MathF.Abs(body.AngularVelocity) / maximum, 1);

    /// <summary>Goes by the faster axis, not by the length of the velocity.</summary>
    public static float SpeedRatio(this RigidBody body, float maximum) =>
        MathF.Min(MathF.Max(MathF.Abs(body.Velocity.X), MathF.Abs(body.Velocity.Y)) / maximum, 1);
}
