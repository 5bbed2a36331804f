/*
 * Opens a label box around its text, holds it for a while and then removes the whole object. Show
 * starts the Open routine, which waits one frame, measures the text, tweens the box to fit and,
 * with _autoHide, books Hide. Hide closes in two stages and destroys the owner. Opening, refitting
 * and hiding all kill running tweens first, so that two never drive the same box.
 */
namespace Quibbo.Game;

/// <summary>A label that pops open round its text. It shows once: hiding ends in its destruction.</summary>
public class RewardAnimationNotification : Behaviour
{
    const float Height = 120,
        Padding = 120,
        RefitPadding = 180,
        OpenTime = 0.5f,
        CloseTime = 0.4f,
        VanishTime = 0.3f;

    internal Box _container = null!;
    internal Image _backgroundImages = null!;
    internal Label _text = null!;
    internal float _showTime = 2;
    internal bool _autoHide = true;
    internal bool _autoShow = true;

    Routine? _showing;
    Color _textColor;

    public virtual void Show() => _showing = StartRoutine(Open());

    public void Hide()
    {
        // Drops the timed call that Open booked, so that an early hide is not restarted by it.
        CancelCalls(Hide);
        KillTweens();
        _container.TweenSize(Vector2.Zero, CloseTime).WithEase(Ease.InBack);
        // The scale waits for the box to close, so the owner is destroyed about 0.7 seconds after
        // the call.
        _container.Owner.TweenScale(0, VanishTime).WithEase(Ease.InBack).WithDelay(CloseTime).OnComplete(Owner.Destroy);
    }

    public virtual void SetMessage(string message) => _text.Text = message;

    /// <summary>Colours the background.</summary>
    public void SetColor(Color color) => _backgroundImages.Color = color;

    /// <summary>Colours the text, also for when it is next shown.</summary>
    public void SetTextColor(Color color) => _text.Color = _textColor = color;

    /// <summary>
    /// Leaves _textColor alone, so the next Open puts the stored colour back.
    /// </summary>
    public void SetMessageColor(Color color) => _text.Color = color;

    public void UpdateToTextSize()
    {
        KillTweens();
        _showing?.Stop();
        _container.Size = SizeWith(RefitPadding);
    }

    protected override void HandleCreate() => (_container.Size, _textColor) = (Vector2.Zero, _text.Color);

    protected override void HandleStart()
    {
        if (_autoShow)
            Show();
    }

    IEnumerator<Wait> Open()
    {
        // The text may be set later in this frame.
        (_text.Color, _backgroundImages.Enabled) = (_textColor.WithAlpha(0), false);
        yield return Wait.Frame;
        (_text.Color, _backgroundImages.Enabled) = (_textColor, true);

        KillTweens();
        (_container.Size, _container.Owner.LocalScale) = (Vector2.Zero, Vector2.One);
        _container.TweenSize(SizeWith(Padding), OpenTime).WithEase(Ease.InOutExpo);
        _container.Owner.PunchScale(new(0.2f), 0.7f).WithEase(Ease.InOutExpo);
        if (_autoHide)
            CallAfter(_showTime, Hide);
    }

    /// <summary>
    /// A text 200 wide gives a box of 320 by 120 on opening, and of 380 by 120 after a refit.
    /// </summary>
    Vector2 SizeWith(float padding) => new(_text.Measure().X + padding, Height);

    void KillTweens()
    {
        Tweens.Kill(_container);
        _container.Owner.KillTweens();
    }
}
