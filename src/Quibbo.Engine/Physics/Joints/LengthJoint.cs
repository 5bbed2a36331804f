namespace Quibbo.Engine;

/// <summary>A joint that works on the distance between its two ends.</summary>
public abstract class LengthJoint : Joint
{
    const float MinDistance = 0.01f;

    float? _measured;

    /// <summary>The length it keeps. Unless one is set, that is how far apart its ends were when joined.</summary>
    public float Distance
    {
        get => field > 0 ? field : _measured ?? Measure();
        set;
    }

    private protected override void Release()
    {
        base.Release();
        _measured = null;
    }

    float Measure()
    {
        var distance = Math.Max(Vector2.Distance(NearEnd, FarEnd), MinDistance);
        if (IsRunning)
            _measured = distance;
        return distance;
    }
}
