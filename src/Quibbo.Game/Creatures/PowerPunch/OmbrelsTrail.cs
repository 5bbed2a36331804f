/*
 * Drags a chain of points behind the object and draws a line through them. The list runs from the
 * object to the tail and grows there as the tail moves. Clear must run before the first late
 * frame, since it leaves the one point that growth starts from.
 */
namespace Quibbo.Game;

/// <summary>A line that is dragged behind its object like a chain.</summary>
public sealed class OmbrelsTrail : Pauseable
{
    const float SagSpeed = 2;
    const float SagSpread = 0.95f;

    internal LineView _line = null!;

    /// <summary>The length of one link.</summary>
    internal float _precision = 0.1f;
    internal float length = 1;
    internal bool useGravity;

    readonly List<Vector2> _positions = [];
    Vector2 _lastAddPos;

    public LineView GetLine() => _line;

    public void Clear()
    {
        _positions.Clear();
        _positions.Add(_lastAddPos = Position);
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        Clear();
    }

    protected override void HandleLateFrame()
    {
        base.HandleLateFrame();
        CreateNewPoints();
        MovePoints();
        RedrawLine();
    }

    protected override void LateUpdateWithPause()
    {
        if (useGravity)
            ApplyGravity();
    }

    void ApplyGravity()
    {
        var head = Position;
        for (var i = 0; i < _positions.Count; i++)
        {
            // Point 2, with links of 0.1, aims 0.3 below the head, and a sideways offset of 0.4
            // shrinks to 0.38.
            var target = head + new Vector2(SagSpread * (_positions[i].X - head.X), -(i + 1) * _precision);
            _positions[i] = Maths.Approach(_positions[i], target, SagSpeed * deltaTime);
        }
    }

    void CreateNewPoints()
    {
        var last = _positions[^1];
        // The tail must have moved a whole link since the last point was added. A length of 1 with
        // links of 0.25 stops at four points.
        if (Vector2.Distance(last, _lastAddPos) >= _precision && _positions.Count < Maths.Floor(length / _precision))
            _positions.Add(_lastAddPos = last);
    }

    void MovePoints()
    {
        var previous = Position;
        // Each point follows the one already moved, so the order matters: with links of 0.1, a
        // head that jumps from 0 to 0.3 pulls points at 0 to 0.2, 0.1 and 0. A slack link is left
        // as it is.
        for (var i = 0; i < _positions.Count; i++)
            previous = _positions[i] = previous + (_positions[i] - previous).LimitedTo(_precision);
    }

    void RedrawLine()
    {
        _line.Points.Clear();
        _line.Points.Add(Position);
        _line.Points.AddRange(_positions);
    }
}
