/*
 * Play scales the blast sprite, starts the particles, sound and clip, and then calls Explode,
 * which throws each collider found within the radius. Explode can also be called alone, for the
 * push without the show.
 */
namespace Quibbo.Game;

/// <summary>A blast of air that throws bodies away without taking their strength.</summary>
public sealed class FlyEffect : Behaviour
{
    internal RandomSound _sound = null!;
    internal ParticleEmitter _particles = null!;
    internal float _radius;
    internal float _strength;
    internal LayerMask _mask;
    internal RigidBody _body = null!;
    internal SpriteView _blast = null!;
    internal ClipPlayer _blastAnimation = null!;

    readonly List<Collider> _caught = [];

    public void Play()
    {
        _particles.Play();
        _sound.Play();
        // The scale is the diameter: a radius of 3 gives 6.
        _blastAnimation.Owner.LocalScale = new Vector2(_radius * 2);
        _blastAnimation.Play();
        Explode();
    }

    public void Explode()
    {
        var blast = new Blast(_body, _strength, _radius);
        foreach (var collider in Physics.OverlapCircle(Position, _radius, _mask, _caught))
            blast.Throw(collider);
    }

    public void SetColor(Color color)
    {
        _blast.Color = color;
        _particles.StartColor = color;
        // A lower colour that is null stays null, so no second colour is brought in.
        if (_particles.LowerStartColor is not null)
            _particles.LowerStartColor = Color.White;
        _particles.Radius = _radius;
    }

    /// <summary>
    /// A body set beforehand is kept; the parents are searched only without one.
    /// </summary>
    protected override void HandleCreate() => _body ??= GetInParents<RigidBody>()!;
}
