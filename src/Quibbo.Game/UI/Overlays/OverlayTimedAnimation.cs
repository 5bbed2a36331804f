namespace Quibbo.Game;

/// <summary>An overlay animation that reports its end by the clock.</summary>
public abstract class OverlayTimedAnimation : OverlayAnimation
{
    internal float animationTime;
    internal float delay;

    public override void Play()
    {
        base.Play();
        CallAfter(delay + animationTime, AnimationComplete);
    }
}

/// <summary>Grows its object out of nothing, or shrinks it away.</summary>
public sealed class OverlayScaleAnimation : OverlayTimedAnimation
{
    internal Ease ease;
    internal Vector2 _startScale = Vector2.One;

    Vector2 _endScale;

    protected override void HandleCreate()
    {
        base.HandleCreate();
        if (PlaysOnOpen)
            (_endScale, Owner.LocalScale) = (_startScale, Vector2.Zero);
    }

    protected override void PlayAnimation() =>
        Owner.TweenScale(_endScale, animationTime).WithDelay(delay).WithEase(ease);
}

/// <summary>Unrolls a mask from a strip to its full height, or rolls it up.</summary>
public sealed class OverlayScaleMaskAnimation : OverlayTimedAnimation
{
    const float RolledHeight = 70;
    const float LeastSize = 0.1f;

    internal Ease ease;

    Vector2 _endSize;

    protected override void HandleCreate()
    {
        base.HandleCreate();
        var rolled = Owner.Box.Size with { Y = RolledHeight };
        if (PlaysOnOpen)
            (_endSize, Owner.Box.Size) = (Owner.Box.Size, rolled);
        else
            _endSize = rolled;
    }

    protected override void PlayAnimation() =>
        Owner
            .Box.TweenSize(_endSize, animationTime)
            .WithDelay(delay)
            .WithEase(ease)
            .OnUpdate(() => Owner.Box.Size = Vector2.Max(Owner.Box.Size, new(LeastSize)));
}
