namespace Quibbo.Game;

/// <summary>One player's input device. Its events go on during a pause; listeners decide what to make of them.</summary>
public abstract class Controls : Pauseable
{
    public event Action? Down;
    public event Action? Up;

    /// <summary>The player has begun to aim a launch.</summary>
    public event Action? MoveStarted;

    /// <summary>The player has let the launch go.</summary>
    public event Action? Move;

    /// <summary>The launch that was being aimed is given up: the finger or key was taken away, not let go.</summary>
    public event Action? MoveCancelled;

    public event Action? Destroy;

    /// <summary>The aim in clockwise turns, never wrapped.</summary>
    protected float ratio;

    public virtual float GetAngle() => ratio * -360;

    public virtual float GetSpinRatio() => ratio;

    public Vector2 GetForce() => Maths.Direction(GetAngle());

    public float GetRotationRatio() => Owner.Rotation / 360;

    /// <summary>Between -1 and 1, with the sign of the aim's ratio.</summary>
    public float GetAttackLoopRatio() => (GetSpinRatio() + GetRotationRatio()) % 1;

    protected override void HandleDestroy()
    {
        Destroy?.Invoke();
        base.HandleDestroy();
    }

    protected void RaiseDown() => Down?.Invoke();

    protected void RaiseUp() => Up?.Invoke();

    protected void RaiseMoveStarted() => MoveStarted?.Invoke();

    protected void RaiseMove() => Move?.Invoke();

    protected void RaiseMoveCancelled() => MoveCancelled?.Invoke();
}
