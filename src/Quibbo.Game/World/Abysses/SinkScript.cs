/*
 * Turns the body kinematic at the start, then sets its pose in each fixed step along a sine ease.
 * HandleStart saves the former body type and parent that RestoreSettings puts back, so it has to
 * run first.
 */
namespace Quibbo.Game;

/// <summary>Takes its body out of the simulation's hands and eases it by a fixed distance.</summary>
public sealed class SinkScript : Pauseable
{
    internal float time = 2;
    internal Vector2 distance = new(0, 3);

    Vector2 _sinkFrom;
    float _rotation;
    BodyType _formerBodyType;
    SceneObject? _formerParent;
    float _accumulatedTime;

    public void RestoreSettings()
    {
        Require<RigidBody>().BodyType = _formerBodyType;
        Owner.SetParent(_formerParent.IfExists(), keepWorldPose: true);
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        var body = Require<RigidBody>();
        (_formerBodyType, _formerParent) = (body.BodyType, Owner.Parent);
        body.BodyType = BodyType.Kinematic;
        // Detached before the pose is read, so the local values saved next are world values.
        Owner.SetParent(null, keepWorldPose: true);
        (_sinkFrom, _rotation) = (Owner.LocalPosition, Owner.LocalRotation);
    }

    protected override void FixedUpdateWithPause()
    {
        _accumulatedTime += deltaTimeFixed;
        Owner.LocalPosition = _sinkFrom + distance * Ease.InOutSine.At(_accumulatedTime / time);
        Owner.LocalRotation = _rotation;
    }
}
