namespace Quibbo.Game;

/// <summary>One area of the join screen, with its fighter and its own input device.</summary>
public sealed class CharacterSelectorItem : Behaviour
{
    const float MarkerInset = 60,
        MoveTime = 1,
        UsedScale = 0.5f,
        VanishTime = 0.4f;
    const float FillTime = 0.75f,
        DrainTime = 0.5f,
        PressTintTime = 0.4f,
        ReleaseTintTime = 0.2f;

    public event Action<CharacterSelectorItem>? Down;
    public event Action<CharacterSelectorItem>? Up;

    internal SpawnControls _controlSpawner = null!;
    internal CornerTouch.Type _corner;
    internal QuibboSkin _skin = null!;
    internal Image _progressImage = null!;
    internal Image _fillImage = null!;
    internal Image _outline = null!;
    internal Image _tapFrame = null!;
    internal SceneObject _punchContainer = null!;
    internal Box _animateTo = null!;

    /// <summary>The colour that marks this area on the screen, if it has one; the selector retints it.</summary>
    internal Image? _wash;

    /// <summary>Heard when the area is taken hold of.</summary>
    internal SoundSource? _joinSound;

    CornerTouch _controls = null!;
    Color _tapFrameColorStart;
    Color _tapFrameColorEnd;
    Vector2 _laidOutFor;
    bool _isDown;
    bool _isUsed;

    public QuibboSkin GetSkin() => _skin;

    public CornerTouch GetControls() => _controls;

    /// <summary>Moves the rectangle. The device keeps its area until <see cref="Use"/>.</summary>
    public void SetCorner(CornerTouch.Type corner, bool smooth)
    {
        (_corner, _laidOutFor) = (corner, Display.Size);
        var isHalf = corner is CornerTouch.Type.Left or CornerTouch.Type.Right;
        var size = Canvas.ScreenSize / new Vector2(2, isHalf ? 1 : 2);
        var outward = Outward(corner);
        var position = outward * size / 2 * new Vector2(1, isHalf ? 0 : 1);

        _animateTo.AnchoredPosition = outward * (size / 2 - new Vector2(MarkerInset));
        FitTapFrame(position, size);
        if (smooth)
        {
            Owner.Box.TweenSize(size, MoveTime).WithEase(Ease.InOutQuart);
            Owner.Box.TweenAnchoredPosition(position, MoveTime).WithEase(Ease.InOutQuart);
        }
        else
        {
            (Owner.Box.Size, Owner.Box.AnchoredPosition) = (size, position);
        }
    }

    /// <summary>
    /// The areas may be drawn smaller than the screen, so that the fighters clear its edges; the frame still reaches as
    /// far as the area's share of the screen, and no further, whichever share that is.
    /// </summary>
    void FitTapFrame(Vector2 position, Vector2 size)
    {
        var grow = 1 / (Owner.Parent?.LocalScale.X ?? 1) - 1;
        (_tapFrame.Box.AnchorMin, _tapFrame.Box.AnchorMax) = (
            (position - size / 2) * grow / size,
            Vector2.One + (position + size / 2) * grow / size
        );
    }

    /// <summary>Makes it a player's: the fighter slides into the corner, and the device keeps this area.</summary>
    public void Use()
    {
        StopListening();
        _punchContainer.TweenLocalPosition(_animateTo.Owner.LocalPosition, MoveTime).WithEase(Ease.InOutQuart);
        _punchContainer.TweenScale(UsedScale, MoveTime);
        _tapFrame.TweenColor(_tapFrameColorStart, MoveTime).WithEase(Ease.InOutQuart).WithDelay(MoveTime);
        (_controls.type, _isUsed) = (_corner, true);
    }

    public void DontUse()
    {
        StopListening();
        _punchContainer.KillTweens();
        _punchContainer.TweenScale(0, VanishTime).WithEase(Ease.InBack);
    }

    protected override void HandleStart()
    {
        _controls = (CornerTouch)_controlSpawner.GetAvailableControls()!;
        _controls.type = _corner;
        _controls.Down += OnDown;
        _controls.Up += OnUp;
        _controls.Destroy += LetGoOfControls;

        _progressImage.Color = _skin.color;
        _tapFrame.Color = _tapFrameColorStart = _skin.GetColorMixedWithAlpha(1);
        _tapFrameColorEnd = _skin.GetColorMixedWithAlpha(0.8f);
    }

    // A window may change its shape at any time.
    protected override void HandleFrame()
    {
        if (_laidOutFor == Display.Size)
            return;

        Owner.KillTweens();
        SetCorner(_corner, smooth: false);
        if (!_isUsed)
            return;

        _punchContainer.KillTweens(complete: true);
        _punchContainer.LocalPosition = _animateTo.Owner.LocalPosition;
    }

    protected override void HandleDestroy() => LetGoOfControls();

    /// <summary>Toward an area's outer corner; that of a half is the lower one.</summary>
    static Vector2 Outward(CornerTouch.Type corner) =>
        corner switch
        {
            CornerTouch.Type.UpperLeft => new(-1, 1),
            CornerTouch.Type.UpperRight => new(1, 1),
            CornerTouch.Type.LowerLeft or CornerTouch.Type.Left => new(-1, -1),
            CornerTouch.Type.LowerRight or CornerTouch.Type.Right => new(1, -1),
            _ => Vector2.Zero,
        };

    void OnDown()
    {
        if (_isDown)
            return;

        SetHeld(true);
        _joinSound?.Play();
        Down?.Invoke(this);
        _progressImage.Fill = 0;
        _progressImage.TweenFill(1, FillTime).WithEase(Ease.OutExpo);
        _punchContainer.PunchScale(new(0.2f), 0.3f);
        Tint(_skin.GetContrastColor(), _tapFrameColorEnd, PressTintTime);
    }

    void OnUp()
    {
        if (!_isDown)
            return;

        SetHeld(false);
        Up?.Invoke(this);
        _progressImage.TweenFill(0, DrainTime).WithEase(Ease.OutExpo);
        Tint(Color.White, _tapFrameColorStart, ReleaseTintTime);
    }

    void SetHeld(bool isDown)
    {
        (_isDown, _outline.Enabled) = (isDown, !isDown);
        Tweens.Kill(_progressImage);
        Tweens.Kill(_fillImage);
        Tweens.Kill(_tapFrame);
        _punchContainer.KillTweens();
        _punchContainer.LocalScale = Vector2.One;
    }

    void Tint(Color fill, Color frame, float seconds)
    {
        _fillImage.TweenColor(fill, seconds).WithEase(Ease.OutExpo);
        _tapFrame.TweenColor(frame, seconds).WithEase(Ease.OutExpo);
    }

    void StopListening()
    {
        _controls?.Down -= OnDown;
        _controls?.Up -= OnUp;
    }

    void LetGoOfControls()
    {
        StopListening();
        _controls?.Destroy -= LetGoOfControls;
    }
}
