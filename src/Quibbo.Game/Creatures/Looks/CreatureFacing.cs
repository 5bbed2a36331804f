namespace Quibbo.Game;

/// <summary>Turns a creature's picture, which is drawn facing right, toward whom it fights.</summary>
public sealed class CreatureFacing : Pauseable
{
    const float TurnSpeed = 16;

    /// <summary>Keeps it from flicking to and fro under someone who is straight above.</summary>
    const float DeadZone = 0.6f;
    const float MaxTilt = 50;
    const float TravelSpeed = 5;

    internal Creature _creature = null!;
    internal SceneObject _picture = null!;

    /// <summary>Mirrored at once: feet, which lie outside the picture, and what must stay unmirrored inside it.</summary>
    internal List<SceneObject> _flipped = [];

    /// <summary>At speed it looks where it is going.</summary>
    internal bool _facesTravel;

    /// <summary>1 to the right, -1 to the left.</summary>
    public float Side { get; private set; } = 1;

    protected override void UpdateWithPause()
    {
        var lead = Lead();
        if (
            !_creature.hasDied
            && MathF.Abs(lead) > DeadZone
            && MathF.Abs(Maths.AngleBetween(0, Owner.Rotation)) < MaxTilt
        )
            Side = Maths.Sign(lead);
        if (_picture.LocalScale.X == Side)
            return;

        var width = Maths.Approach(_picture.LocalScale.X, Side, TurnSpeed * deltaTime);
        _picture.LocalScale = new(width, 1);
        foreach (var part in _flipped)
            part.LocalScale = part.LocalScale with { X = MathF.CopySign(part.LocalScale.X, width) };
    }

    float Lead()
    {
        var speed = _creature.thisRigidbody.Velocity.X;
        if (_facesTravel && MathF.Abs(speed) > TravelSpeed)
            return speed;
        var rival =
            (_creature as AITemplate)?.targetCreature.IfExists() ?? Creature.GetClosestCreature(Position, Owner, true);
        return rival?.Position.X - Position.X ?? 0;
    }
}
