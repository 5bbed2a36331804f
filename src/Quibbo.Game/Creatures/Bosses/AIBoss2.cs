/*
 * Builds a leap, a shockwave and a bomb throw on the shared boss behaviour, each a public method
 * that acts at once. The shockwave and the bombs share one layer mask, so a change to it alters
 * what both of them affect.
 */
namespace Quibbo.Game;

/// <summary>The belly-flopper: it leaps, shakes the ground, and spits bombs.</summary>
public sealed class AIBoss2 : AITemplateBoss
{
    const float SettleTime = 0.1f,
        LeapLookout = 6;
    const float ShockwaveStrength = 1500,
        ShockwaveRadius = 20;
    const float BombDistance = 3;
    static readonly Vector2 LeapForce = new(2800, 2800),
        BombForce = new(600, 500);

    internal LayerMask _shockwaveLayer;
    internal SceneObject? _shockwaveContainer;
    internal ClipPlayer? _animationShockwave;
    internal ParticleEmitter? _particlesShockwave;
    internal SoundSource? _shockwaveSound;
    internal Bomb bomb = null!;

    public void Charge1()
    {
        if (groundedTime > SettleTime && HasGroundAhead(LeapLookout))
            PushTowardTarget(LeapForce);
    }

    public void Shockwave1() => Shockwave(ShockwaveStrength, ShockwaveRadius);

    public void Shockwave(float strength, float radius)
    {
        _shockwaveContainer?.Position = Position;
        _animationShockwave?.Play("Shockwave");
        _particlesShockwave?.Play();
        _shockwaveSound?.Play();
        ExplosionForce(strength, radius, _shockwaveLayer);
    }

    public void ThrowABomb()
    {
        if (!HasTarget)
            return;
        var side = GetXDirectionToTarget();
        // With side -1 the bomb appears 3 units to the left and is pushed by (-600, 500).
        var thrown = bomb.Copy(Position + new Vector2(BombDistance * side, 0), parent: originalParent.IfExists());
        // These layers decide both what lights the fuse and what the blast reaches.
        thrown.SetMask(_shockwaveLayer);
        thrown._thisRigidbody.AddForce(BombForce with { X = BombForce.X * side });
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        TryToStayOnGround();
        // Detached so that the effect stays where the slam happened while the boss moves on;
        // HandleDestroy must therefore remove it separately.
        _shockwaveContainer?.SetParent(null, keepWorldPose: true);
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _shockwaveContainer.IfExists()?.Destroy();
    }
}
