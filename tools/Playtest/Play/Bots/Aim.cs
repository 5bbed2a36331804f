namespace Quibbo.Playtest;

/// <summary>Chooses a launch by imagining the flight in every direction.</summary>
/// <param name="lead">Seconds until the launch, through which everyone is expected to fly on.</param>
/// <param name="side">-1 or 1 to push the target that way; 0 for whichever way is quickest.</param>
sealed class Aim(Player fighter, Creature? target, float lead, float power, int side)
{
    const float LaunchSpeed = 15,
        ReversalBoost = 0.04f,
        AngleStep = 10,
        TimeStep = 0.08f,
        Horizon = 0.8f,
        Clearance = 0.8f,
        HitDistance = 2,
        Hit = 60,
        Doom = 200;

    /// <summary>Lower than this over open water, the next launch may come too late.</summary>
    const float SafeHeight = Cameras.WaterLine + 2;

    /// <summary>A place to fly through while there is no target.</summary>
    public Vector2? Spot { get; init; }

    public float BestAngle()
    {
        var start = Flight.Of(fighter);
        var prey = target.Exists() ? Flight.Of(target) : new(Spot ?? new(0, 4), default, default);
        (start, prey) = (start.After(lead / 2).After(lead / 2), prey.After(lead / 2).After(lead / 2));
        List<Flight> path = [];
        for (var time = 0f; time < Horizon; time += TimeStep)
            path.Add(prey = prey.After(TimeStep));

        return Enumerable
            .Range(0, (int)(360 / AngleStep))
            .Select(step => step * AngleStep)
            .MaxBy(angle => Worth(Launched(start, angle), path));
    }

    /// <summary>Whether there is no land below where the creature is heading.</summary>
    public static bool IsOverboard(Creature creature) => Flight.Of(creature).IsOverboard;

    /// <summary>Nobody follows an enemy out over the water: it either sinks or comes back.</summary>
    public static bool IsGoingUnder(Creature enemy) =>
        IsOverboard(enemy) && !enemy.IsGrounded(distance: 30) && enemy.thisRigidbody.Velocity.Length() > 1;

    static float Danger(Flight flight)
    {
        var (soon, overWater) = (flight.Soon, flight.IsOverboard);
        var outside = MaskContainer.script is { } arena ? Vector2.Distance(soon, arena.Position) - arena.dist + 6 : 0;
        return (overWater ? 4 + 10 * MathF.Max(SafeHeight + 3 - soon.Y, 0) : 0) + 10 * MathF.Max(outside, 0);
    }

    Flight Launched(Flight flight, float angle)
    {
        var reversal = MathF.Abs(Maths.AngleBetween(angle, flight.Velocity.Angle())) / 180;
        var boost = 1 + reversal * flight.Velocity.Length() * ReversalBoost;
        var speed = LaunchSpeed * power * boost * fighter.pushForce.GetLifeRatio();
        return flight with { Velocity = flight.Velocity + Maths.Direction(angle) * speed };
    }

    float Worth(Flight flight, List<Flight> path)
    {
        var danger = 0f;
        var nearest = float.MaxValue;
        for (var step = 0; step < path.Count; step++)
        {
            var (before, prey) = (flight, path[step].Position);
            flight = flight.After(TimeStep);
            if (flight.Position.Y < SafeHeight - 1)
                return -Doom + step;

            // About when the next launch can be made.
            if (step == path.Count / 2)
                danger = Danger(flight);
            var passing = NearestPoint(before.Position, flight.Position, prey);
            var miss = Vector2.Distance(passing, prey);
            if (miss < HitDistance && (target.Exists() || Spot is not null) && side * (prey.X - before.Position.X) >= 0)
                return Hit
                    + Blow(before, prey)
                    - 2 * step
                    - danger
                    - Danger(flight with { Velocity = flight.Velocity / 3 });
            if (step >= path.Count / 3)
                nearest = MathF.Min(nearest, Vector2.Distance(flight.Position, prey + new Vector2(-5 * side, 1.5f)));
        }
        return -nearest - danger;
    }

    /// <summary>A square, fast hit is best, and one from above only drives the target into the ground.</summary>
    static float Blow(Flight flight, Vector2 prey)
    {
        var push = (prey - flight.Position).Normalized();
        return 20 * Vector2.Dot(push, flight.Velocity.Normalized()) + flight.Velocity.Length() / 3 + 8 * push.Y;
    }

    static Vector2 NearestPoint(Vector2 from, Vector2 to, Vector2 point) =>
        Maths.Lerp(from, to, Vector2.Dot(point - from, to - from) / MathF.Max((to - from).LengthSquared(), 1e-6f));

    /// <summary>A body that falls, and slides along the ground that it meets.</summary>
    readonly record struct Flight(Vector2 Position, Vector2 Velocity, Vector2 Gravity)
    {
        public Vector2 Soon => Position + Velocity * 0.25f;

        public bool IsOverboard =>
            Physics.RayCast(Soon with { Y = Position.Y }, -Vector2.UnitY, 30, Layers.Ground) is null;

        public static Flight Of(Creature creature) =>
            new(
                creature.Position,
                creature.thisRigidbody.Velocity,
                Physics.Gravity * creature.thisRigidbody.GravityScale
            );

        public Flight After(float seconds)
        {
            var velocity = Velocity + Gravity * seconds;
            var way = (Velocity + velocity) / 2 * seconds;
            if (Physics.RayCast(Position, way.Normalized(), way.Length() + Clearance, Layers.Ground) is { } ground)
            {
                velocity -= ground.Normal * Vector2.Dot(velocity, ground.Normal);
                way -= ground.Normal * Vector2.Dot(way, ground.Normal);
            }
            return new(Position + way, velocity, Gravity);
        }
    }
}
