/*
 * Shows each launch by scrubbing the attack loop by hand. The start sets the loop's speed to 0, so
 * that it advances only while Swing, which the launcher's Move event starts, writes its time.
 */
namespace Quibbo.Game;

/// <summary>Adds the fighter's swing at each launch, and the celebration.</summary>
public sealed class PlayerAnimation : CreatureAnimation
{
    /// <summary>The share of the attack loop that one swing sweeps, centred on the aim.</summary>
    const float Sweep = 0.35f;
    const float LoopsPerSecond = 2;

    internal ClipPlayer _attackAnimation = null!;
    internal ClipPlayer _celebrationAnimation = null!;
    internal ArrowMovement _arrowMovement = null!;

    ClipState? AttackLoop => _attackAnimation.State("AttackLoop");

    public void Celebrate()
    {
        _attackAnimation.Stop();
        _celebrationAnimation.Play("Celebrate");
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        AttackLoop?.Speed = 0;
        _arrowMovement.Move += OnMove;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _arrowMovement.Move -= OnMove;
    }

    void OnMove() => StartRoutine(Swing());

    IEnumerator<Wait> Swing()
    {
        // The aim is read once, so turning it does not shift a swing under way. A ratio of 0.5
        // sweeps from 0.325 to 0.675, in about 0.175 seconds.
        var current = _arrowMovement.controls.GetAttackLoopRatio() - Sweep / 2;
        for (var end = current + Sweep; current < end; )
        {
            current += deltaTime * LoopsPerSecond;
            // Wraps past the end of the loop: 1.05 becomes 0.05.
            AttackLoop?.NormalizedTime = current % 1;
            yield return Wait.Frame;
        }
    }
}
