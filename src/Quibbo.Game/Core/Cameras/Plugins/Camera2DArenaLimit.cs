namespace Quibbo.Game;

/// <summary>
/// Stops the view where its lower corners meet the arena's rim, beyond which there is only frame to see. Near the rim
/// it goes on only as far as it must to keep its targets in view, and never past the rim at its own height. It holds
/// back the look-ahead and the pulls of the plugins before it as well, so it goes after them. Nor does it let the view
/// grow past the size whose lower corners reach the rim, unless the targets need more to stay in sight, nor its sides
/// past the rim in any case.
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

    public override float GetZoomOffset(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        if (MaskContainer.script is not { } arena)
            return 0;
        var view = info.position + info.moverOffset + info.offsetPostMover;
        var perSize = _camera.ViewSize / (2 * _camera.Size);
        // Only the lower corners count, as for the position: held by its upper ones too, a view high over the arena
        // would shrink as it rose, and close in on a leaping fighter.
        var away = new Vector2(MathF.Abs(view.X - arena.Position.X), arena.Position.Y - view.Y);
        var sides = (arena.dist - away.X) / perSize.X;
        var most = MathF.Min(MathF.Max(Fitting(perSize, away, arena.dist), Needed(info, view, perSize)), sides);
        return MathF.Min(0, most - info.originalOrthographicSize - info.zoomOffset);
    }

    protected override void HandleCreate() => _camera = Require<Camera>();

    /// <summary>
    /// The largest size at which a view, as far from the arena's centre as <paramref name="away"/> (across, and how far
    /// it is below) and <paramref name="perSize"/> as wide and high for each unit of size, has its lower corners inside
    /// the rim.
    /// </summary>
    static float Fitting(Vector2 perSize, Vector2 away, float radius)
    {
        // (away.X + perSize.X s)² + (away.Y + perSize.Y s)² = radius²
        var a = perSize.LengthSquared();
        var b = Vector2.Dot(perSize, away);
        var c = away.LengthSquared() - radius * radius;
        return MathF.Max(0, (-b + MathF.Sqrt(MathF.Max(0, b * b - a * c))) / a);
    }

    /// <summary>The size that shows every point that the targets stand for, as far inside as the margin.</summary>
    static float Needed(CameraInfo info, Vector2 view, Vector2 perSize)
    {
        var needed = 0f;
        foreach (var point in info.targets.GetAlternateTargets())
        {
            var apart = Vector2.Abs(point - view) + new Vector2(Margin);
            needed = MathF.Max(needed, MathF.Max(apart.X / perSize.X, apart.Y / perSize.Y));
        }
        return needed;
    }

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
