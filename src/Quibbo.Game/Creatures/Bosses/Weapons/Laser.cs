/*
 * Each physics step first turns the cannon according to movementMode, then, if the beam is on,
 * casts along the new angle and fits the picture, particles and sound to the result. _rayScale
 * mirrors the picture's scale and also sets the width of the cast. Turning goes on while the beam
 * is off, so it comes back at whatever angle has been reached by then.
 */
namespace Quibbo.Game;

/// <summary>A beam that sweeps round or follows a target, and pushes the first thing in its way.</summary>
public sealed class Laser : Pauseable
{
    const float Range = 3000;

    internal float _rotationPerSecond = 100;
    internal float _aimSpeed = 120;
    internal SceneObject _cannon = null!;
    internal LayerMask _mask;

    /// <summary>The beam's picture: its scale is its length and its width.</summary>
    internal SceneObject _ray = null!;
    internal ParticleEmitter _particles = null!;
    internal float force = 120;
    internal float _currAngle;
    internal MovementMode movementMode;
    internal SoundSource _raySound = null!;
    internal float _rayVolumeOnHit = 1;
    internal SceneObject? target;
    internal bool _isOn = true;

    bool _particlesInUse;
    float _originalScaleX;
    Vector2 _rayScale;
    float _initialRayVolume;

    public enum MovementMode
    {
        Rotate,
        Aim,

        /// <summary>It does not turn.</summary>
        Loop,
    }

    public void SetCurrAngle(float angle) => _cannon.Rotation = _currAngle = angle;

    public void TurnOn()
    {
        (_isOn, _raySound.Volume) = (true, _initialRayVolume);
        // TurnOff leaves _particlesInUse as it was, so UseParticles may see no change on the next
        // hit; the emitter has to be restarted here.
        _particles.Play();
    }

    public void TurnOff()
    {
        (_isOn, _raySound.Volume) = (false, 0);
        _particles.Stop();
        SetLength(0);
    }

    public void CalculateHits()
    {
        // The radius is half the picture's width: a width of 2 casts a circle of radius 1.
        var hit = Physics.CircleCast(Position, _rayScale.Y / 2, Maths.Direction(_currAngle), Range, _mask);
        UseParticles(hit is not null);
        if (hit is not { Point: var point })
        {
            _raySound.Volume = _initialRayVolume;
            SetLength(_originalScaleX);
            return;
        }
        hit.Value.Body?.PushAwayFrom(point, force);
        (_particles.Position, _raySound.Volume) = (point, _rayVolumeOnHit);
        // From (0, 0) to a hit at (30, 40) the beam is drawn 50 long.
        SetLength(Vector2.Distance(Position, point));
    }

    /// <summary>
    /// The scale and volume must be taken before the first TurnOff, which sets both the length and
    /// the volume to 0.
    /// </summary>
    protected override void HandleCreate()
    {
        (_rayScale, _originalScaleX, _initialRayVolume) = (_ray.LocalScale, _ray.LocalScale.X, _raySound.Volume);
        _particles.Owner.Active = false;
        _particles.Stop();
    }

    protected override void FixedUpdateWithPause()
    {
        if (movementMode == MovementMode.Rotate)
            SetCurrAngle(_currAngle + deltaTimeFixed * _rotationPerSecond);
        else if (movementMode == MovementMode.Aim && target.Exists())
            SetCurrAngle(
                Maths.ApproachAngle(_currAngle, (target.Position - Position).Angle(), _aimSpeed * Clock.Delta)
            );
        if (_isOn)
            CalculateHits();
    }

    void SetLength(float length) => _ray.LocalScale = _rayScale = _rayScale with { X = length };

    void UseParticles(bool inUse)
    {
        // Without this check Play would be called again in every step of a lasting hit.
        if (inUse == _particlesInUse)
            return;
        _particles.Owner.Active = _particlesInUse = inUse;
        if (inUse)
            _particles.Play();
        else
            _particles.Stop();
    }
}
