namespace Quibbo.Game;

/// <summary>Eases a rig toward its targets and its plugins' offsets. This base stays at the origin.</summary>
public class Camera2DMover : Behaviour
{
    /// <summary>Trails a target that moved during the step, by a lag that does not depend on the step's length.</summary>
    public static float SmoothApproach(
        float oldValue,
        float oldTargetValue,
        float targetValue,
        float speed,
        float deltaTime
    )
    {
        var t = speed * deltaTime;
        if (t == 0)
            return oldValue;
        var lag = (targetValue - oldTargetValue) / t;
        return targetValue - lag + (oldValue - oldTargetValue + lag) * MathF.Exp(-t);
    }

    public virtual Vector2 GetPosition(CameraInfo info, float deltaTime) => Vector2.Zero;

    public virtual Vector2 GetOffset(CameraInfo info, float deltaTime) => Vector2.Zero;

    public virtual float MoverEase(
        float oldValue,
        float oldTargetValue,
        float targetValue,
        float speed,
        float deltaTime
    ) => SmoothApproach(oldValue, oldTargetValue, targetValue, speed, deltaTime);
}

/// <summary>Eases each axis at its own rate per second.</summary>
public sealed class Camera2DMoverStandard : Camera2DMover
{
    public float speedX = 10;
    public float speedY = 10;

    public override Vector2 GetPosition(CameraInfo info, float deltaTime) =>
        EaseBoth(info.position, info.oldTargetPosition, info.targets.targetPosition, deltaTime);

    public override Vector2 GetOffset(CameraInfo info, float deltaTime) =>
        EaseBoth(info.moverOffset, info.oldTargetMoverOffset, info.targetMoverOffset, deltaTime);

    Vector2 EaseBoth(Vector2 old, Vector2 oldTarget, Vector2 target, float deltaTime) =>
        new(
            MoverEase(old.X, oldTarget.X, target.X, speedX, deltaTime),
            MoverEase(old.Y, oldTarget.Y, target.Y, speedY, deltaTime)
        );
}
