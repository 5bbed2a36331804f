namespace Quibbo.Game;

/// <summary>A strip of sections that follows a drag anywhere on the screen, then snaps to a neighbouring section.</summary>
public sealed class SectionArea : Behaviour
{
    const float AxisThreshold = 0.3f;
    const float FollowRate = 10;

    /// <summary>Its x is how far, in world units, a drag must go to change the section.</summary>
    internal Vector2 _treshold;
    internal SceneObject _content = null!;

    bool _isDown;
    Vector2 _offsetPos;
    Vector2 _contentPosition;
    Vector2 _startDragPos;
    Vector2 _targetPos;
    Vector2 _easePos;
    Vector2 _oldUpdatePos;
    int _oldSnapIndex;

    /// <summary>The one axis that this drag moves along; zero until it is decided.</summary>
    Vector2 _dragDirection;

    static Vector2 Pointer => Camera.Main?.ScreenToWorld(Input.MousePosition) ?? Vector2.Zero;

    int CenterIndex => Nearest.IndexOf(_content.Children, Position);

    protected override void HandleCreate()
    {
        _contentPosition = _content.LocalPosition;
        ActivateSection(CenterIndex);
    }

    protected override void HandleFrame()
    {
        if (Input.WentDown(MouseButton.Left))
            (_isDown, _contentPosition, _startDragPos, _offsetPos) = (true, _content.LocalPosition, Pointer, default);
        if (Input.WentUp(MouseButton.Left))
        {
            (_isDown, _dragDirection) = (false, Vector2.Zero);
            Snap();
        }
        if (_isDown)
            Drag();
    }

    protected override void HandlePhysicsStep()
    {
        _easePos = Maths.Lerp(_easePos, _targetPos, Clock.Delta * FollowRate);
        if (_easePos == _oldUpdatePos)
            return;
        _oldUpdatePos = _easePos;
        _content.LocalPosition = new(_easePos.X, 0);
    }

    void Drag()
    {
        var offset = Pointer - _startDragPos;
        if (_dragDirection == Vector2.Zero)
            _dragDirection =
                MathF.Abs(offset.Y) > AxisThreshold ? Vector2.UnitY
                : MathF.Abs(offset.X) > AxisThreshold ? Vector2.UnitX
                : Vector2.Zero;
        _offsetPos = offset * _dragDirection;
        _targetPos = _offsetPos + _contentPosition;
    }

    void Snap()
    {
        var sections = _content.Children;
        if (MathF.Abs(_offsetPos.X) <= _treshold.X || sections.Count == 0)
            return;
        ActivateSection(Maths.Clamp(CenterIndex + MathF.Sign(_offsetPos.X), 0, sections.Count - 1));
        _targetPos = -sections[_oldSnapIndex].LocalPosition;
    }

    void ActivateSection(int index)
    {
        _oldSnapIndex = index;
        for (var i = 0; i < _content.Children.Count; i++)
            foreach (var element in _content.Children[i].GetAllInChildren<DeActivateableUIElement>())
                if (i == index)
                    element.Activate();
                else
                    element.DeActivate();
    }
}

/// <summary>Is told whether its section of a <see cref="SectionArea"/> is the current one.</summary>
public class DeActivateableUIElement : Behaviour
{
    public bool isActive { get; private set; }

    public virtual void Activate() => isActive = true;

    public virtual void DeActivate() => isActive = false;
}
