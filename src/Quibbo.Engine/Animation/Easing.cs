namespace Quibbo.Engine;

/// <summary>The eases as plain functions.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>The eased fraction: exactly 0 up to <paramref name="t"/> = 0 and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0)
            return 0;
        if (t >= 1)
            return 1;
        return ease switch
        {
            Ease.Linear => t,
            Ease.Step => 0,
            // Each family is declared as out, in, in-out, and all three derive from its in curve.
            _ => ((int)ease % 3) switch
            {
                0 => 1 - In(ease + 1, 1 - t),
                1 => In(ease, t),
                _ => t < 0.5f ? In(ease - 1, 2 * t) / 2 : 1 - In(ease - 1, 2 - 2 * t) / 2,
            },
        };
    }

    static float In(Ease ease, float t) =>
        ease switch
        {
            Ease.InQuad => t * t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.InElastic => In(Ease.InExpo, t) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
            Ease.InBounce => 1 - Bounce(1 - t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };

    /// <summary>A drop and three rebounds, each half as long as the one before.</summary>
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, halfWidth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 + (x - apex) * (x - apex) - halfWidth * halfWidth;
    }
}
