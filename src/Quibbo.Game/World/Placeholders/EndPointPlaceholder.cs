namespace Quenwick.Placeholder;

/// <summary>Lines items up from its own position to an end point.</summary>
public sealed class EndPointPlaceholder : Placeholder
{
    internal SceneObject _endTransform = null!;
    internal PlaceholderEndpointPositioningInfo _positioning = null!;

    public float GetDistance() => Vector2.Distance(Position, _endTransform.Position);

    public Vector2 GetCenterPoint() => (Position + _endTransform.Position) / 2;

    /// <summary>The direction from the end to the start, from 90 to 450.</summary>
    public float GetAngle() => Maths.Wrap((Position - _endTransform.Position).Angle() - 90, 360) + 90;

    public override void Spawn()
    {
        var amount = _positioning.GetSpawnAmount(Owner, _endTransform);
        for (var index = 0; index < amount; index++)
            if (itemSet?.GetItem(index, seeded: false) is { } template)
                Place(template, _positioning.GetPosition(Owner, _endTransform, index));
        FinishSpawning();
    }
}

/// <summary>Keeps a collider spanning the line of an end-point placeholder.</summary>
public abstract class DrawPlaceholderCollider : Behaviour
{
    internal EndPointPlaceholder? placeholder;
    internal float height;

    public virtual void UpdateCollider()
    {
        if (!placeholder.Exists())
            return;
        SetSize(new Vector2(placeholder.GetDistance(), height));
        Position = placeholder.GetCenterPoint();
        Owner.LocalRotation = placeholder.GetAngle();
    }

    protected override void HandleFrame() => UpdateCollider();

    protected abstract void SetSize(Vector2 size);
}

public sealed class DrawPlaceholderBoxCollider : DrawPlaceholderCollider
{
    internal BoxCollider _boxCollider = null!;

    protected override void SetSize(Vector2 size)
    {
        // Resizing rebuilds the shape, which is too dear to do every frame for nothing.
        if (_boxCollider.Size != size)
            _boxCollider.Size = size;
    }
}
