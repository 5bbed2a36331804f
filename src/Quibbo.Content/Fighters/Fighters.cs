/*
 * Defines a player prefab for each skin named in FighterStyle and builds it piece by piece.
 * DefineResources registers a factory under Fighters/ and the skin's name; when it runs, Build
 * looks up the skin and style, sets up a CreatureRig and lets the Add methods attach launcher,
 * swing, poses, trail, senses and poison. They share the player, the rig and one PlayerAnimation,
 * which is filled in along the way. Their order matters, since later steps read player.movement.
 */
namespace Quibbo.Content;

/// <summary>The player's creature, in each skin.</summary>
public static partial class Fighters
{
    const string Shared = "Fighters/Shared";
    const float PoisonSeconds = 1.2f;

    /// <summary>
    /// World units from the body's centre. The eyes' midpoint is at x 0.23, not 0, so the face is
    /// turned to the right.
    /// </summary>
    static readonly Vector2 LeftEye = new(-0.01f, 0.29f);
    static readonly Vector2 RightEye = new(0.47f, 0.29f);
    static readonly Vector2 FrontFist = new(1.06f, -0.3f);
    static readonly Vector2 BackFist = new(-0.96f, -0.4f);

    /// <summary>Builds the single player in the active skin; without <paramref name="single"/> it waits to be told.</summary>
    public static PlayerController Controller(bool single = true) =>
        new PlayerController { _skins = single ? Skins.All : null, RunOrder = RunOrders.PlayerController }.On(
            "PlayerController"
        );

    /// <summary>
    /// One name serves as the resource's name, the picture folder and the key for both skin and
    /// style. A new fighter therefore needs an entry in FighterStyle, a QuibboSkin of that name and
    /// a folder with its pictures.
    /// </summary>
    [Setup]
    static void DefineResources()
    {
        foreach (var name in FighterStyle.Names)
            Resources.Define(
                $"Fighters/{name}",
                () => Catalog.Template<Player>($"Player{name}", player => Build(player, name)).Owner
            );
    }

    static void Build(Player player, string name)
    {
        // Both lookups throw if the name is unknown: First when no QuibboSkin has it, Of when the
        // style table lacks it. That happens when the template is built, not when the resource is
        // defined.
        var (skin, style) = (
            Skins.All._skins.OfType<QuibboSkin>().First(skin => skin.Name == name),
            FighterStyle.Of(name)
        );
        // Goes to the rig still empty; AddSwing and AddPoses fill in its clips below.
        var animation = new PlayerAnimation();
        var physique = new Physique($"Fighters/{name}", skin.color)
        {
            Mass = 1,
            Friction = 1,
            Bounce = 0.2f,
            Drag = 0.2f,
            Hips = [-0.32f, 0.32f],
            Lids = style.Lids,
            DeathCry = Voices.FighterDeath,
        };
        var rig = new CreatureRig(player.Tagged("Player"), physique, animation);
        rig.AbyssItem.canBeDestroyedByAbyss = false;
        (player.upgrades, player._moveToMarkerPrefab) = (Upgrades.Tree, FighterEffects.ArrivalMarker);

        rig.Body();
        rig.Wear(WornBelt());
        rig.Eyes(LeftEye, RightEye, brows: false);
        // Kept for the clips: both fists move in the poses, and the front one is hidden during a
        // swing.
        var fists = (
            Front: rig.Piece("fist", FrontFist.X, FrontFist.Y).Turned(20),
            Back: rig.Piece("fist", BackFist.X, BackFist.Y).Turned(20)
        );

        // Must come before AddSwing and FighterEffects.Charge, because it creates player.movement.
        // AddSwing writes its direct hit into that object and would fail on null.
        AddLauncher(player, skin);
        AddSwing(player, animation, physique, fists.Front);
        AddPoses(player, animation, rig.Figure, fists.Front, fists.Back);
        AddTrail(rig, skin, style);
        AddSenses(player, rig);
        AddPoison(player);
        player.With(
            FighterEffects.Charge(player),
            FighterEffects.Release(player, style),
            FighterEffects.Revival(),
            Cameras.EnemyPointers(),
            new KeepInsideMask(),
            new SkinColor { _images = [rig.StrengthBar._image] }
        );
        // SkinColor has just been given the bar's image, so the bar's own colours are removed to
        // leave the tint to the skin.
        rig.StrengthBar._colors = null;
    }

    /// <summary>
    /// The belt is both the picture that is shown and the image that EquipmentBelt works on, so the
    /// component sits on the very view it changes.
    /// </summary>
    static SpriteView WornBelt()
    {
        var belt = Flair.Picture("Fighters/Belts/White/worn").Named("Belt");
        return belt.With(
            new EquipmentBelt
            {
                belt = Counters.Belt,
                image = belt,
                enableBelt = true,
            }
        );
    }

