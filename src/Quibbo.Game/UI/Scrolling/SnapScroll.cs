namespace Quibbo.Game;

/// <summary>Makes the horizontal scroll view on its object come to rest with one element at world x 0.</summary>
public class SnapScroll : Behaviour, IDrag, IEndDrag
{
    const float SnapTime = 0.4f;

    internal ScrollView scrollRect = null!;
    internal Box content = null!;

    /// <summary>Pads the strip so that its first and last elements can reach the middle.</summary>
    internal bool centerOuterElements;

    /// <summary>A faster release goes one element further.</summary>
    internal float velocityThreshold = 200;
    internal List<Box> snapElements = [];

    bool _scrolling;

    public bool IsScrolling() => _scrolling;

    public void HandleDrag(PointerEvent pointer) => OnDrag(pointer);

    public void HandleEndDrag(PointerEvent pointer) => OnEndDrag(pointer);

    public virtual void SnapTo(Box rect)
    {
        content.Owner.KillTweens();
        content.Owner.TweenX(content.Position.X - rect.Position.X, SnapTime).WithEase(Ease.OutExpo);
    }

    protected virtual void OnDrag(PointerEvent pointer) => _scrolling = true;

    protected virtual void OnEndDrag(PointerEvent pointer)
    {
        var index = Nearest.IndexOf(snapElements.Select(element => element.Owner), Position);
        if (MathF.Abs(scrollRect.Velocity.X) > velocityThreshold)
            index -= MathF.Sign(scrollRect.Velocity.X);
        scrollRect.Velocity = Vector2.Zero;
        if (snapElements.Count > 0)
            SnapTo(snapElements[Maths.Clamp(index, 0, snapElements.Count - 1)]);
        _scrolling = false;
    }

    protected override void HandleStart()
    {
        if (!centerOuterElements)
            return;
        var width = content.Owner.Parent!.Box.Width;
        Logger.Info($"WIDTH IS{width}");
        var (row, margin) = (content.Require<RowLayout>(), (int)(width / 2));
        row.Padding = row.Padding with { Left = margin, Right = margin };
    }
}

/// <summary>An element of a <see cref="SnapScroll"/> that comes to the middle when it is clicked.</summary>
public class SnapScrollButton : UIButton
{
    internal SnapScroll? snapScroll;

    public override bool CanClick() => base.CanClick() && snapScroll?.IsScrolling() != true;

    public override void ClickAction() => snapScroll?.SnapTo(Owner.Box);

    protected override void HandleCreate()
    {
        base.HandleCreate();
        snapScroll ??= GetInParents<SnapScroll>();
    }
}

/// <summary>Picks among the pages of a strip.</summary>
static class Nearest
{
    /// <summary>The first of the objects that are nearest to a point; -1 when there are none.</summary>
    public static int IndexOf(IEnumerable<SceneObject> objects, Vector2 point) =>
        objects
            .Select((thing, index) => (Distance: Vector2.Distance(thing.Position, point), Index: index))
            .DefaultIfEmpty((0, -1))
            .Min()
            .Item2;
}
