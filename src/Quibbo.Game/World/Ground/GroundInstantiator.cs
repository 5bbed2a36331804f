namespace Quibbo.Game;

/// <summary>Trails a moving parent and, within a window of speeds, drops something onto the ground below it.</summary>
public sealed class GroundInstantiator : Behaviour
{
    /// <summary>How far to each side the slope is felt.</summary>
    const float SlopeProbe = 0.2f;

    internal LayerMask mask;
    internal SceneObject _itemToInstantiate = null!;

    /// <summary>Shifts what is dropped, along the slope and out of it.</summary>
    internal Vector2 _goOffset;

    // In units per frame.
    internal float _minVelX = 0.1f;
    internal float _maxVelX = 0.1f;
    internal float _minVelY = 0.1f;
    internal float _maxVelY = 0.1f;

    internal float _cooldownTime = 0.3f;

    SceneObject? _cachedParentTransform;
    Vector2 _offset;
    Vector2 _oldPos;
    Vector2 _vel;
    float _timeSinceLastFire;

    bool IsInWindow => _vel.X >= _minVelX && _vel.X <= _maxVelX && _vel.Y >= _minVelY && _vel.Y <= _maxVelY;

    /// <summary>1 when this object, turned by the offset, lies level; 0 when it stands on end.</summary>
    public float getDistToLevel(float rotation, float offset) =>
        1 - Math.Min(Math.Abs(Owner.Rotation + offset), Math.Abs(Owner.Rotation - 180 + offset)) / 90;

    protected override void HandleCreate() => (_cachedParentTransform, _offset) = (Owner.Parent, Owner.LocalPosition);

    protected override void HandleStart()
    {
        _oldPos = Position;
        Owner.SetParent(null, keepWorldPose: true);
    }

    protected override void HandleFrame()
    {
        if (!_cachedParentTransform.Exists())
        {
            Owner.Destroy();
            return;
        }

        var followed = _cachedParentTransform.Position;
        (Owner.Rotation, Owner.Position) = (0, followed - _offset);
        (_vel, _oldPos) = (Position - _oldPos, Position);
        _timeSinceLastFire += Clock.Delta;
        if (_timeSinceLastFire > _cooldownTime && IsInWindow)
            TryDrop(new Vector2(Position.X, followed.Y));
    }

    void TryDrop(Vector2 origin)
    {
        if (GroundBelow(origin) is not { } below)
            return;
        _timeSinceLastFire = 0;

        var side = new Vector2(SlopeProbe, 0);
        var (point, angle) =
            GroundBelow(origin + side) is { } right && GroundBelow(origin - side) is { } left
                ? (below, (right - left).Angle())
                : (origin - new Vector2(0, Math.Abs(_offset.Y)), 0);
        _itemToInstantiate.Copy(point + _goOffset.Rotated(angle), angle).LocalScale = Owner.LocalScale;
    }

    Vector2? GroundBelow(Vector2 origin) => Physics.RayCast(origin, -Vector2.UnitY, Math.Abs(_offset.Y), mask)?.Point;
}
