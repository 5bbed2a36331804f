namespace Quibbo.Game;

/// <summary>
/// The camera rig. In each step its targets say where to look, its mover eases there, and its plugins add their offsets,
/// zoom and roll. The camera, the mover and the plugins sit on its own object.
/// </summary>
public sealed class Camera2D : Pauseable
{
    static readonly Global<Camera2D?> _script = new();

    public Camera2DTargets targets = null!;

    readonly CameraInfo _info = new();
    Camera _camera = null!;
    Camera2DMover _mover = null!;
    List<Camera2DPlugin> _plugins = [];

    /// <summary>The rig created last. Code that may run in a scene without one asks whether it exists.</summary>
    public static Camera2D script => _script.Value!;

    public CameraInfo GetInfo() => _info;

    public Camera GetCamera() => _camera;

    public T? GetPlugin<T>()
        where T : Camera2DPlugin => Get<T>();

    public bool HasPlugin<T>()
        where T : Camera2DPlugin => GetPlugin<T>() is not null;

    /// <summary>A plugin added after the rig's creation takes no part in its steps.</summary>
    public T AddPlugin<T>()
        where T : Camera2DPlugin, new() => GetPlugin<T>() ?? Owner.Add<T>();

    public void RemovePlugin<T>()
        where T : Camera2DPlugin => GetPlugin<T>()?.DestroyComponent();

    protected override void HandleCreate()
    {
        _camera = Require<Camera>();
        ParsePlugins();
        _script.Value = this;
        _info.targets = targets;
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        _info.originalPosition = Position;
        _info.oldTargetPosition = _info.position = Owner.LocalPosition;
        _info.originalOrthographicSize = _info.orthographicSize = _camera.Size;
    }

    protected override void FixedUpdateWithPause() => ApplyPlugins();

    void ParsePlugins() => (_mover, _plugins) = (Require<Camera2DMover>(), GetAll<Camera2DPlugin>());

    void ApplyPlugins()
    {
        var dt = deltaTimeFixed;
        if (dt == 0)
            return;

        targets.CalculateTargetPosition();
        CalculateMove(dt);
        GatherMoverOffset(dt);
        CalculateOffset(dt);
        CalculatePositionOffsetPostMover(dt);
        CalculateZoom(dt);
        CalculateRotation(dt);
        Owner.LocalPosition = _info.position + _info.moverOffset + _info.offsetPostMover;
        _info.oldTargetPosition = targets.targetPosition;
        _info.oldTargetMoverOffset = _info.targetMoverOffset;
    }

    void CalculateMove(float dt)
    {
        var position = _mover.GetPosition(_info, dt);
        _info.velocity = (position - _info.position) / dt;
        _info.speed = _info.velocity.Length();
        _info.position = position;
    }

    void GatherMoverOffset(float dt)
    {
        var sum = Vector2.Zero;
        foreach (var plugin in _plugins)
            if (plugin.IsRunning)
                sum += plugin.GetMoverOffset(_mover, _info, dt);
        _info.targetMoverOffset = sum;
    }

    void CalculateOffset(float dt) => _info.moverOffset = _mover.GetOffset(_info, dt);

    /// <summary>The sum builds up in place, so that a plugin sees what those before it have moved the view by.</summary>
    void CalculatePositionOffsetPostMover(float dt)
    {
        _info.offsetPostMover = Vector2.Zero;
        foreach (var plugin in _plugins)
            if (plugin.IsRunning)
                _info.offsetPostMover += plugin.GetPositionOffsetPostMover(_mover, _info, dt);
    }

    /// <summary>As the offsets do, the zoom builds up in place, so that a plugin can hold back those before it.</summary>
    void CalculateZoom(float dt)
    {
        _info.zoomOffset = 0;
        foreach (var plugin in _plugins)
            if (plugin.IsRunning)
                _info.zoomOffset += plugin.GetZoomOffset(_mover, _info, dt);
        _camera.Size = _info.orthographicSize = _info.originalOrthographicSize + _info.zoomOffset;
    }

    void CalculateRotation(float dt)
    {
        var sum = 0f;
        foreach (var plugin in _plugins)
            if (plugin.IsRunning)
                sum += plugin.GetRotationOffset(_mover, _info, dt);
        Owner.LocalRotation = _info.rotation = sum;
    }
}
