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

/// <summary>
/// Puffs the aim arrow away when the player dies, and brings it back with them: once the revival is over, for until then
/// the arrow stays where the player fell.
/// </summary>
public sealed class ArrowHideEffect : Behaviour, IDeath, IResetableEffect
{
    internal ParticleEmitter _particles = null!;
    internal SpriteView _spriteRenderer = null!;

    Creature? _fallen;

    public void Died(Creature creature, Vector2 pos)
    {
        _spriteRenderer.Enabled = false;
        _particles.Play();
        ForgetTheFallen();
        (_fallen = creature).ResurectDone += Show;
    }

    public void Revert() => _particles.Stop();

    protected override void HandleDestroy() => ForgetTheFallen();

    void Show()
    {
        ForgetTheFallen();
        _spriteRenderer.Enabled = true;
    }

    void ForgetTheFallen()
    {
        _fallen.IfExists()?.ResurectDone -= Show;
        _fallen = null;
    }
}
