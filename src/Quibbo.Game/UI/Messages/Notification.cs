/*
 * Animates a banner through its whole life, from Show to the destruction of its object. Grow hides
 * it for one frame, opens it to the width of its text and, with autoHide, schedules Hide, which
 * shrinks it and destroys it. Content can be set before it starts. With autoShow off, the caller
 * has to call Show.
 */
namespace Quibbo.Game;

/// <summary>A banner that grows out of a square to the width of its text, stays a while and shrinks away.</summary>
public class Notification : Behaviour
{
    const float Height = 120;
    const float RoomBesideText = 180;
    const float GrowTime = 0.5f;
    const float PunchTime = 0.7f;
    const float ShrinkTime = 0.4f;
    const float VanishTime = 0.3f;

    static readonly Vector2 _hideSizeDelta = new(Height);

    internal Box _container = null!;
    internal Image _image = null!;
    internal Image[] _backgroundImages = [];
    internal Image? _iconBackground;
    internal Label _text = null!;
    internal float showTime = 2;
    internal bool autoHide = true;
    internal bool autoShow = true;

    Routine? _showing;
    /// <summary>
    /// The colour that EnableRenders restores, taken from the label at creation and changed only by
    /// SetTextColor.
    /// </summary>
    Color _textColor;

    /// <summary>
    /// Computed at each read from the current text: a text 300 wide gives 480 by 120.
    /// </summary>
    Vector2 _showSizeDelta => new(_text.PreferredSize.X + RoomBesideText, Height);
    Color _textHideColor => _textColor.WithAlpha(0);

    public virtual void Show() => _showing = StartRoutine(Grow());

    public void Hide()
    {
        // Stops a Grow still in its hidden frame, which would otherwise kill the shrinking tweens
        // and open the banner again.
        _showing?.Stop();
        // Drops the pending automatic call, so that hiding early does not run this twice.
        CancelCalls(Hide);
        _container.Owner.KillTweens();
        _container.TweenSize(_hideSizeDelta, ShrinkTime).WithEase(Ease.InBack);
        // The delay lets the width shrink first: 0.4 seconds to a square, then 0.3 to nothing, so
        // the object goes after 0.7.
        _container
            .Owner.TweenScale(0, VanishTime)
            .WithDelay(ShrinkTime)
            .WithEase(Ease.InBack)
            .OnComplete(Owner.Destroy);
    }

    public virtual void SetMessage(string message) => _text.Text = message;

    public void SetIcon(Sprite? icon)
    {
        _image.Sprite = icon;
        _image.Box.Size = icon?.PixelSize ?? Vector2.Zero;
    }

    public void SetIconColor(Color color) => _image.Color = color;

    public void SetColor(Color color)
    {
        foreach (var background in _backgroundImages)
            background.Color = color;
    }

    /// <summary>Unlike <see cref="SetMessageColor"/>, this outlasts the banner's appearing.</summary>
    public void SetTextColor(Color color) => _text.Color = _textColor = color;

    public void SetMessageColor(Color color) => _text.Color = color;

    /// <summary>
    /// Fits the banner at once to a text changed while it is on screen. An automatic Hide that is
    /// already scheduled still comes at its time.
    /// </summary>
    public void UpdateToTextSize()
    {
        _showing?.Stop();
        _container.Owner.KillTweens();
        _container.Size = _showSizeDelta;
    }

    protected override void HandleCreate() => _textColor = _text.Color;

    protected override void HandleStart()
    {
        if (autoShow)
            Show();
    }

    IEnumerator<Wait> Grow()
    {
        EnableRenders(false);
        // The width is read after this frame, so a message set meanwhile still counts.
        yield return Wait.Frame;

        EnableRenders(true);
        _container.Owner.KillTweens();
        (_container.Size, _container.Owner.LocalScale) = (_hideSizeDelta, Vector2.One);
        _container.TweenSize(_showSizeDelta, GrowTime).WithEase(Ease.InOutExpo);
        _container.Owner.PunchScale(new(0.2f), PunchTime).WithEase(Ease.InOutExpo);
        // showTime runs from the start of growing: of 2 seconds, 0.5 go to growing and 1.5 remain
        // at full width.
        if (autoHide)
            CallAfter(showTime, Hide);
    }

    void EnableRenders(bool isShown)
    {
        _image.Enabled = isShown;
        // Writes the stored colour over the label's, which is why a SetMessageColor made before
        // the banner appears is lost.
        _text.Color = isShown ? _textColor : _textHideColor;
        _iconBackground?.Enabled = isShown;
        foreach (var background in _backgroundImages)
            background.Enabled = isShown;
    }
}

/// <summary>Marks a banner about a stat.</summary>
public class NotificationStat : Notification;

/// <summary>Marks a banner about coins.</summary>
public sealed class NotificationStatCoins : NotificationStat;
