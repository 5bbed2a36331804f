namespace Quibbo.Game;

/// <summary>A line from this object, the hip, toward a foot that stays where it last stepped.</summary>
public sealed class Leg : Behaviour
{
    internal SceneObject _foot = null!;
    internal LineView _lineRenderer = null!;

    /// <summary>Kept at the end of the drawn leg, which in a jump stops short of the foot.</summary>
    internal SceneObject? _shoe;

    /// <summary>What the foot stands on, and where that was when last seen.</summary>
    [Transient]
    internal SceneObject? ground;

    [Transient]
    internal Vector2 groundOldPosition;

    internal float _length = 1;

    Vector2 _stepPos;

    /// <summary>The longest that the leg is drawn.</summary>
    public float Length
    {
        get => _length;
        set => _length = value;
    }

    public void StepTo(Vector2 pos) => _stepPos = pos;

    public void SetStepTo(Vector2 pos) => _stepPos = pos;

    public Vector2 GetStepTo() => _stepPos;

    public Vector2 GetStepPos() => _stepPos;

    public SceneObject GetFoot() => _foot;

    public void UpdateLegGfx()
    {
        _foot.Position = _stepPos;
        _lineRenderer.Enabled = Length > 0;
        var (hip, points) = (Position, _lineRenderer.Points);
        var leg = (_stepPos - hip).LimitedTo(Length);
        for (var i = 0; i < points.Count; i++)
            points[i] = hip + leg * i / (points.Count - 1);

        _shoe?.Active = Length > 0;
        _shoe?.Position = hip + leg;
    }

    protected override void HandleCreate() => _stepPos = _foot.Position;

    protected override void HandleLateFrame() => UpdateLegGfx();
}
