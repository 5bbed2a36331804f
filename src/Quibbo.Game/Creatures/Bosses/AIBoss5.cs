/*
 * Runs a clock of its own in UpdateWhileAlive and alternates between Moving and Waiting. While
 * moving, the first full turn fires the glove and the second charges, then a rest follows;
 * _modeTime carries the overshoot from one phase to the next. Its grounding forces come on top of
 * those of the base class.
 */
namespace Quibbo.Game;

/// <summary>The boxer, who keeps time himself: a punch of the spring glove, a charge, a breath.</summary>
public sealed class AIBoss5 : AITemplateBoss
{
    const float WarningTime = 0.25f,
        TurnTime = 1,
        WaitTime = 0.5f;
    const float Grounding = 80,
        StayWhileMoving = 600,
        StayWhileWaiting = 800;
    static readonly Vector2 ChargeForce = new(2500, 400);

    /// <summary>
    /// Starting at 0.75 makes the first punch come after about 0.25 instead of a whole turn.
    /// </summary>
    internal float _modeTime = 0.75f;
    internal int _attacks;
    internal BossSpringPunch _springBoxingGlove = null!;
    internal Mode _mode;

    public enum Mode
    {
        Moving,
        Waiting,
    }

    public override void Died(Vector2 pos)
    {
        base.Died(pos);
        _springBoxingGlove.Stop();
    }

    protected override void UpdateWhileAlive()
    {
        base.UpdateWhileAlive();
        GroundingForce(Grounding);
        StayOnLand(StayWhileMoving, 0, mustBeGrounded: true);
        if (_mode == Mode.Moving)
            Attack();
        if (_mode == Mode.Waiting)
            Rest();
    }

    void Attack()
    {
        _modeTime += deltaTime;
        if (_modeTime > WarningTime)
            ReadyToAttack();
        if (_modeTime <= TurnTime)
            return;
        _modeTime -= TurnTime;
        if (_attacks == 0)
        {
            _attacks = 1;
            _springBoxingGlove.Fire();
            return;
        }
        // In the air the charge is skipped but _attacks stays 1, so after the rest the next turn
        // tries the charge again, without a punch.
        if (IsGrounded())
        {
            _attacks = 0;
            PushTowardTarget(ChargeForce);
        }
        _mode = Mode.Waiting;
        DoneAttacking();
    }

    void Rest()
    {
        _modeTime += deltaTime;
        StayOnLand(StayWhileWaiting, 0, mustBeGrounded: true);
        if (_modeTime > WaitTime)
            (_modeTime, _mode) = (_modeTime - WaitTime, Mode.Moving);
    }
}
