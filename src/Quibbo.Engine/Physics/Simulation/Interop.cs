using nkast.Aether.Physics2D.Dynamics;
using SimVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quibbo.Engine;

/// <summary>Converts between the engine's geometry and the physics library's.</summary>
static class Interop
{
    public static SimVector ToSim(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SimVector vector) => new(vector.X, vector.Y);

    /// <summary>From the body's space, which has no scale, to the world.</summary>
    public static Matrix3x2 ToWorld(this Body body)
    {
        var pose = body.GetTransform();
        return new(pose.q.R, pose.q.i, -pose.q.i, pose.q.R, pose.p.X, pose.p.Y);
    }

    public static Matrix3x2 FromWorld(this Body body)
    {
        var pose = body.GetTransform();
        var (cos, sin, x, y) = (pose.q.R, pose.q.i, pose.p.X, pose.p.Y);
        return new(cos, -sin, sin, cos, -x * cos - y * sin, x * sin - y * cos);
    }

    public static void Place(this Body body, Vector2 position, float radians)
    {
        var at = position.ToSim();
        body.SetTransformIgnoreContacts(ref at, radians);
    }

    /// <summary>Turns the short way, because hinges count whole turns.</summary>
    public static void PlaceAt(this Body body, SceneObject target)
    {
        var turn = Math.IEEERemainder(double.DegreesToRadians(target.Rotation) - body.Rotation, Math.Tau);
        body.Place(target.Position, (float)(body.Rotation + turn));
    }
}
