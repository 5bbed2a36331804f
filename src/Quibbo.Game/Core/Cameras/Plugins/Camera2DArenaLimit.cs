namespace Quibbo.Game;

/// <summary>
/// Stops the view where its lower corners meet the arena's rim, beyond which there is only frame to see. Near the rim
/// it goes on only as far as it must to keep its targets in view, and never past the rim at its own height. It holds
/// back the look-ahead and the pulls of the plugins before it as well, so it goes after them.
/// </summary>
public sealed class Camera2DArenaLimit : Camera2DPlugin
{
    /// <summary>How far inside the view's side a target is kept: a fighter's radius, and as much again.</summary>
    const float Margin = 2;

    Camera _camera = null!;

    public override Vector2 GetPositionOffsetPostMover(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        if (MaskContainer.script is not { } arena)
            return Vector2.Zero;
        var view = info.position + info.moverOffset + info.offsetPostMover - arena.Position;
        var half = _camera.ViewSize / 2;
        var below = MathF.Max(0, half.Y - view.Y);
        var corners = MathF.Sqrt(MathF.Max(0, arena.dist * arena.dist - below * below)) - half.X;
        var most = MathF.Max(0, arena.dist - half.X);
        var leeway = Math.Clamp(MathF.Max(corners, Reach(info.targets, arena) - half.X), 0, most);
        return new(Math.Clamp(view.X, -leeway, leeway) - view.X, 0);
    }

    protected override void HandleCreate() => _camera = Require<Camera>();

    /// <summary>How far across from the arena's centre the view must reach to show every live target.</summary>
    static float Reach(Camera2DTargets targets, MaskContainer arena)
    {
        var reach = 0f;
        foreach (var target in targets.GetTargets())
            if (target.Exists())
                reach = MathF.Max(reach, MathF.Abs(target.Position.X - arena.Position.X) + Margin);
        return reach;
    }
}
