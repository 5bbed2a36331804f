namespace Quibbo.Game;

/// <summary>Fades an element's graphic, or every graphic at and below it.</summary>
public sealed class UIFadeAnimation : UIAnimationComponent
{
    internal float minAlpha;
    internal float maxAlpha = 1;
    internal bool fadeChildren;

    protected override void PlayShowAnimation(AnimationInfo info) => FadeTo(maxAlpha, info);

    protected override void PlayHideAnimation(AnimationInfo info) => FadeTo(minAlpha, info);

    void FadeTo(float alpha, AnimationInfo info)
    {
        var graphics = fadeChildren
            ? GetAllInChildren<Graphic>(includeInactive: true)
            : [GetShowHideAnimation().GetGraphic()];
        foreach (var graphic in graphics)
            if (info.IsInstant())
                graphic.Alpha = alpha;
            else
                info.SetupTween(graphic.TweenAlpha(alpha, info.GetAnimationTime()));
    }
}

/// <summary>
/// Fades an element through its <see cref="CanvasGroup"/>, which leaves translucent parts as they are, and lets the pointer
/// through from the moment it begins to hide.
/// </summary>
public sealed class UIGroupFadeAnimation : UIAnimationComponent
{
    protected override void PlayShowAnimation(AnimationInfo info) => FadeTo(1, info);

    protected override void PlayHideAnimation(AnimationInfo info) => FadeTo(0, info);

    void FadeTo(float alpha, AnimationInfo info)
    {
        var group = Require<CanvasGroup>();
        group.TakesPointer = alpha > 0;
        Tweens.Kill(group);
        if (info.IsInstant())
            group.Alpha = alpha;
        else
            info.SetupTween(group.TweenAlpha(alpha, info.GetAnimationTime())).WithEase(Ease.OutSine);
    }
}

/// <summary>Cross-fades an element's graphic between two colours.</summary>
public sealed class UIColorFadeAnimation : UIAnimationComponent
{
    internal ColorSwatch showSwatch = null!;
    internal ColorSwatch hideSwatch = null!;

    protected override void PlayShowAnimation(AnimationInfo info) => FadeTo(showSwatch.color, info);

    protected override void PlayHideAnimation(AnimationInfo info) => FadeTo(hideSwatch.color, info);

    void FadeTo(Color color, AnimationInfo info)
    {
        var graphic = GetShowHideAnimation().GetGraphic();
        if (info.IsInstant())
            graphic.Color = color;
        else
            info.SetupTween(graphic.TweenColor(color, info.GetAnimationTime()));
    }
}
