/*
 * Moves an element between its rest position and a hidden one, by tween or in one jump. The rest
 * position is read at start, and the hidden one is that position plus hideOffset, which is
 * recomputed from the screen size when slideInFromEdge is set. The base class calls the two Play
 * methods as the element shows or hides, and both end in SlideTo.
 */
namespace Quibbo.Game;

/// <summary>Slides an element in from an offset, or from an edge of the screen.</summary>
public sealed class UISlideAnimation : UIAnimationComponent
{
    internal bool slideInFromEdge;
    internal Edges edge;
    internal Vector2 hideOffset;

    Tween? _currentTween;
    Vector2 _startAnchoredPosition;

    public enum Edges
    {
        LEFT,
        RIGHT,
        TOP,
        BOTTOM,
    }

    Box Box => GetShowHideAnimation().GetRectTransform();

    public Vector2 GetHidePosition() => _startAnchoredPosition + hideOffset;

    public Vector2 GetHideOffsetBasedOnCamera()
    {
        // The screen is measured in a canvas's units rather than in pixels, which differ from window to window.
        var screen = Canvas.ScreenSize;
        // Half the screen plus the whole box: on a screen 1000 wide, a box 200 wide that rests
        // with its middle at the centre moves 700, so its near edge ends 100 beyond the screen's.
        var reach = screen / 2 + Box.Rect.Size;
        return edge switch
        {
            Edges.LEFT => new(-reach.X, 0),
            Edges.RIGHT => new(reach.X, 0),
            Edges.TOP => new(0, reach.Y),
            _ => new(0, -reach.Y),
        };
    }

    protected override void HandleStart()
    {
        _startAnchoredPosition = Box.AnchoredPosition;
        if (slideInFromEdge)
            hideOffset = GetHideOffsetBasedOnCamera();
    }

    protected override void PlayShowAnimation(AnimationInfo info)
    {
        if (_currentTween is not null && GetShowHideAnimation().debug)
            Logger.Info("Killing tween");
        SlideTo(_startAnchoredPosition, info);
    }

    protected override void PlayHideAnimation(AnimationInfo info) => SlideTo(GetHidePosition(), info);

    void SlideTo(Vector2 position, AnimationInfo info)
    {
        // Comes before the instant branch too, since a tween still running would overwrite the
        // position set there.
        if (_currentTween is not null)
            Box.Owner.KillTweens();
        if (info.IsInstant())
            Box.AnchoredPosition = position;
        else
            _currentTween = info.SetupTween(Box.TweenAnchoredPosition(position, info.GetAnimationTime()));
    }
}
