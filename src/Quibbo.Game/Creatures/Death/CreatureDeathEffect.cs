namespace Quibbo.Game;

/// <summary>A change to a creature's looks that lasts from its death until it is revived.</summary>
public class CreatureDeathEffect : Behaviour, IResetableEffect
{
    protected static readonly Color Ashen = Color.Hex(0x3a3a3a);

    internal Creature creature = null!;

    public virtual void Revert() => Revive();

    protected override void HandleStart() => creature.OnDead += OnDead;

    protected override void HandleDestroy() => creature.OnDead -= OnDead;

    protected virtual void OnDead(Creature creature, Vector2 pos) { }

    protected virtual void Revive() { }
}

/// <summary>Greys a dead creature's sprite.</summary>
public sealed class CreatureDeathColorSprite : CreatureDeathEffect
{
    internal SpriteView renderer = null!;
    internal Color _deathColor = Ashen;

    // Absent until the start: a player is first placed, by a resurrection, before that.
    Color? _defaultColor;

    protected override void HandleStart()
    {
        base.HandleStart();
        _defaultColor = renderer.Color;
    }

    protected override void OnDead(Creature creature, Vector2 pos) => renderer.Color = _deathColor;

    protected override void Revive() => renderer.Color = _defaultColor ?? renderer.Color;
}

/// <summary>Greys a dead creature's line.</summary>
public sealed class CreatureDeathColorLineRenderer : CreatureDeathEffect
{
    internal LineView renderer = null!;
    internal Color _deathColor = Ashen;

    Color? _defaultColor;

    protected override void HandleStart()
    {
        base.HandleStart();
        _defaultColor = renderer.StartColor;
    }

    protected override void OnDead(Creature creature, Vector2 pos) =>
        renderer.StartColor = renderer.EndColor = _deathColor;

    protected override void Revive() => renderer.StartColor = renderer.EndColor = _defaultColor ?? renderer.StartColor;
}
