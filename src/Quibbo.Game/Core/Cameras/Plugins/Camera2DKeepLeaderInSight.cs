namespace Quibbo.Game;

/// <summary>
/// Keeps the leading target inside the view however fast it goes, since the mover's ease trails a launched fighter by
/// a good part of the screen, and others high above may lift the view off it. It follows one that sinks only down to
/// <see cref="floor"/>. When another takes the lead, or none is left, the view
/// pans to where it should be, as fast as the leader moves and <see cref="panSpeed"/> more, rather than cut there. It
/// goes after the plugins that offset the view and before the arena's limit, which keeps the leader in sight as well.
/// </summary>
public sealed class Camera2DKeepLeaderInSight : Camera2DPlugin
{
    /// <summary>How far inside the view's edges the leader's centre is kept.</summary>
    internal float margin = 2;

    /// <summary>The lowest height at which the leader is kept above the view's lower edge.</summary>
    internal float floor = float.NegativeInfinity;

    /// <summary>Units per second, beyond how fast the leader moves.</summary>
    internal float panSpeed = 30;

    Camera _camera = null!;
    SceneObject? _leader;
    Vector2 _leaderWas;
    Vector2 _push;
    bool _isPanning;

    public override Vector2 GetPositionOffsetPostMover(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        var wanted = Vector2.Zero;
        var leader = Leader(info.targets);
        var leaderSpeed = 0f;
        _isPanning |= leader != _leader;
        if (leader is not null)
        {
            // Bodies move after the view in a step, so it looks one step ahead of where the leader was.
            var was = leader == _leader ? _leaderWas : leader.Position;
            (_leaderWas, var at) = (leader.Position, 2 * leader.Position - was);
            leaderSpeed = Vector2.Distance(at, was) / deltaTime;
            var view = info.position + info.moverOffset + info.offsetPostMover;
            var room = Vector2.Max(_camera.ViewSize / 2 - new Vector2(margin), Vector2.Zero);
            var lowest = MathF.Max(at.Y, floor) + room.Y;
            wanted = new(
                Math.Clamp(view.X, at.X - room.X, at.X + room.X) - view.X,
                Math.Clamp(view.Y, at.Y - room.Y, lowest) - view.Y
            );
        }
        _leader = leader;
        var change = wanted - _push;
        var most = (panSpeed + leaderSpeed) * deltaTime;
        if (!_isPanning || change.Length() <= most)
            (_push, _isPanning) = (wanted, false);
        else
            _push += Vector2.Normalize(change) * most;
        return _push;
    }

    protected override void HandleCreate() => _camera = Require<Camera>();

    static SceneObject? Leader(Camera2DTargets targets) =>
        targets is Camera2DTargetsQuibbo && targets.GetTargets() is [var first, ..] && first.Exists() ? first : null;
}
