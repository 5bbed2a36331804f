/*
 * Polls the sandbox's keys each frame. A device key calls SteerWith, which replaces the input
 * device with a copy for the chosen type and subscribes to its events. MoveStarted then turns the
 * aim line on, and Move calls Launch, which turns it off and flings the ball by the device's
 * force.
 */
namespace Quibbo.Game;

/// <summary>The sandbox's keys: they hand a ball to either input device, and try out the camera, pauses and wipes.</summary>
public sealed class Pilot : Behaviour
{
    const float LaunchSpeed = 15;
    const float AimLength = 3;
    const float ZoomStep = -3;
    const float RollDegrees = 3;

    internal RigidBody ball = null!;
    internal LineView aim = null!;
    internal Slingshot slingshot = null!;
    internal List<(Key Key, ControlType Type)> devices = [];
    internal List<(Key Key, SceneLoader Loader)> reloads = [];

    Controls? _device;
    bool _isAiming;

    static Camera2D Rig => Camera2D.script;

    protected override void HandleFrame()
    {
        foreach (var (key, type) in devices)
            if (Input.WentDown(key))
                SteerWith(type);
        foreach (var (key, loader) in reloads)
            if (Input.WentDown(key))
                loader.Load();

        if (Input.WentDown(Key.P) && PauseManager.script is { } pauses)
            pauses.TooglePause(pauses.GetDefaultLayer());
        // Flips between two offsets that sum to -3: 0 becomes -3, then 0 again.
        if (Input.WentDown(Key.Z) && Rig.GetPlugin<Camera2DOffsetZoom>() is { } zoom)
            zoom.offset = ZoomStep - zoom.offset;
        if (Input.WentDown(Key.F))
            ScreenFlash.script?.Flash();

        aim.Enabled = _isAiming;
        // _isAiming turns true only through an event of a device, so _device has been assigned by
        // then.
        if (_isAiming)
            (aim.Points[0], aim.Points[1]) = (ball.Position, ball.Position + _device!.GetForce() * AimLength);
    }

    void SteerWith(ControlType type)
    {
        // An aim begun on the old device must end here, as that device is destroyed next; the
        // slingshot also stops starting drags.
        slingshot.takesPointer = _isAiming = false;
        _device?.Owner.Destroy();
        _device = type.controls.Copy();
        _device.MoveStarted += () => _isAiming = true;
        _device.Move += Launch;
        Rig.targets.SetTarget(ball.Owner, removeOthers: true);
        Rig.targets.SetTarget(slingshot.balls[^1].Owner, removeOthers: false);
    }

    void Launch()
    {
        _isAiming = false;
        if (!ball.Simulated)
            return;
        ball.Velocity = _device!.GetForce() * LaunchSpeed;
        Rig.GetPlugin<Camera2DShake>()?.Shake();
        Rig.GetPlugin<Camera2DPunchRotation>()?.Punch(RollDegrees);
    }
}
