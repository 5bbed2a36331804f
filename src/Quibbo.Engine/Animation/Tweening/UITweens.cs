/*
 * Starts tweens of boxes, graphics, canvas groups, images and scroll views, each through Tweens.To
 * with a getter and a setter for one property. Tweens swaps a box for its owner as the target, so
 * killing the owner's tweens stops the box's too, and killing by the box also stops the owner's.
 * The other tweens are killed by the component itself.
 */
namespace Quibbo.Engine;

/// <summary>Tweens of the UI's parts. Their target is the component, but a box counts as its object's pose.</summary>
public static class UITweens
{
    public static Tween TweenAnchoredPosition(this Box box, Vector2 end, float seconds) =>
        Tweens.To(box, () => box.AnchoredPosition, position => box.AnchoredPosition = position, end, seconds);

    public static Tween TweenSize(this Box box, Vector2 end, float seconds)
    {
        var tween = Tweens.To(box, () => box.Size, size => box.Size = size, end, seconds);
        // The target holds the box's owner, so the box is noted here for Tweens.IsResizing, which
        // compares it while the tween is active and not endless.
        tween.Resizes = box;
        return tween;
    }

    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tweens.To(graphic, () => graphic.Color, color => graphic.Color = color, end, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tweens.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, end, seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tweens.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, seconds);

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tweens.To(image, () => image.Fill, fill => image.Fill = fill, end, seconds);

    public static Tween TweenVerticalPosition(this ScrollView view, float end, float seconds) =>
        Tweens.To(view, () => view.VerticalPosition, position => view.VerticalPosition = position, end, seconds);
}
