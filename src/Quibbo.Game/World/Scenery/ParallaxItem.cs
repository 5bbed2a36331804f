namespace Quibbo.Game;

/// <summary>Goes along with a share of the camera's travel, and so seems far away.</summary>
public sealed class ParallaxItem : Behaviour
{
    /// <summary>0 stays with the world; 1 stays with the camera.</summary>
    internal float _value = 1;

    /// <summary>The share upward, where that differs: hills must not lift far off the water.</summary>
    internal float? _valueY;
    internal bool _applyX = true;
    internal bool _applyY;

    Camera2D? _camera;
    Vector2 _startPosition;

    protected override void HandleStart() => (_camera, _startPosition) = (Camera2D.script, Position);

    protected override void HandleFrame()
    {
        if (!_camera.Exists())
            return;
        var travel = _camera.GetCamera().Position - _camera.GetInfo().originalPosition;
        var offset = travel * new Vector2(_value, _valueY ?? _value);
        Owner.Position = _startPosition + new Vector2(_applyX ? offset.X : 0, _applyY ? offset.Y : 0);
    }
}
