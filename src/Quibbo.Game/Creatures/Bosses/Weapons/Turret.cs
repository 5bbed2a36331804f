namespace Quibbo.Game;

/// <summary>What the cannon and the spring glove share: a part that turns toward the enemy, and a clip that fires.</summary>
public abstract class Turret : Pauseable
{
    const float TurnSpeed = 720;

    internal SceneObject _rotatePart = null!;

    /// <summary>Who carries it, and is never aimed at.</summary>
    internal Creature _creature = null!;
    internal ClipPlayer _animation = null!;
    internal ParticleEmitter? _particles;
    internal RandomSound? _soundFire;

    /// <summary>Added to the point that is aimed at.</summary>
    internal Vector2 _offset;

    /// <summary>The impulse of a shot.</summary>
    internal float _power;
    internal float _currAngle;

    protected bool _stopped;

    protected SceneObject? ClosestEnemy =>
        Creature.GetClosestCreature(Position, _creature.Owner, exludeDeadCreatures: true)?.Owner;

    public void FireParticles() => _particles?.Play();

    public void PlaySoundFire() => _soundFire?.Play();

    public void SetCurrAngle(float angle) => _rotatePart.Rotation = _currAngle = angle;

    /// <summary>For good: it neither aims nor fires again.</summary>
    public void Stop()
    {
        _stopped = true;
        _animation.Stop();
    }

    protected float AngleTo(SceneObject target) =>
        MathUtils.GetAngleToTargetInDegrees(Position, target.Position + _offset);

    protected void TurnToward(SceneObject? target)
    {
        if (!_stopped && target.Exists())
            SetCurrAngle(Maths.ApproachAngle(_currAngle, AngleTo(target), TurnSpeed * Clock.Delta));
    }
}
