namespace Quibbo.Game;

/// <summary>Passes a creature's death on to the parts at and below this object.</summary>
public sealed class DeathEffectInstantiator : Behaviour
{
    internal Creature _creature = null!;

    List<IDeath> _items = [];

    protected override void HandleCreate() => _items = GetAllInChildren<IDeath>(includeInactive: true);

    protected override void HandleStart() => _creature.OnDead += OnDead;

    protected override void HandleDestroy() => _creature.OnDead -= OnDead;

    void OnDead(Creature creature, Vector2 pos)
    {
        foreach (var item in _items)
            item.IfExists()?.Died(creature, pos);
    }
}

/// <summary>Leaves a mark where its creature died.</summary>
public sealed class DeathEffectCross : Behaviour, IDeath
{
    internal DeathEffect _effect = null!;

    public void Died(Creature creature, Vector2 pos) => _effect.Copy(pos, creature.Owner.Rotation);
}

/// <summary>The mark of a death, which its clip sounds and removes.</summary>
public sealed class DeathEffect : Behaviour
{
    internal SoundSource _sound1 = null!;
    internal SoundSource _sound2 = null!;

    public void PlaySound1() => _sound1.Play();

    public void PlaySound2() => _sound2.Play();

    public void Remove() => Owner.Destroy();
}
