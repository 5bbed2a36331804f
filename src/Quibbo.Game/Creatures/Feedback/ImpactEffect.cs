namespace Quibbo.Game;

/// <summary>Squashes a creature that is hit, and makes its landings thud and raise dust.</summary>
public sealed class ImpactEffect : Behaviour, IHit
{
    const float HardLoss = 0.15f;
    const float SoftestLanding = 4;
    const float LoudestLanding = 22;

    internal PushForce _pushForce = null!;

    /// <summary>Holds the clips "Hit" and, for lighter knocks, "Bump".</summary>
    internal ClipPlayer _animation = null!;
    internal RandomSound _thud = null!;
    internal ParticleEmitter _dust = null!;

    /// <summary>The body that a <see cref="HitFlashEffect"/> fades, and the white copy to show through it meanwhile.</summary>
    internal SpriteView? _body;
    internal SpriteView? _blaze;

    public void Hit(float amount)
    {
        if (amount < HardLoss)
            return;
        _animation.Stop();
        _animation.Play("Hit");
    }

    protected override void HandleStart() => _pushForce.ForceReceived += OnForceReceived;

    protected override void HandleDestroy() => _pushForce.ForceReceived -= OnForceReceived;

    protected override void HandleLateFrame() => _blaze?.Enabled = _body?.Color.A < 1;

    protected override void HandleContact(Contact contact)
    {
        var speed = MathF.Abs(Vector2.Dot(contact.RelativeVelocity, contact.Normal));
        if (contact.Body is { BodyType: BodyType.Dynamic } || speed < SoftestLanding)
            return;
        Bump();
        _thud.Play()?.Volume = MathF.Min(speed / LoudestLanding, 1);
        (_dust.Position, _dust.Owner.Rotation) = (contact.Point, contact.Normal.Angle() - 90);
        _dust.Play();
    }

    void OnForceReceived(float angle, Vector2 velocity, float force, float forceRatio, SceneObject other) => Bump();

    void Bump()
    {
        if (!_animation.IsPlaying)
            _animation.Play("Bump");
    }
}
