namespace Quibbo.Content;

/// <summary>
/// Gives a creature all that every creature has: body, push force, legs, strength bar, and what shows its hits, landings
/// and death. Its pictures are then added back to front, with <see cref="Piece"/>, <see cref="Body"/> and <see cref="Eyes"/>.
/// </summary>
public sealed partial class CreatureRig
{
    const float AngularDrag = 8;

    /// <summary>Lets a body that is running still find the ground in a dip.</summary>
    const float GroundSlack = 0.6f;

    readonly Creature _creature;
    readonly Physique _physique;

    /// <param name="creature">It must sit on an object already.</param>
    /// <param name="animation">A kind of its own to move the eyes, for a creature that has one.</param>
    public CreatureRig(Creature creature, Physique physique, CreatureAnimation? animation = null)
    {
        (_creature, _physique, Animation) = (creature, physique, animation ?? new());
        AddBody();
        AddFigure();
        AddLegs();
        AddGaze();
        AddImpacts();
        AddStrengthBar();
        AddDeath();
    }

    public RigidBody Rigidbody { get; } = new();
    public CircleCollider Collider { get; } = new();
    public CharacterPushForce PushForce { get; } = new();
    public GetUpAgain GetUp { get; } = new();
    public AbyssItem AbyssItem { get; } = new();
    public CreatureAnimation Animation { get; }

    bool IsPlayer => _creature is Player;

    // One circle round ball and legs together: a second collider would deal every hit twice.
    void AddBody()
    {
        var (mass, radius) = (_physique.Mass, (_physique.Radius + _physique.Stance) / 2);
        (Collider.Radius, Collider.Offset) = (radius, new(0, _physique.Radius - radius));
        (Collider.Friction, Collider.Bounce) = (_physique.Friction, _physique.Bounce);
        (Rigidbody.Mass, Rigidbody.LinearDrag, Rigidbody.AngularDrag) = (mass, _physique.Drag, AngularDrag);
        Rigidbody.Continuous = true;

        (PushForce._thisRigidbody, PushForce._hitEffect) = (Rigidbody, CombatEffects.Hit);
        PushForce.color = Color.Lerp(_physique.Color, Color.White, 0.35f);

        (_creature.thisRigidbody, _creature.pushForce) = (Rigidbody, PushForce);
        (_creature.ground, _creature._danger) = (Layers.Ground, Layers.Danger);
        _creature.checkOffset = _physique.Stance + GroundSlack;

        // In proportion to the body's inertia, so that all sizes get up equally briskly.
        var inertia = mass * radius * radius;
        (GetUp._rigidbody, GetUp._ground, GetUp.checkOffset) = (
            Rigidbody,
            Layers.Ground | Layers.Props,
            _creature.checkOffset
        );
        (GetUp.force, GetUp.maxCorrectionForce, GetUp.maxVelocity) = (0.9f * inertia, 45 * inertia, 160);

        var group = new SortingGroup { SortingLayer = SortingLayer.Characters };
        _creature
            .OnLayer(IsPlayer ? Layers.Player : Layers.Enemy)
            .With(Rigidbody, Collider, PushForce, GetUp, AbyssItem, group)
            .With(new PauseableRigidbody(), new SetCreatureSortingOrder { _group = group });
    }
}
