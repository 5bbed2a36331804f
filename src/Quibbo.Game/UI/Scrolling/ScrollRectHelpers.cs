namespace Quibbo.Game;

/// <summary>Tells when the player grabs the scroll view on its object.</summary>
public sealed class ScrollRectHandlers : Behaviour, IBeginDrag
{
    public event Action? BeginDragHandler;

    public void HandleBeginDrag(PointerEvent pointer) => BeginDragHandler?.Invoke();
}

/// <summary>Brings an item of the vertical scroll view on its object into sight.</summary>
public sealed class ScrollRectHelpers : Behaviour
{
    internal Box content = null!;

    ScrollView _scrollRect => field ??= Require<ScrollView>();

    public void ScrollTo(Box target, float offset, float time, Ease ease) =>
        StartRoutine(Scroll(target, offset, time, ease));

    public void KillScroll() => Tweens.Kill(_scrollRect);

    IEnumerator<Wait> Scroll(Box target, float offset, float time, Ease ease)
    {
        KillScroll();
        Layouts.Update();
        yield return Wait.Frame;
        if (!target.Exists() || content.Height <= 0)
            yield break;

        KillScroll();
        var fromTop = -0.5f * target.Height - target.Owner.LocalPosition.Y - offset;
        var end = Maths.Clamp01(1 - fromTop / content.Height);
        Tweens
            .To(_scrollRect, () => _scrollRect.VerticalPosition, at => _scrollRect.VerticalPosition = at, end, time)
            .WithEase(ease);
    }
}
