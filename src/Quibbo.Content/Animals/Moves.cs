namespace Quibbo.Content;

/// <summary>Runs of keys that many clips have use for.</summary>
static class Moves
{
    const float TrembleStep = 0.035f;

    /// <summary>A sideways shiver that grows until it stops.</summary>
    public static VectorKeyframe[] Tremble(float from, float until, float amount)
    {
        var steps = Maths.Round((until - from) / TrembleStep);
        return
        [
            .. Swing(from, until, amount, steps / 2)
                .Select(key => new VectorKeyframe(
                    key.Time,
                    new(key.Value * (0.4f + 0.6f * Maths.InverseLerp(from, until, key.Time)), 0)
                )),
        ];
    }

    /// <summary>Swings to either side of <paramref name="middle"/> so many times, and begins and ends at it.</summary>
    public static Keyframe[] Swing(float from, float until, float amount, int times = 1, float middle = 0) =>
        [
            (from, middle),
            .. Enumerable
                .Range(0, times * 2)
                .Select(i => new Keyframe(
                    Maths.Lerp(from, until, (i + 0.5f) / (times * 2)),
                    middle + (i % 2 == 0 ? amount : -amount)
                )),
            (until, middle),
        ];
}
