/*
 * Works out amounts to add to the camera's size from a value set by others, from the camera's
 * speed or from the spread of its targets. The first is eased directly; the other two compute a
 * raw target in each step and pass it to the shared Damp. That keeps the eased value and the
 * spring's velocity between calls, so it should run once per step.
 */
namespace Quibbo.Game;

/// <summary>Eases toward a zoom that others set.</summary>
public sealed class Camera2DOffsetZoom : Camera2DPlugin
{
    public float offset;
    public float speed = 2;

    float _oldOffset;
    float _oldEasedOffset;

    public override float GetZoomOffset(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        _oldEasedOffset = Camera2DMover.SmoothApproach(_oldEasedOffset, _oldOffset, offset, speed, deltaTime);
        _oldOffset = offset;
        return _oldEasedOffset;
    }
}

/// <summary>A zoom on a critically damped spring, which may widen faster than it closes in.</summary>
public abstract class Camera2DDampedZoom : Camera2DPlugin
{
    internal float _zoomInTime;
    internal float _zoomOutTime;

    float _zoomVelocity;
    float _oldEased;
    float _oldZoomAmount;

    protected float Damp(float target, float deltaTime)
    {
        var lag = target > _oldZoomAmount ? _zoomOutTime : _zoomInTime;
        var eased = Maths.Smooth(_oldEased, target, ref _zoomVelocity, lag, deltaTime);
        // Rising from 1 to 3 but reaching 3.2, or falling from 3 to 1 but reaching 0.8, makes both
        // comparisons agree. The value then lands on the target and loses its velocity, so it
        // can't swing past.
        var hasOvershot = (target > _oldEased) == (eased > target);
        if (hasOvershot)
            (eased, _zoomVelocity) = (target, 0);
        _oldZoomAmount = target;
        return _oldEased = eased;
    }
}

/// <summary>Shows more while the camera moves fast.</summary>
public sealed class Camera2DVelocityZoom : Camera2DDampedZoom
{
    internal float _velocityForNeutralZoom = 5;
    internal float _velocityForMaxZoomOut = 30;
    internal float _maxZoomOut = 2;

    public Camera2DVelocityZoom() => _zoomInTime = _zoomOutTime = 2;

    /// <summary>
    /// With the defaults, a speed of 17.5 is halfway from 5 to 30 and asks for 1 of the 2 units.
    /// </summary>
    public override float GetZoomOffset(Camera2DMover mover, CameraInfo info, float deltaTime) =>
        Damp(Maths.InverseLerp(_velocityForNeutralZoom, _velocityForMaxZoomOut, info.speed) * _maxZoomOut, deltaTime);
}

/// <summary>Shows more as the targets move apart.</summary>
public sealed class Camera2DFitAllIn : Camera2DDampedZoom
{
    public float ratio = 1;

    internal float _neutralDistance = 5.4f;
    internal float _distanceMultiplier = 1;

    public override float GetZoomOffset(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        // Keeps the largest distance per axis, even from different targets: (6, 1) and (-2, 8)
        // give (6, 8), whose length of 10 is 4.6 beyond the neutral distance.
        var spread = Vector2.Zero;
        foreach (var point in info.targets.GetAlternateTargets())
            spread = Vector2.Max(spread, Vector2.Abs(point - info.targets.targetPosition));
        return Damp(_distanceMultiplier * MathF.Max(0, spread.Length() - _neutralDistance), deltaTime) * ratio;
    }
}
