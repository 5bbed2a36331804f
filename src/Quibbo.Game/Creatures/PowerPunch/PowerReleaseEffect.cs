namespace Quibbo.Game;

/// <summary>The blast behind a power punch. It follows the player from outside, so as not to roll with them.</summary>
public sealed class PowerReleaseEffect : Behaviour
{
    public const string ReleaseClip = "PowerPunchRelease3";

    internal Player player = null!;
    internal ClipPlayer[] animations = [];
    internal RandomSound sound = null!;
    internal ParticleEmitter _particlesBurst = null!;
    internal ParticleEmitter _particlesTrail = null!;

    public void PowerMove()
    {
        Owner.Rotation = player.movement.controls.GetAngle() + 180;
        sound.Play();
        Camera2DShake.ShakeScene();
        foreach (var animation in animations)
            animation.Play(ReleaseClip);
        _particlesBurst.Play();
        _particlesTrail.Play();
    }

    public void OnPlayerWasDestroyed(Creature creature) => Owner.Destroy();

    protected override void HandleStart()
    {
        player.movement.PowerMove += PowerMove;
        player.WasDestroyed += OnPlayerWasDestroyed;
        StartRoutine(LateStart());
    }

    protected override void HandleDestroy()
    {
        player.movement.PowerMove -= PowerMove;
        player.WasDestroyed -= OnPlayerWasDestroyed;
    }

    protected override void HandleFrame() => Position = player.movement.Position;

    // Only once the player has handed its children the skin.
    IEnumerator<Wait> LateStart()
    {
        yield return Wait.EndOfFrame;
        Owner.SetParent(null, keepWorldPose: true);
    }
}
