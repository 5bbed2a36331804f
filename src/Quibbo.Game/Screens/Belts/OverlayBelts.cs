/*
 * Builds a row for each step of the reward ladder and animates a bar and the scroll position up to
 * the player's step. HandleCreate makes the rows once; each Open reads the current step and starts
 * both tweens with the same duration. As the bar grows, MarkPassedBelts plays the passed animation
 * on the rows it reaches, and its completion clears and selects the active row. Close ends the
 * tweens and drops the drag handler that IntroAnimation added.
 */
namespace Quibbo.Game;

/// <summary>Lists every step of the ladder, and climbs up to the player's own as it opens.</summary>
public sealed class OverlayBelts : Overlay
{
    const float ScrollSlack = 800,
        LongestClimb = 4,
        ScrollDelay = 0.4f,
        BarDelay = 0.35f,
        BarOverhang = 10;

    internal RewardLadder _ladder = null!;
    internal XPSystem xpSystem = null!;
    internal Box _content = null!;
    internal OverlayBeltsItem _itemPrefab = null!;
    internal ScrollView _scrollRect = null!;
    internal Box _barContainer = null!;

    /// <summary>Played for a player who has reached the top.</summary>
    internal List<TimedAnimation> fullLevelAnimations = [];

    /// <summary>
    /// Indexed by step, so _belts[0] is the row numbered 1.
    /// </summary>
    readonly List<OverlayBeltsItem> _belts = [];
    ScrollRectHandlers _scrollRectHandlers = null!;
    int _activeIndex;
    float _itemHeight;
    Vector2 _initialBarSize;
    Tween? _tweenBar;
    Tween? _tweenScroll;

    OverlayBeltsItem _activeItem => _belts[_activeIndex];

    public override void Open()
    {
        base.Open();
        _activeIndex = _ladder.Index;
        IntroAnimation();
        if (!_ladder.HasMoreSteps())
            fullLevelAnimations.ForEach(animation => animation.Play());
    }

    public override void Close()
    {
        base.Close();
        _scrollRectHandlers.BeginDragHandler -= OnBeginDrag;
        _tweenBar?.Kill();
        _tweenScroll?.Kill();
        _tweenBar = _tweenScroll = null;
    }

    protected override void HandleCreate()
    {
        base.HandleCreate();
        _scrollRectHandlers = _scrollRect.Require<ScrollRectHandlers>();
        // Taken before any tween has resized the bar; each opening starts again from this size.
        _initialBarSize = _barContainer.Size;
        CreateBelts();

        var track = _barContainer.Owner.Parent!;
        // Comes after CreateBelts, so rows copied under the same parent are counted and the track
        // still ends up last.
        track.SiblingIndex = track.Parent!.Children.Count - 1;
    }

    void CreateBelts()
    {
        // Rows are created from the top step down, then the list is reversed. With a highest index
        // of 2, the rows numbered 3, 2 and 1 are made in that order, and afterwards _belts[0]
        // holds number 1.
        for (var step = _ladder.GetMaxIndex(); step >= 0; step--)
        {
            var row = _itemPrefab.Copy(_content.Owner);
            row.SetItem(_ladder.GetAtIndex(step), step + 1);
            _belts.Add(row);
        }
        _belts.Reverse();
        _itemPrefab.Owner.Active = false;
    }

    void IntroAnimation()
    {
        // The layout must be current before the content height is read below.
        Layouts.Update();
        _scrollRect.VerticalPosition = 0;
        _itemHeight = _itemPrefab.Owner.Box.Height;
        // With rows 200 high, content 2000 high and index 4, this is 200 * 3.5 / 2800 = 0.25, so
        // the climb takes 1 second. Index 0 gives a negative value, which is clamped to 0.
        var place = Maths.Clamp01(_itemHeight * (_activeIndex - 0.5f) / (_content.Height + ScrollSlack));
        var seconds = LongestClimb * place;

        _scrollRectHandlers.BeginDragHandler += OnBeginDrag;
        _tweenScroll = _scrollRect
            .TweenVerticalPosition(place, seconds)
            .WithEase(Ease.InOutSine)
            .WithDelay(ScrollDelay);

        // The progress adds part of a row: rows of 200, index 4 and progress 0.5 give 900, plus 10
        // of overhang.
        var height = _itemHeight * (_activeIndex + xpSystem.GetCurrentProgress()) + BarOverhang;
        _barContainer.Size = _initialBarSize;
        _tweenBar = _barContainer
            .TweenSize(_initialBarSize with { Y = height }, seconds)
            .WithEase(Ease.InOutSine)
            .WithDelay(BarDelay)
            .OnUpdate(MarkPassedBelts)
            .OnComplete(OnScrollEffectComplete);
    }

    void MarkPassedBelts()
    {
        // With rows of 200 and a bar at 450, rows 0, 1 and 2 are marked if they lie below the
        // active one. This runs on each update, and Cleared ignores repeats.
        for (var i = 0; i < _activeIndex && _barContainer.Size.Y >= _itemHeight * i; i++)
            _belts[i].Cleared();
    }

    void OnScrollEffectComplete()
    {
        _activeItem.Cleared();
        _activeItem.Select();
    }

    /// <summary>
    /// Stops the scroll so the player's drag wins. The bar is tweened on another object and keeps
    /// growing.
    /// </summary>
    void OnBeginDrag() => Tweens.Kill(_scrollRect);
}
