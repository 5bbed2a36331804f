/*
 * Keeps a body's feet on the ground while the body moves by itself. The start drops each foot
 * straight down; then, each frame, EvaluateSteps lets at most one leg step, and KeepPlanted ties
 * the feet to the ground below them. Only step positions are written here: each Leg moves its foot
 * in the late frame, so the next frame's foot centre includes the last step. There must be at
 * least one leg, and the first one's Length is the reach for all.
 */
namespace Quibbo.Game;

/// <summary>Walks a body's legs: the one that lags most takes the next step. The legs never push the body.</summary>
public sealed class LegControl : Behaviour, IResetableEffect
{
    const float DropDistance = 100;
    const float MaxStepOffset = 0.1f;
    const float RestingLag = 0.15f;
    const float RunningLag = 0.5f;
    const float RunningSpeed = 10;

    internal LayerMask ground;
    internal List<Leg> _legs = [];
    internal RigidBody _rigidbody = null!;
    internal RandomSound? _steps;
    internal float _velForMaxVolume = 20;
    internal float _stepVolume = 0.6f;

    int _stepId;

    public void Revert() => PlaceFeetOnGround();

    public void PlaceFeetOnGround()
    {
        foreach (var leg in _legs)
            if (GroundBelow(leg.Position + GetRandomStepOffset(), DropDistance) is { } hit)
                leg.SetStepTo(hit.Point);
    }

    public Vector2 GetBodyCenter() => Mean(static leg => leg.Position);

    public Vector2 GetFootCenter() => Mean(static leg => leg.GetFoot().Position);

    /// <summary>Only motion to the right counts.</summary>
    public float GetSpeedRatio() => Maths.Clamp01(_rigidbody.Velocity.X / RunningSpeed);

    public Vector2 GetRandomStepOffset() => new(Rng.Range(0, MaxStepOffset), 0);

    public Leg GetFootFurthesAwayFromItsBestXPosition() =>
        Highest(default, static (leg, _) => MathF.Abs(leg.Position.X - leg.GetStepPos().X));

    public Leg GetLegFurthestToTheLeft() => Highest(default, static (leg, _) => -leg.Position.X);

    public Leg GetLegFurthestToTheRight() => Highest(default, static (leg, _) => leg.Position.X);

    public Leg GetFootClosestTo(Vector2 pos) =>
        Highest(pos, static (leg, pos) => -Vector2.Distance(leg.GetStepPos(), pos));

    /// <summary>Null when every foot stands on the position.</summary>
    public Leg? GetFootFurthesAwayFrom(Vector2 pos) =>
        Highest(pos, static (leg, pos) => Vector2.Distance(leg.GetStepPos(), pos)) is var leg && leg.GetStepPos() != pos
            ? leg
            : null;

    public void EvaluateSteps()
    {
        // The allowed lag grows with speed to the right: at 5 the ratio is 0.5 and the limit
        // 0.325, while at rest or going left it is 0.15.
        if (MathF.Abs(GetFootCenter().X - GetBodyCenter().X) > Maths.Lerp(RestingLag, RunningLag, GetSpeedRatio()))
            Step(GetFootFurthesAwayFromItsBestXPosition());
        foreach (var leg in _legs)
            KeepPlanted(leg);
    }

    protected override void HandleStart() => PlaceFeetOnGround();

    protected override void HandleFrame() => EvaluateSteps();

    RayHit? GroundBelow(Vector2 from, float length) => Physics.RayCast(from, -Vector2.UnitY, length, ground);

    void Step(Leg leg)
    {
        if (GroundBelow(leg.Position + GetRandomStepOffset(), _legs[0].Length) is not { } hit)
            return;
        // Only steps that found ground are counted, and every second one sounds, starting with the
        // first. With the default fields, a speed of 10 gives 0.5 * 0.6 = 0.3.
        if (_stepId++ % 2 == 0)
            _steps?.Play()?.Volume = MathF.Min(MathF.Abs(_rigidbody.Velocity.X) / _velForMaxVolume, 1) * _stepVolume;
        leg.StepTo(hit.Point);
    }

    void KeepPlanted(Leg leg)
    {
        // Carries the foot along with moving ground: a platform that went 0.2 to the right takes
        // the step position 0.2 with it.
        if (leg.ground.Exists())
            leg.SetStepTo(leg.GetStepPos() + leg.ground.Position - leg.groundOldPosition);

        // Forgotten before the cast, so that a foot with nothing below it stays put and is not
        // carried by ground it has left.
        leg.ground = null;
        // Cast from hip height, so that ground which has risen above the foot is still found.
        if (GroundBelow(new(leg.GetStepPos().X, leg.Position.Y), _legs[0].Length) is not { } hit)
            return;
        leg.SetStepTo(hit.Point);
        (leg.ground, leg.groundOldPosition) = (hit.Collider.Owner, hit.Collider.Position);
    }

    Vector2 Mean(Func<Leg, Vector2> place)
    {
        var sum = Vector2.Zero;
        foreach (var leg in _legs)
            sum += place(leg);
        return sum / _legs.Count;
    }

    /// <summary>The first leg wins a tie.</summary>
    Leg Highest(Vector2 pos, Func<Leg, Vector2, float> score)
    {
        var best = _legs[0];
        foreach (var leg in _legs)
            if (score(leg, pos) > score(best, pos))
                best = leg;
        return best;
    }
}
