using System.Runtime.InteropServices;

namespace Quibbo.Game;

/// <summary>
/// Stops the view where its corners meet the arena's rim, beyond which there is only frame to see: the lower ones, or
/// the upper ones once the view is higher above the centre than its lower edge is below it. Near the rim it goes on
/// only as far as it must to keep its leading target, or all of them where none leads, in view, and never past the rim
/// at its own height; a view still too high for its upper corners there comes down, as far as those targets let it.
/// It holds back the look-ahead and the pulls of the plugins before it as well, so it goes after them. Nor does it let
/// the view grow past the size whose lower corners reach the rim, or beyond its first size past the one whose upper
/// corners do, unless those targets need more to stay in sight, nor its sides past the rim in any case.
/// </summary>
public sealed class Camera2DArenaLimit : Camera2DPlugin
{
    /// <summary>How far inside the view's side a target is kept: a fighter's radius, and as much again.</summary>
    const float Margin = 2;

    /// <summary>
    /// Units per second at which the reach of the targets shrinks once they need less, so that the view pans back from
    /// the rim rather than jump when one that held it there goes.
    /// </summary>
    internal float panSpeed = 30;

    /// <summary>
    /// How fast, in size per second, a hold on the view's size lets go as the view leaves the rim, and the size that
    /// targets needed shrinks once they need less.
    /// </summary>
    internal float growth = 4;

    Camera _camera = null!;
    Vector2 _reach = new(0, float.NegativeInfinity);
    float _most = float.PositiveInfinity;
    float _needed;

    public override Vector2 GetPositionOffsetPostMover(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        if (MaskContainer.script is not { } arena)
            return Vector2.Zero;
        var view = info.position + info.moverOffset + info.offsetPostMover - arena.Position;
        var half = _camera.ViewSize / 2;
        // The corners farther from the centre's height bound it: the lower ones on the ground, the upper ones high up.
        var apart = MathF.Max(half.Y - view.Y, view.Y + half.Y);
        var corners = MathF.Sqrt(MathF.Max(0, arena.dist * arena.dist - apart * apart)) - half.X;
        var most = MathF.Max(0, arena.dist - half.X);
        _reach = Vector2.Max(Reach(info.targets, arena), _reach - new Vector2(panSpeed * deltaTime));
        var leeway = Math.Clamp(MathF.Max(corners, _reach.X - half.X), 0, most);
        var across = Math.Clamp(view.X, -leeway, leeway);
        // Still too high for its upper corners where it now stands, it comes down as far as its targets let it, though
        // no lower than the centre, where the view that fits least pokes out as much above as below.
        var chord = MathF.Sqrt(MathF.Max(0, arena.dist * arena.dist - MathF.Pow(MathF.Abs(across) + half.X, 2)));
        var up = MathF.Min(view.Y, MathF.Max(MathF.Max(chord - half.Y, _reach.Y - half.Y), 0));
        return new Vector2(across, up) - view;
    }

    public override float GetZoomOffset(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        if (MaskContainer.script is not { } arena)
            return 0;
        var view = info.position + info.moverOffset + info.offsetPostMover;
        var perSize = _camera.ViewSize / (2 * _camera.Size);
        // The upper corners only stop the view from growing: were they to shrink it, a view high over the arena would
        // close in on a leaping fighter as it rose.
        var away = new Vector2(MathF.Abs(view.X - arena.Position.X), arena.Position.Y - view.Y);
        var sides = (arena.dist - away.X) / perSize.X;
        var upper = MathF.Max(Fitting(perSize, away with { Y = -away.Y }, arena.dist), info.originalOrthographicSize);
        var fitting = MathF.Min(Fitting(perSize, away, arena.dist), upper);
        _needed = MathF.Max(Needed(info, view, perSize), _needed - growth * deltaTime);
        var most = MathF.Min(MathF.Max(fitting, _needed), sides);
        _most = MathF.Min(most, _most + growth * deltaTime);
        return MathF.Min(0, _most - info.originalOrthographicSize - info.zoomOffset);
    }

    protected override void HandleCreate() => _camera = Require<Camera>();

    /// <summary>
    /// The largest size at which a view, as far from the arena's centre as <paramref name="away"/> (across, and how far
    /// it is below) and <paramref name="perSize"/> as wide and high for each unit of size, has its lower corners inside
    /// the rim. For the upper corners, how far it is above the centre goes in as how far it is below.
    /// </summary>
    static float Fitting(Vector2 perSize, Vector2 away, float radius)
    {
        // (away.X + perSize.X s)² + (away.Y + perSize.Y s)² = radius²
        var a = perSize.LengthSquared();
        var b = Vector2.Dot(perSize, away);
        var c = away.LengthSquared() - radius * radius;
        return MathF.Max(0, (-b + MathF.Sqrt(MathF.Max(0, b * b - a * c))) / a);
    }

    /// <summary>The size that shows every point that the targets it keeps stand for, as far inside as the margin.</summary>
    static float Needed(CameraInfo info, Vector2 view, Vector2 perSize)
    {
        var needed = 0f;
        foreach (var point in Kept(info.targets.GetAlternateTargets(), info.targets))
        {
            var apart = Vector2.Abs(point - view) + new Vector2(Margin);
            needed = MathF.Max(needed, MathF.Max(apart.X / perSize.X, apart.Y / perSize.Y));
        }
        return needed;
    }

    /// <summary>
    /// Those of the targets that the view goes nearer the rim for: where one leads, only the first, since the others,
    /// flung toward the rim, would take the view with them; otherwise all of them.
    /// </summary>
    static ReadOnlySpan<T> Kept<T>(List<T> all, Camera2DTargets targets) =>
        CollectionsMarshal.AsSpan(all)[..(targets is Camera2DTargetsQuibbo ? Math.Min(1, all.Count) : all.Count)];

    /// <summary>
    /// How far across from the arena's centre, and how high above it, the view must reach to show every target that it
    /// keeps; no height at all without one.
    /// </summary>
    static Vector2 Reach(Camera2DTargets targets, MaskContainer arena)
    {
        var reach = new Vector2(0, float.NegativeInfinity);
        foreach (var target in Kept(targets.GetTargets(), targets))
            if (target.Exists() && target.Position - arena.Position is var away)
                reach = Vector2.Max(reach, new Vector2(MathF.Abs(away.X), away.Y) + new Vector2(Margin));
        return reach;
    }
}
