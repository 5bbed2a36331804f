namespace Quibbo.Content;

/// <summary>The physics layers, who meets whom, and gravity.</summary>
public static class Layers
{
    public const float Gravity = -20;

    /// <summary>Terrain, and whatever else a creature can stand on.</summary>
    public static readonly Layer Ground = Layer.Named("Ground");
    public static readonly Layer Player = Layer.Named("Player");
    public static readonly Layer Enemy = Layer.Named("Enemy");

    /// <summary>Loose things that take part in a fight: crates, boulders, bombs, bullets.</summary>
    public static readonly Layer Props = Layer.Named("Props");

    /// <summary>What a boss shoots or drops, and is not hit by itself.</summary>
    public static readonly Layer Missiles = Layer.Named("Missiles");

    /// <summary>Shards and shed armour: they land on the ground and trip nobody.</summary>
    public static readonly Layer Debris = Layer.Named("Debris");
    public static readonly Layer Pickup = Layer.Named("Pickup");

    /// <summary>The abyss, whose touch kills.</summary>
    public static readonly Layer Danger = Layer.Named("Danger");

    /// <summary>The dead and the sunk, who meet nothing but the abyss.</summary>
    public static readonly Layer FloatingInWater = Layer.Named("FloatingInWater");
    public static readonly Layer UI = Layer.Named("UI");

    /// <summary>What only the screen transition's camera shows.</summary>
    public static readonly Layer Wipe = Layer.Named("Wipe");

    /// <summary>What only the camera's rays meet.</summary>
    public static readonly Layer CameraFloor = Layer.Named("CameraFloor");

    /// <summary>Grass that bends as creatures pass.</summary>
    public static readonly Layer Foliage = Layer.Named("Foliage");

    /// <summary>Triggers by which a loose thing hears the ground under it.</summary>
    public static readonly Layer Sensing = Layer.Named("Sensing");

    public static LayerMask Creatures => Player | Enemy;

    /// <summary>What an explosion or a shock wave throws about.</summary>
    public static LayerMask Movable => Creatures | Props;

    [Setup]
    static void SetUpPhysics()
    {
        Physics.Gravity = new Vector2(0, Gravity);
        Physics.CollideOnlyWith(Missiles, Player | Props | Ground | Danger);
        Physics.CollideOnlyWith(Debris, Ground | Danger);
        Physics.CollideOnlyWith(Pickup, Player | Ground | Danger);
        Physics.CollideOnlyWith(FloatingInWater, Danger);
        Physics.CollideOnlyWith(CameraFloor, LayerMask.None);
        Physics.CollideOnlyWith(Foliage, Creatures);
        Physics.CollideOnlyWith(Sensing, Ground);

        // Bridges and see-saws reach into the islands that they join.
        Physics.SetCollides(Ground, Ground, false);
    }
}
