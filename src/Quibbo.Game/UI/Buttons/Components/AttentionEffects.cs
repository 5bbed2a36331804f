namespace Quibbo.Game;

/// <summary>Asks for attention with a punch of the scale.</summary>
public sealed class ButtonAttentionPulse : ButtonAttention
{
    internal Vector2 scaleTo = new(0.1f);
    internal int vibrato = 5;
    internal float elasticity = 3;

    Tween? _currentTween;

    public override void StopAnimation()
    {
        _currentTween?.Kill(complete: true);
        _currentTween = null;
        base.StopAnimation();
    }

    protected override void AttentionAnimation() =>
        _currentTween = Owner.PunchScale(scaleTo, time, vibrato, elasticity);
}

/// <summary>Asks for attention with a shake, which always plays to its end.</summary>
public sealed class ButtonAttentionShake : ButtonAttention
{
    internal float amount;
    internal float randomness = 90;
    internal int vibrato = 10;

    protected override void AttentionAnimation() => Owner.ShakeRotation(amount, time, vibrato, randomness);
}

/// <summary>Asks for attention with glints of light that flare across its object.</summary>
public sealed class ButtonAttentionShine : ButtonAttention
{
    const float GlintSize = 0.7f;

    internal float _delayBetweenShine = 0.2f;
    internal Color _color = Color.White;
    internal int _shineAmount = 2;
    internal Sprite? _shineImage;

    readonly List<Image> _glints = [];

    /// <summary>Whether glints are flaring, from a beat until the animation is stopped.</summary>
    bool _shineActive;

    public override void StopAnimation()
    {
        if (_shineActive)
            foreach (var glint in _glints)
            {
                Tweens.Kill(glint);
                glint.Owner.LocalScale = Vector2.Zero;
            }
        _shineActive = false;
        base.StopAnimation();
    }

    protected override void AttentionAnimation()
    {
        _shineActive = true;
        while (_glints.Count < _shineAmount)
            _glints.Add(CreateGlint());
        for (var i = 0; i < _glints.Count; i++)
        {
            var glint = _glints[i];
            Tweens
                .To(glint, () => 0f, progress => Flare(glint, progress), 1f, time)
                .WithEase(Ease.InOutSine)
                .WithDelay(_delayBetweenShine * i);
        }
    }

    Image CreateGlint()
    {
        var glint = Scene.Spawn("Glint", Owner);
        glint.LocalScale = Vector2.Zero;
        glint.Box.IgnoresLayout = true;
        return glint.Add(
            new Image
            {
                Sprite = _shineImage,
                Color = _color,
                TakesPointer = false,
            }
        );
    }

    void Flare(Image glint, float progress)
    {
        var area = Owner.Box.Rect;
        glint.Box.Size = new(area.Height * GlintSize);
        glint.Owner.LocalPosition = area.PointAt(new(progress, 0.8f));
        glint.Owner.LocalScale = new(MathF.Sin(progress * MathF.PI));
        glint.Owner.LocalRotation = -180 * progress;
    }
}

/// <summary>Plays a clip for as long as its button is enabled.</summary>
public sealed class LoopedButtonEffect : ButtonComponent
{
    internal ClipPlayer animation = null!;

    protected override void OnActivate() => animation.Play();

    protected override void OnDeactivate() => animation.Stop();

    // Switching an object off stops its clips.
    protected override void HandleEnable()
    {
        if (GetButtonBase().IsEnabled())
            animation.Play();
    }
}
