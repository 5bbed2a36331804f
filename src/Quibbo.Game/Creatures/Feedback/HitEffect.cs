namespace Quibbo.Game;

/// <summary>The burst and the smack at the point of a hit, both as big as the hit was hard.</summary>
public sealed class HitEffect : Behaviour
{
    internal float forceRatio = 1;
    internal Color color = Color.White;
    internal RandomSound _punchSound = null!;
    internal ParticleEmitter _particles = null!;

    /// <summary>The effect's scale for each force ratio.</summary>
    internal Curve _size = Curve.Constant(1);

    public void Fire()
    {
        _punchSound.Play()?.Volume = forceRatio;
        Owner.LocalScale = new(_size.At(forceRatio));

        // The first hit comes before the start.
        _particles.StartColor = color;
        _particles.Play();
    }

    protected override void HandleStart() => (_particles.StartColor, _particles.PlayOnEnable) = (color, false);
}
