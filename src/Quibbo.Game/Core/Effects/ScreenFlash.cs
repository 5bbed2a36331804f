/*
 * Flash only starts the named clip; hiding the container is a separate step that FlashDone takes
 * when called.
 */
namespace Quibbo.Game;

/// <summary>Flashes the whole screen.</summary>
public sealed class ScreenFlash : StaticInstance<ScreenFlash>
{
    public const string ClipName = "ScreenFlash";

    internal ClipPlayer _animation = null!;
    internal SceneObject _container = null!;

    public void Flash() => _animation.Play(ClipName);

    public void FlashDone() => _container.Active = false;
}
