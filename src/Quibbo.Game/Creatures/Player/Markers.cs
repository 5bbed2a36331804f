namespace Quibbo.Game;

/// <summary>Shows where the player is about to appear.</summary>
public sealed class MoveToMarker : Behaviour, IHaveSkin
{
    internal SpriteView[] _renderers = [];
    internal Color _showColor = Color.White;
    internal ClipPlayer _animation = null!;

    public void GiveSkin(QuibboSkin skin)
    {
        _showColor = skin.color;
        foreach (var renderer in _renderers)
            renderer.Color = _showColor;
    }

    public void Mark(Vector2 pos, float time)
    {
        Position = pos;
        _animation.Play();
    }
}

/// <summary>Puffs the aim arrow away when the player dies, and shows it again when they are brought back.</summary>
public sealed class ArrowHideEffect : Behaviour, IDeath, IResetableEffect
{
    internal ParticleEmitter _particles = null!;
    internal SpriteView _spriteRenderer = null!;

    public void Died(Creature creature, Vector2 pos)
    {
        _spriteRenderer.Enabled = false;
        _particles.Play();
    }

    public void Revert()
    {
        _spriteRenderer.Enabled = true;
        _particles.Stop();
    }
}
