namespace Quibbo.Game;

/// <summary>
/// Stops the view where its sides meet the arena's rim, beyond which there is only frame to see. It holds back the
/// look-ahead and the pulls of the plugins before it as well, so it goes after them.
/// </summary>
public sealed class Camera2DArenaLimit : Camera2DPlugin
{
    Camera _camera = null!;

    public override Vector2 GetPositionOffsetPostMover(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        if (MaskContainer.script is not { } arena)
            return Vector2.Zero;
        var leeway = MathF.Max(0, arena.dist - _camera.ViewSize.X / 2);
        var x = info.position.X + info.moverOffset.X + info.offsetPostMover.X - arena.Position.X;
        return new(Math.Clamp(x, -leeway, leeway) - x, 0);
    }

    protected override void HandleCreate() => _camera = Require<Camera>();
}
