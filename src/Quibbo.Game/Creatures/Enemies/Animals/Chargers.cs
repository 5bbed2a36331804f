namespace Quibbo.Game;

/// <summary>Rushes at its target.</summary>
public sealed class AIBull : AITemplate
{
    static readonly Vector2 Rush = new(1500, 0);

    public void Charge() => PushTowardTarget(Rush);
}

/// <summary>Snaps to and fro: first at its target, then back, and so on.</summary>
public sealed class AICrocodile : AITemplate
{
    const float Lunge = 1400,
        Lift = 100;

    int _bursts;

    public void Charge()
    {
        if (!HasTarget)
            return;
        if (_bursts == 0 && IsTargetToTheLeft())
            _bursts++;
        _bursts++;
        if (IsGrounded())
            thisRigidbody.AddForce(new Vector2(_bursts % 2 == 1 ? Lunge : -Lunge, Lift));
    }
}

/// <summary>Stampedes toward where it first saw its target, and never turns.</summary>
public sealed class AIElephant : AITemplate
{
    const float Lift = 500;

    float _speedX = 600;
    int _bursts;

    public void Charge()
    {
        if (!HasTarget)
            return;
        if (_bursts == 0 && IsTargetToTheLeft())
            _speedX = -_speedX;
        _bursts++;
        if (IsGrounded())
            thisRigidbody.AddForce(new Vector2(_speedX, Lift));
    }
}

/// <summary>Leans into its target and shoves, minding the edges.</summary>
public sealed class AIGirafe : AITemplate
{
    const float EdgeForce = 200;

    internal float forceX = 40;

    bool _push;

    public void StartPush() => _push = true;

    public void StopPush() => _push = false;

    protected override void UpdateWhileAlive()
    {
        base.UpdateWhileAlive();
        StayOnLand(EdgeForce, 0, mustBeGrounded: true);
        if (_push && IsGrounded())
            PushTowardTarget(new Vector2(forceX, 0));
    }
}
