namespace Quibbo.Game;

/// <summary>
/// Keeps words that stand in the world readable. As the main camera widens past <see cref="closeSize"/> they grow, so
/// that they keep the size on the screen that they have in a close fight, up to <see cref="most"/> times. With some
/// <see cref="headroom"/> they also stay below that share of the view's top, where the score is, however high they are,
/// and step the shortest way out of any <see cref="HudArea"/> that shows.
/// </summary>
public sealed class ReadableInView : Behaviour
{
    /// <summary>The camera's size at which the words have their own size.</summary>
    internal float closeSize = 9;

    internal float most = 1.6f;

    /// <summary>The share of the view's height at its top that the words keep out of; 0 to go anywhere.</summary>
    internal float headroom;

    /// <summary>How far above this object the words reach, in its own units.</summary>
    internal float top;

    Vector2 _scale;
    Vector2 _place;
    List<View>? _views;

    /// <summary>How much larger than their own size the words are drawn at a camera of <paramref name="size"/>.</summary>
    public float Growth(float size) => Math.Clamp(size / closeSize, 1, most);

    protected override void HandleCreate() => (_scale, _place) = (Owner.LocalScale, Owner.LocalPosition);

    protected override void HandleLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        Owner.LocalScale = _scale * Growth(camera.Size);
        Owner.LocalPosition = _place;
        if (headroom <= 0)
            return;
        var view = camera.Bounds;
        var over = Owner.ToWorld(new(0, top)).Y - (view.Max.Y - headroom * view.Height);
        if (over > 0)
            Owner.Position -= new Vector2(0, over);
        StepOutOfHud(camera);
    }

    void StepOutOfHud(Camera camera)
    {
        foreach (var hud in HudArea.All)
        {
            if (hud.InWorld(camera) is not { } area || Words() is not { } words || !words.Overlaps(area))
                continue;
            // Down or to either side, whichever is nearest; up would be the score's.
            var right = area.Max.X - words.Min.X;
            var left = area.Min.X - words.Max.X;
            var down = area.Min.Y - words.Max.Y;
            var shortest = Math.Min(right, Math.Min(-left, -down));
            Owner.Position +=
                shortest == right ? new Vector2(right, 0)
                : shortest == -left ? new Vector2(left, 0)
                : new Vector2(0, down);
        }
    }

    /// <summary>All that the words and pictures below this show now.</summary>
    Rect? Words()
    {
        _views ??= Owner.GetAllInChildren<View>(includeInactive: true);
        Rect? all = null;
        foreach (var view in _views)
            if (view.IsRunning && view.Bounds is { Size: var size } bounds && size != Vector2.Zero)
                all = all?.Including(bounds) ?? bounds;
        return all;
    }
}