    static void AddLauncher(Player player, QuibboSkin skin)
    {
        // The contrast colour sets the arrow apart from the fighter. Its -0.35 counts from the
        // marker, which stands at 2, so the arrow is centred 1.65 from the player.
        var arrow = Flair.Picture($"{Shared}/arrow", skin.GetContrastColor()).At(-0.35f, 0).Scaled(1.2f);
        var hider = new ArrowHideEffect
        {
            _spriteRenderer = arrow,
            _particles = Flair.Scatter("smoke", 4, 0.6f, 4, 0.4f),
        };
        var launcher = player.movement = new ArrowMovement
        {
            _creature = player,
            _pushForce = player.pushForce,
            _marker = Node("Aim", hider, arrow, hider._particles).At(2, 0).DrawnIn(SortingLayer.Effects),
            _powerPunchEffect = FighterEffects.QuickLaunchLine(skin.trailColor),
            _soundCharge = Sfx.Player(Sounds.Launch),
            _moves = Stats.Moves,
            enemyLevel = Counters.EnemyLevel,
            upgrades = Upgrades.Tree,
        };
        // The marker is listed here as well as added as a child below, so that it is destroyed
        // along with the player.
        player.otherItemsToDestroy.Add(launcher._marker);
        player.With(launcher, launcher._marker, launcher._powerPunchEffect, launcher._soundCharge);
    }

    static void AddTrail(CreatureRig rig, QuibboSkin skin, FighterStyle style)
    {
        rig.Trail._minSpeed = 7;
        rig.Trail._trail.EndColor = skin.GetContrastColor().WithAlpha(0.15f);
        // A white sprinkle takes the skin's contrast colour. One with colours of its own, such as
        // the Panda's leaf, gets white instead, which leaves them as they are.
        rig.Trail._sprinkle = Flair.Sprinkle(style.Sprinkle, rate: 22, size: 0.6f, radius: 0.7f);
        (rig.Trail._sprinkle.StartColor, rig.Trail._sprinkle.SortingOrder) = (
            style.IsSprinkleWhite ? skin.GetContrastColor() : Color.White,
            -2
        );
        rig.Trail.With(rig.Trail._sprinkle);
    }

    /// <summary>
    /// The airtime trigger has the body's centre and a radius 0.1 larger, so it still overlaps the
    /// ground when the body rests on it.
    /// </summary>
    static void AddSenses(Player player, CreatureRig rig)
    {
        // On the layer that meets the ground and no creature.
        var airtime = new AirtimeDetection { character = player, _longestAirTime = Stats.LongestAirTime }
            .On("Airtime")
            .OnLayer(Layers.Debris)
            .With(
                new CircleCollider
                {
                    Radius = rig.Collider.Radius + 0.1f,
                    Offset = rig.Collider.Offset,
                    IsTrigger = true,
                }
            );

        // The body's own collider does the collecting: a second trigger would set off every zone twice.
        var collector = new Collector();
        // The instantiator must hold the same collector that sits on the player, as that is the
        // one that meets the power-ups.
        player.With(airtime, collector, new PowerupInstantiator { _collector = collector, _player = player });
    }

    static void AddPoison(Player player)
    {
        var skull = Flair.Picture("Effects/poison").At(0, 1.9f).Scaled(0).Owner;
        var fumes = Flair
            .Sprinkle("bubble", rate: 16, size: 0.7f, radius: 1.1f)
            .Set(it => it.StartColor = Color.Hex(0xa6e34a));
        var sound = Sfx.Player(Sounds.Poison);
        // Apply ends at scale 1, where Remove begins, and Remove ends at the 0 that the skull was
        // built with. Keep these ends equal or the skull will jump.
        var clips = Flair.Clips(
            Clip.Once("Apply", 0.25f).Scale(skull, (0, 0), (0.25f, 1, Ease.OutBack)).At(0, () => sound.Play()),
            Clip.Once("Remove", 0.2f).Scale(skull, (0, 1), (0.2f, 0, Ease.InBack))
        );
        // The receiver goes on the player itself, while everything seen or heard of the poison is
        // grouped in a child node.
        player.With(
            new PoisonReceiver { _duration = PoisonSeconds },
            Node(
                "Poison",
                new CreatureEffectAnimation { _animation = clips },
                new CreatureEffectParticles { _particles = fumes },
                skull,
                fumes,
                sound,
                clips
            )
        );
    }
}
