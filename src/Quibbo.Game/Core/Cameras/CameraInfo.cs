namespace Quibbo.Game;

/// <summary>The state that a rig shares with its mover and plugins.</summary>
public sealed class CameraInfo
{
    public Camera2DTargets targets = null!;

    /// <summary>Where in the world the rig started, from which parallax measures its travel.</summary>
    public Vector2 originalPosition;

    /// <summary>Where the mover has got to, before any offset.</summary>
    public Vector2 position;
    public Vector2 oldTargetPosition;
    public float speed;
    public Vector2 velocity;

    /// <summary>The mover's eased version of <see cref="targetMoverOffset"/>.</summary>
    public Vector2 moverOffset;
    public Vector2 targetMoverOffset;
    public Vector2 oldTargetMoverOffset;
    public Vector2 offsetPostMover;
    public float rotation;
    public float originalOrthographicSize;

    /// <summary>What the zoom plugins add to <see cref="originalOrthographicSize"/>.</summary>
    public float zoomOffset;
    public float orthographicSize;
}
