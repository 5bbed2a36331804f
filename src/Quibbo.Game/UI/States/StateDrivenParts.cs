/*
 * Parts that follow the UI states by overriding Show and Hide, while the base class decides when
 * these run. They drive a clip, an animated element and an image that dims the screen.
 */
namespace Quibbo.Game;

/// <summary>Plays a clip during its states.</summary>
public sealed class StateControllerForAnimation : StateControllerConnection
{
    internal ClipPlayer _animation = null!;

    public override void Show() => _animation.Play();

    public override void Hide() => _animation.Stop();
}

/// <summary>Shows an animated element during its states.</summary>
public class StateControllerForUIAnimation : StateControllerConnection
{
    internal UIShowHideAnimation? _animation;

    public override void Show() => _animation.IfExists()?.Show();

    public override void Hide() => _animation.IfExists()?.Hide();
}

/// <summary>Dims the screen during its states.</summary>
public sealed class DimEffect : StateControllerConnection
{
    const float DimAlpha = 0.33f;
    const float FadeTime = 0.5f;

    internal Image _image = null!;

    public override void Show()
    {
        _image.Enabled = true;
        FadeTo(DimAlpha);
    }

    /// <summary>
    /// The image is disabled only when the fade ends, since doing it at once would cut the fade
    /// off.
    /// </summary>
    public override void Hide() => FadeTo(0).OnComplete(() => _image.Enabled = false);

    protected override void HandleStart()
    {
        (_image.Enabled, _image.Alpha) = (false, 0);
        // Comes after the reset to transparent, because the base may call Show right away and the
        // reset would undo it.
        base.HandleStart();
    }

    Tween FadeTo(float alpha)
    {
        // Keeps a quick flip of states from leaving two fades working on the same alpha.
        Tweens.Kill(_image);
        return _image.TweenAlpha(alpha, FadeTime).WithEase(Ease.OutSine);
    }
}
