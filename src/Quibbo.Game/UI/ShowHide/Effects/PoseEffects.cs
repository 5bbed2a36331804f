namespace Quibbo.Game;

/// <summary>Scales an element. It stops the object's other movements, so it goes first among the effects.</summary>
public sealed class UIScaleAnimation : UIAnimationComponent
{
    internal float scale = 1;
    internal float hideScale;

    protected override void PlayShowAnimation(AnimationInfo info) => ScaleTo(scale, info);

    protected override void PlayHideAnimation(AnimationInfo info) => ScaleTo(hideScale, info);

    void ScaleTo(float end, AnimationInfo info)
    {
        if (info.IsInstant())
        {
            Owner.LocalScale = new(end);
            return;
        }
        Owner.KillTweens();
        info.SetupTween(Owner.TweenScale(end, info.GetAnimationTime()));
    }
}

/// <summary>Resizes an element. It stops the object's other movements, so it goes first among the effects.</summary>
public sealed class UIResizeAnimation : UIAnimationComponent
{
    internal Vector2 hideSize;
    internal Vector2 showSize;

    protected override void PlayShowAnimation(AnimationInfo info)
    {
        if (!info.IsInstant())
            Logger.Info($"{info.GetAnimationTime()}");
        ResizeTo(showSize, info);
    }

    protected override void PlayHideAnimation(AnimationInfo info) => ResizeTo(hideSize, info);

    void ResizeTo(Vector2 size, AnimationInfo info)
    {
        var box = GetShowHideAnimation().GetRectTransform();
        if (info.IsInstant())
        {
            box.Size = size;
            return;
        }
        Owner.KillTweens();
        info.SetupTween(box.TweenSize(size, info.GetAnimationTime()));
    }
}

/// <summary>Tilts an element by a random angle as it hides, and rights it as it shows.</summary>
public sealed class UIRotateAnimation : UIAnimationComponent
{
    internal float minHideRotateAmount;
    internal float maxHideRotateAmount;

    float _startRotation;

    public float GetHideRotation() => Rng.Range(minHideRotateAmount, maxHideRotateAmount);

    protected override void HandleStart() => _startRotation = Owner.LocalRotation;

    protected override void PlayShowAnimation(AnimationInfo info) => TurnTo(_startRotation, info);

    protected override void PlayHideAnimation(AnimationInfo info) => TurnTo(_startRotation + GetHideRotation(), info);

    void TurnTo(float degrees, AnimationInfo info) =>
        info.SetupTween(Owner.TweenLocalRotation(degrees, info.GetAnimationTime()));
}
