namespace Quibbo.Game;

/// <summary>Lets a creature be poisoned, and tells its parts when that begins and ends.</summary>
public sealed class PoisonReceiver : CreatureEffect
{
    List<IPoison> _items = [];

    protected override void HandleStart()
    {
        base.HandleStart();
        _items = GetAllInChildren<IPoison>();
    }

    protected override void EffectApplied() => _items.ForEach(static item => item.ApplyPoison());

    protected override void EffectDone() => _items.ForEach(static item => item.RemovePoison());
}

/// <summary>Poisons whom it touches.</summary>
public sealed class PoisonApplier : CreatureEffectApplier
{
    protected override void HandleContact(Contact contact) => contact.Other.Get<PoisonReceiver>()?.Apply();
}

/// <summary>Plays one clip as poison begins and another as it ends.</summary>
public sealed class CreatureEffectAnimation : Behaviour, IPoison
{
    internal ClipPlayer _animation = null!;

    public void ApplyPoison() => _animation.Play("Apply");

    public void RemovePoison() => _animation.Play("Remove");
}

/// <summary>Plays particles while poison lasts.</summary>
public sealed class CreatureEffectParticles : Behaviour, IPoison
{
    internal ParticleEmitter _particles = null!;

    public void ApplyPoison() => _particles.Play();

    public void RemovePoison() => _particles.Stop();
}
