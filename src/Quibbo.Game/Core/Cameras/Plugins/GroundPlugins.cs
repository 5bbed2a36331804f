namespace Quibbo.Game;

/// <summary>A plugin that feels, with rays down from the view's top, how much of the view is ground.</summary>
public abstract class Camera2DGroundPlugin : Camera2DPlugin
{
    /// <summary>The number of rays.</summary>
    internal int precision = 5;
    internal LayerMask _hitMask;

    Camera _camRef = null!;

    protected float ViewHeight => _camRef.ViewSize.Y;

    protected override void HandleCreate() => _camRef = Require<Camera>();

    protected float GroundRatio(Vector2 center)
    {
        var view = Rect.Around(center, _camRef.ViewSize);
        var free = 0f;
        for (var i = 0; i < precision; i++)
        {
            var top = view.PointAt(new((i + 0.5f) / precision, 1));
            free += Physics.RayCast(top, -Vector2.UnitY, view.Height, _hitMask)?.Distance / view.Height ?? 1;
        }
        return 1 - free / precision;
    }
}

/// <summary>Raises the view by as much as ground fills it beyond a share.</summary>
public sealed class Camera2DLimits : Camera2DGroundPlugin
{
    internal float _maxGroundRatio = 2;
    internal float speed = 1;

    float _oldOffset;
    float _oldTargetDown;

    public override Vector2 GetPositionOffsetPostMover(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        var target = MathF.Max(0, GroundRatio(info.position) - _maxGroundRatio) * ViewHeight;
        _oldOffset = mover.MoverEase(_oldOffset, _oldTargetDown, target, speed, deltaTime);
        _oldTargetDown = target;
        return new(0, _oldOffset);
    }
}

/// <summary>Looks ahead in the direction of travel, but not down into the ground.</summary>
public sealed class Camera2DForwardFocus : Camera2DGroundPlugin
{
    /// <summary>The share of ground in the view at which it stops looking down; at exactly 1 it never does.</summary>
    internal float limitGroundRatio = 0.3f;

    // For each direction: the full lead, the velocities between which it builds up, and the rate of its ease.
    internal float right = 2,
        rightVelStart = 1,
        rightVelEnd = 10,
        rightSpeed = 10;
    internal float left = -2,
        leftVelStart = -1,
        leftVelEnd = -10,
        leftSpeed = 10;
    internal float down = -2,
        downVelStart = -1,
        downVelEnd = -10,
        downSpeed = 10;
    internal float up = 2,
        upVelStart = 1,
        upVelEnd = 10,
        upSpeed = 10;

    float _currRight,
        _oldTargetRight,
        _currLeft,
        _oldTargetLeft,
        _currDown,
        _oldTargetDown,
        _currUp,
        _oldTargetUp;

    public override Vector2 GetPositionOffsetPostMover(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        var (x, y) = info.velocity;
        var openness =
            limitGroundRatio == 1 ? 1 : 1 - Maths.InverseLerp(0, limitGroundRatio, GroundRatio(info.position));
        Lead(ref _currRight, ref _oldTargetRight, right, rightVelStart, rightVelEnd, x, rightSpeed);
        Lead(ref _currLeft, ref _oldTargetLeft, left, leftVelStart, leftVelEnd, x, leftSpeed);
        Lead(ref _currDown, ref _oldTargetDown, down * openness, downVelStart, downVelEnd, y, downSpeed);
        Lead(ref _currUp, ref _oldTargetUp, up, upVelStart, upVelEnd, y, upSpeed);
        return new(_currRight + _currLeft, _currUp + _currDown);

        void Lead(
            ref float current,
            ref float oldTarget,
            float full,
            float start,
            float end,
            float velocity,
            float speed
        )
        {
            var target = Maths.InverseLerp(start, end, velocity) * full;
            current = mover.MoverEase(current, oldTarget, target, speed, deltaTime);
            oldTarget = target;
        }
    }
}
