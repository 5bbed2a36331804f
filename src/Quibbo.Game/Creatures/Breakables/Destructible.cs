namespace Quibbo.Game;

/// <summary>A block that crumbles once any body has touched it, and frees the enemies inside.</summary>
public sealed class Destructible : Behaviour
{
    /// <summary>Its default clip calls <see cref="Hide"/> and <see cref="PlayExplosion"/>.</summary>
    internal ClipPlayer _animation = null!;
    internal RandomSound _soundExplosion = null!;
    internal Collider _collider = null!;
    internal ParticleEmitter _particles = null!;
    internal SpriteView _block = null!;

    List<AITemplate> _prisoners = [];
    bool _wasDestroyed;

    public void Hide()
    {
        _collider.IsTrigger = true;
        foreach (var enemy in _prisoners)
            enemy.IfExists()?.Simulate(true);
    }

    public void PlayExplosion()
    {
        _soundExplosion.Play();
        _particles.Play();
    }

    /// <summary>The enemies are noted now, because their segment moves them to the top of the scene when it starts.</summary>
    protected override void HandleCreate() => _prisoners = GetAllInChildren<AITemplate>();

    protected override void HandleStart() => _particles.StartColor = _block.Color;

    protected override void HandleContact(Contact contact)
    {
        if (_wasDestroyed || contact.Body is null)
            return;
        _wasDestroyed = true;
        _animation.Play();
    }
}
