namespace Quibbo.Engine;

/// <summary>Tweens of how things look. Their target is the component.</summary>
public static class ViewTweens
{
    public static Tween TweenColor(this View view, Color end, float seconds) =>
        Tweens.To(view, () => view.Color, color => view.Color = color, end, seconds);

    public static Tween TweenAlpha(this View view, float end, float seconds) =>
        Tweens.To(view, () => view.Color.A, alpha => view.Color = view.Color.WithAlpha(alpha), end, seconds);
}
