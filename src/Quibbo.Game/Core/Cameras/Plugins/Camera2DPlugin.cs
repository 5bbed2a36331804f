namespace Quibbo.Game;

/// <summary>A camera effect. In each step the rig adds up what its enabled plugins ask for.</summary>
public class Camera2DPlugin : Behaviour
{
    /// <summary>An offset that the mover eases toward.</summary>
    public virtual Vector2 GetMoverOffset(Camera2DMover mover, CameraInfo info, float deltaTime) => Vector2.Zero;

    /// <summary>An offset that applies as it is.</summary>
    public virtual Vector2 GetPositionOffsetPostMover(Camera2DMover mover, CameraInfo info, float deltaTime) =>
        Vector2.Zero;

    /// <summary>Added to the camera's size, so more shows more.</summary>
    public virtual float GetZoomOffset(Camera2DMover mover, CameraInfo info, float deltaTime) => 0;

    public virtual float GetRotationOffset(Camera2DMover mover, CameraInfo info, float deltaTime) => 0;
}

/// <summary>Looks a fixed way off the targets.</summary>
public sealed class Camera2DOffset : Camera2DPlugin
{
    public Vector2 offset;

    public override Vector2 GetMoverOffset(Camera2DMover mover, CameraInfo info, float deltaTime) => offset;
}
