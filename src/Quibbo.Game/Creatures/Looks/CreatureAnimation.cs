/*
 * Each update turns the gaze to the closest creature and counts down to the next blink, while
 * contacts add blinks of their own. Gaze and blinks go to the clip players and the state machine
 * alike, and either may be missing.
 */
namespace Quibbo.Game;

/// <summary>Keeps a creature's eyes on its nearest neighbour, and blinks them now and then and on a bump.</summary>
public class CreatureAnimation : Pauseable
{
    const float MinBlinkInterval = 2;
    const float MaxBlinkInterval = 4;
    const float BumpSpeed = 2;

    internal RigidBody _thisRigidbody = null!;

    /// <summary>Holds the clip "Look", which takes the gaze once round clockwise, starting to the right.</summary>
    internal ClipPlayer? _bodyAnimation;
    internal ClipPlayer? _eyeAnimation;
    internal StateMachine? animator;

    float _timeToBlink;

    public float GetTimeToBlink() => Rng.Range(MinBlinkInterval, MaxBlinkInterval);

    public float GetRotationRatio() => Maths.Wrap(Owner.Rotation, 360) / 360;

    public void LookAt(SceneObject target)
    {
        var angle = MathUtils.GetAngleToTargetInDegrees(Position, target.Position, normalizeAngle: true);
        // The angle is taken off because the clip runs clockwise, and the body's own turn is added
        // back. Upright with a target at 90 degrees, 0 + 1 - 0.25 gives 0.75; with the body turned
        // by 90 as well, it gives 0. The added 1 keeps the remainder from going negative.
        var ratio = (GetRotationRatio() + 1 - angle / 360) % 1;
        _bodyAnimation?.State("Look")?.NormalizedTime = ratio;
        animator?.SetFloat("LookRatio", ratio);
    }

    public void DoBlink() => PlayEyes("Blink");

    public void DoHitBlink() => PlayEyes("HitBlink");

    protected override void HandleStart()
    {
        base.HandleStart();
        _timeToBlink = GetTimeToBlink();
        // Stops the clip from running by itself, so that it holds the pose that LookAt sets.
        _bodyAnimation?.State("Look")?.Speed = 0;
    }

    protected override void UpdateWithPause()
    {
        if (Creature.GetClosestCreature(Position, Owner, exludeDeadCreatures: false) is { } neighbour)
            LookAt(neighbour.Owner);

        _timeToBlink -= deltaTime;
        if (_timeToBlink > 0)
            return;
        _timeToBlink = GetTimeToBlink();
        DoBlink();
    }

    protected override void HandleContact(Contact contact)
    {
        // Its own speed counts, not that of whatever it touches.
        if (contact.Body is not null && _thisRigidbody.Velocity.Length() > BumpSpeed)
            DoHitBlink();
    }

    void PlayEyes(string name)
    {
        _eyeAnimation?.Play(name);
        animator?.SetTrigger(name);
    }
}
