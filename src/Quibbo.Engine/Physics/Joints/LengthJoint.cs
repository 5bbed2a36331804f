using SimJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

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

    private protected sealed override void Configure(SimJoint link, Vector2 farAnchor, Vector2 ownAnchor)
    {
        // The library divides by the distance between the ends, so they must never coincide.
        var far = Vector2.Transform(farAnchor, link.BodyA.ToWorld());
        if (Vector2.Distance(far, Vector2.Transform(ownAnchor, link.BodyB.ToWorld())) < MinDistance / 2)
            farAnchor.Y += MinDistance;
        Stretch(link, farAnchor, ownAnchor);
    }

    /// <inheritdoc cref="Joint.Configure"/>
    private protected abstract void Stretch(SimJoint link, Vector2 farAnchor, Vector2 ownAnchor);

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
