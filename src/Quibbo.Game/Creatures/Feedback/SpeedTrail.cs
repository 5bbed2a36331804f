/*
 * Each update that is not paused checks the body's speed and hands the answer to SetEmitting,
 * which acts only on a change, so the sprinkle starts once per streak.
 */
namespace Quibbo.Game;

/// <summary>A streak, and perhaps a sprinkle, behind a creature that flies fast.</summary>
public sealed class SpeedTrail : Pauseable, IResetableEffect
{
    internal Creature _creature = null!;
    internal TrailView _trail = null!;
    internal ParticleEmitter? _sprinkle;
    internal float _minSpeed = 9;

    public void Revert()
    {
        SetEmitting(false);
        // Needed even when nothing is emitting, as SetEmitting then returns early and clears
        // nothing.
        _trail.Clear();
    }

    protected override void UpdateWithPause() =>
        SetEmitting(
            !_creature.hasDied
                && _creature.thisRigidbody is { Simulated: true } body
                && body.Velocity.Length() > _minSpeed
        );

    void SetEmitting(bool emitting)
    {
        if (_trail.Emitting == emitting)
            return;
        _trail.Emitting = emitting;
        if (emitting)
        {
            _trail.Clear();
            _sprinkle?.Play();
        }
        else
        {
            _sprinkle?.Stop();
        }
    }
}
