namespace Quibbo.Game;

/// <summary>Binds a canvas to a camera by name, and again when a new scene has replaced that camera.</summary>
public sealed class CanvasCamera : Behaviour
{
    public const string UICameraName = "CameraUI";

    internal string cameraName = UICameraName;
    internal Canvas? _canvas;

    public Camera? GetCamera() => Scene.FindNamed(cameraName)?.Get<Camera>();

    protected override void HandleCreate()
    {
        _canvas ??= Require<Canvas>();
        _canvas.Camera = GetCamera();
        Scene.Loaded += OnSceneLoaded;
    }

    protected override void HandleDestroy() => Scene.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(string scene) => _canvas!.Camera ??= GetCamera();
}
