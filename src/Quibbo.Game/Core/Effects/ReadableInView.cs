namespace Quibbo.Game;

/// <summary>
/// Keeps words that stand in the world readable. As the main camera widens past <see cref="closeSize"/> they grow, so
/// that they keep the size on the screen that they have in a close fight, up to <see cref="most"/> times. With some
/// <see cref="headroom"/> they also stay below that share of the view's top, where the score is, however high they are.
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
    }
}
