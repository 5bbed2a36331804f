namespace Quibbo.Game;

/// <summary>Zooms the camera for as long as its UI states last.</summary>
public sealed class IntroZoom : StateControllerConnection
{
    internal Camera2D _camera = null!;
    internal float _zoomOffset;

    public override void Show() => _camera.GetPlugin<Camera2DOffsetZoom>()?.offset += _zoomOffset;

    public override void Hide() => _camera.GetPlugin<Camera2DOffsetZoom>()?.offset -= _zoomOffset;
}
