namespace Quibbo.Game;

/// <summary>A place in the scene that acts on a camera that comes near.</summary>
public class Camera2DModifier : Behaviour
{
    public bool disabled;

    internal float influenceDistance = 20;

    /// <summary>Whether the influence fades with distance, or is whole up to its edge.</summary>
    internal bool smooth = true;

    Camera2DModifiers? _ref;

    internal bool Applies => !disabled && Owner.IsActive;

    public float GetRatio(Vector2 pos)
    {
        var ratio = Maths.InverseLerp(influenceDistance, 0, Vector2.Distance(Position, pos));
        return smooth ? ratio : MathF.Ceiling(ratio);
    }

    protected override void HandleStart()
    {
        _ref = TypeReference<Camera2DModifiers>.Reference;
        _ref?.AddModifier(this);
    }

    protected override void HandleDestroy() => _ref.IfExists()?.RemoveModifier(this);
}

/// <summary>Widens or narrows the view.</summary>
public sealed class Camera2DZoomModifier : Camera2DModifier
{
    internal float zoomOffset = 4;

    public float GetZoomOffset(Vector2 pos) => zoomOffset * GetRatio(pos);
}

/// <summary>Pulls the view toward an object, or toward itself.</summary>
public sealed class Camera2DPositionModifier : Camera2DModifier
{
    internal float influence = 1;
    internal SceneObject? target;

    public Vector2 GetPosition(Vector2 pos) =>
        Maths.Lerp(pos, (target.IfExists() ?? Owner).Position, GetRatio(pos) * influence);
}
