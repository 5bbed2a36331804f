namespace Quibbo.Engine;

/// <summary>A particle as it was born. Its flight is worked out only when it is drawn, so unseen ones cost nothing.</summary>
readonly record struct Particle(
    double Birth,
    float Lifetime,
    Vector2 Origin,
    Vector2 Velocity,
    Vector2 Gravity,
    float Size,
    float Rotation,
    float Spin,
    Color Color,
    Sprite Sprite
)
{
    const float LeastDrag = 0.01f;

    public (Vector2 Position, Vector2 Velocity) After(float age, float drag)
    {
        if (drag < LeastDrag)
            return (Origin + (Velocity + Gravity * age / 2) * age, Velocity + Gravity * age);

        var (terminal, left) = (Gravity / drag, MathF.Exp(-drag * age));
        return (
            Origin + terminal * age + (Velocity - terminal) * (1 - left) / drag,
            terminal + (Velocity - terminal) * left
        );
    }
}
