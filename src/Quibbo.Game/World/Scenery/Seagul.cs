namespace Quibbo.Game;

/// <summary>A bird that drifts from one random point of its parent's area to the next.</summary>
public sealed class Seagul : Pauseable
{
    public float speed = 1;
    public float areaWidth;
    public float areaHeight;

    /// <summary>The marker that it flies to: a child in the template, a sibling once it has started.</summary>
    internal SceneObject target = null!;

    /// <summary>Drawn facing right, and mirrored to face the way it flies.</summary>
    internal SceneObject? _gfx;

    float _moveTargetTime;

    public static float GetTimeToMoveTarget() => Rng.Range(4f, 20f);

    protected override void HandleStart()
    {
        base.HandleStart();
        target.SetParent(Owner.Parent);
        Owner.Position = RandomPoint();
        PickTarget();
    }

    protected override void UpdateWithPause()
    {
        _moveTargetTime -= deltaTime;
        if (_moveTargetTime <= 0)
            PickTarget();
        Owner.Position = Maths.Approach(Position, target.Position, speed * deltaTime);
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        target.IfExists()?.Destroy();
    }

    void PickTarget()
    {
        _moveTargetTime = GetTimeToMoveTarget();
        target.LocalPosition = RandomPoint();
        if (_gfx is not null && _gfx.LocalScale.X * (target.Position.X - Position.X) < 0)
            _gfx.LocalScale *= new Vector2(-1, 1);
    }

    Vector2 RandomPoint() => new(Rng.Range(-areaWidth, areaWidth) / 2, Rng.Range(-areaHeight, areaHeight) / 2);
}

/// <summary>Lets a few gulls loose in the area around itself, one a frame.</summary>
public sealed class SeagulSpawner : Behaviour
{
    internal Seagul _seagul = null!;
    internal float _areaWidth;
    internal float _areaHeight;
    internal int _minAmount = 2;

    /// <summary>One more than the most that there can be.</summary>
    internal int _maxAmount = 4;

    protected override void HandleStart() => StartRoutine(Spawn());

    IEnumerator<Wait> Spawn()
    {
        for (var left = Rng.Range(_minAmount, _maxAmount); left > 0; left--)
        {
            var gull = _seagul.Copy(Owner);
            (gull.speed, gull.areaWidth, gull.areaHeight) = (Rng.Range(1, 1.5f), _areaWidth, _areaHeight);
            gull.Owner.Active = true;
            yield return Wait.Frame;
        }
    }
}
