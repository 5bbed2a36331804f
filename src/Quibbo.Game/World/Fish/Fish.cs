namespace Quibbo.Game;

/// <summary>Steers toward a point or a leader, and falls back when it leaps out of the water. It touches nothing.</summary>
public class Fish : Pauseable
{
    const float FallPerSecondInAir = 14;
    const float LeastDecisionTime = 1;
    const float MostDecisionTime = 5;

    public enum Mode
    {
        NONE,
        FOLLOW,
        ACT_ON_YOUR_OWN,
    }

    public SceneObject? target;
    public Vector2 targetPos;
    public Mode currMode;

    /// <summary>The most degrees that it turns in a step.</summary>
    public float turn = 0.5f;
    public float thruttleSpeed = 10;
    public float speedModfier = 1;

    /// <summary>The water that it swims in; whoever spawns it says.</summary>
    public BoxCollider? container;

    internal bool rotateTowardsDirection = true;
    internal ClipPlayer? _animation;

    /// <summary>Mirrored while it swims to the left, so that the belly stays down.</summary>
    internal SceneObject? _gfx;

    float _currAngle;
    float _timeToNextDecision;
    float _timeAboveWater;

    public void SetMode(Mode mode) => (currMode, _timeToNextDecision) = (mode, 0);

    protected override void HandleStart()
    {
        if (_animation is not null)
        {
            _animation.PlayOnEnable = false;
            _animation.Play();
            _animation.DefaultState?.NormalizedTime = Rng.Value;
        }

        base.HandleStart();
    }

    protected override void FixedUpdateWithPause()
    {
        if (!container.Exists())
            return;
        var water = Rect.Around(container.Position, container.Size);
        _timeAboveWater = Position.Y > water.Max.Y ? _timeAboveWater + deltaTimeFixed : 0;

        if (currMode == Mode.ACT_ON_YOUR_OWN)
            Roam(water);
        else if (currMode == Mode.FOLLOW && target.Exists())
            SwimToward(target.Position);
        else if (currMode == Mode.FOLLOW)
            SetMode(Mode.ACT_ON_YOUR_OWN);
    }

    void Roam(Rect water)
    {
        _timeToNextDecision -= Clock.Delta;
        if (_timeToNextDecision <= 0)
        {
            targetPos = water.PointAt(new Vector2(Rng.Value, Rng.Value));
            _timeToNextDecision = Rng.Range(LeastDecisionTime, MostDecisionTime);
        }

        SwimToward(targetPos);
    }

    void SwimToward(Vector2 point)
    {
        _currAngle += Maths.Clamp(Maths.AngleBetween(_currAngle, (point - Position).Angle()), -turn, turn);
        var heading = Maths.Direction(_currAngle);
        if (rotateTowardsDirection)
            Owner.Rotation = _currAngle;
        if (_gfx is not null && _gfx.LocalScale.Y * heading.X < 0)
            _gfx.LocalScale *= new Vector2(1, -1);

        var velocity = heading * (thruttleSpeed * deltaTimeFixed * speedModfier);
        velocity.Y -= FallPerSecondInAir * _timeAboveWater;
        Owner.Position += velocity * deltaTimeFixed;
    }
}

/// <summary>A fish of which one in a thousand wears a rare colour.</summary>
public sealed class Piranha : Fish
{
    const float RareChance = 0.001f;

    internal SpriteView _renderer = null!;
    internal Color _rareColor;

    protected override void HandleStart()
    {
        base.HandleStart();
        if (Rng.Value < RareChance)
            _renderer.Color = _rareColor;
    }
}
