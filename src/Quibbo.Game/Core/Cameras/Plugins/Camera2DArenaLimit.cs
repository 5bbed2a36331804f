namespace Quibbo.Game;

/// <summary>Stops the view short of the arena's rim, beyond which there is only frame to see.</summary>
public sealed class Camera2DArenaLimit : Camera2DPlugin
{
    /// <summary>The most of the view's width that may lie beyond the rim.</summary>
    const float FrameShare = 0.14f;
    const float Speed = 12;

    Camera _camera = null!;
    Trailing _pull;

    public override Vector2 GetPositionOffsetPostMover(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        if (MaskContainer.script is not { } arena)
            return Vector2.Zero;
        var leeway = MathF.Max(0, arena.dist - (0.5f - FrameShare) * _camera.ViewSize.X);
        var x = info.position.X + info.moverOffset.X - arena.Position.X;
        return new(_pull.Follow(Math.Clamp(x, -leeway, leeway) - x, Speed, deltaTime, mover), 0);
    }

    protected override void HandleCreate() => _camera = Require<Camera>();
}
