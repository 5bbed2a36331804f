/*
 * A press holds the ball nearest to the pointer and stores where the drag began. While the button
 * stays down, Aim draws the drag from that ball; on release it flings the ball, or drops one if
 * the drag was short, and plays sparks. Balls that fall too low are dropped in from above.
 */
namespace Quibbo.Game;

/// <summary>The sandbox's toy: a drag flings the nearest ball along it, and a click drops a ball where it points.</summary>
public sealed class Slingshot : Behaviour
{
    const float SpeedPerUnit = 3;
    /// <summary>
    /// A drag of 4 units gives a speed of 12; from 10 units on, this caps it.
    /// </summary>
    const float MaxSpeed = 30;
    const float ShortestDrag = 0.3f;
    const float LostBelow = -12;
    const float DropHeight = 12;

    internal List<RigidBody> balls = [];
    internal LineView aim = null!;
    internal ParticleEmitter sparks = null!;

    /// <summary>Off, it only brings back the balls that are lost.</summary>
    internal bool takesPointer = true;

    RigidBody? _held;
    Vector2 _dragStart;
    int _drops;

    protected override void HandleFrame()
    {
        var pointer = Camera.Main!.ScreenToWorld(Input.MousePosition);
        if (takesPointer && Input.WentDown(MouseButton.Left))
            (_held, _dragStart) = (NearestTo(pointer), pointer);

        aim.Enabled = _held is not null;
        if (_held is not null)
            Aim(_held, pointer - _dragStart);

        foreach (var ball in balls)
            if (ball.Position.Y < LostBelow)
                Drop(ball, new Vector2(Rng.Range(-6f, 2f), DropHeight));
    }

    static void Drop(RigidBody ball, Vector2 place)
    {
        (ball.Position, ball.Velocity) = (place, Vector2.Zero);
        ball.Owner.GetInChildren<TrailView>()?.Clear();
    }

    /// <summary>
    /// MinBy gives null for an empty list, so no drag starts then.
    /// </summary>
    RigidBody? NearestTo(Vector2 point) => balls.MinBy(ball => Vector2.Distance(ball.Position, point));

    void Aim(RigidBody ball, Vector2 drag)
    {
        (aim.Points[0], aim.Points[1]) = (ball.Position, ball.Position + drag);
        if (Input.IsHeld(MouseButton.Left))
            return;

        // Drops take the balls in turn, and ball is reassigned so that the sparks play at the
        // dropped one.
        if (drag.Length() < ShortestDrag)
            Drop(ball = balls[_drops++ % balls.Count], _dragStart);
        else
            ball.Velocity = (drag * SpeedPerUnit).LimitedTo(MaxSpeed);
        sparks.Position = ball.Position;
        sparks.Play();
        _held = null;
    }
}
