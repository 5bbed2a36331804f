using static Quibbo.Content.Moves;

namespace Quibbo.Content;

/// <summary>
/// Adds to an animal's rig what every boss has: armour, a prize, and a state machine with one round of attacks for each
/// state of that armour.
/// </summary>
sealed class BossRig
{
    const float Everywhere = 80;

    /// <summary>A charge goes off only at a target this near.</summary>
    const float ChargeReach = 6.5f;

    /// <summary>Armour counts as cracked once half of it or less is left.</summary>
    const float Cracked = 0.55f,
        Gone = 0.01f;

    /// <summary>For how long a boss only looks on once its intro is over, so that its foe is found before it strikes.</summary>
    const float Opening = 1.5f;

    /// <summary>For how long a piece of armour shakes and glows under a hit that it withstands.</summary>
    const float DentTime = 0.25f;

    readonly AITemplateBoss _boss;
    readonly BossKind _kind;
    readonly Physique _physique;
    readonly AnimalRig _animal;
    readonly SortedList<int, ArmourPart> _plates = [];
    readonly Dictionary<Sound, Action> _sounds = [];
    readonly HashSet<Clip> _closeRange = [];
    readonly Clip _stagger = Clip.Once("Stagger", 1.1f);
    readonly ParticleEmitter _sweat = Flair.Scatter("sweat", 4, 0.8f, 11, 0.6f);

    public BossRig(AITemplateBoss boss, BossKind kind, Physique physique)
    {
        (_boss, _kind, _physique) = (boss, kind, physique);
        _animal = new AnimalRig(boss, physique).Hostile(ChargeReach, Everywhere);
        (boss.statBossesKilled, boss.statThisBossKills) = (
            kind.World > 0 ? Stats.BossesKilled : null,
            Stats.BossKills(kind.World)
        );
        boss.armour = Looks.PushForce.armour = new Armour
        {
            pushForceReceiver = _animal.Receiver,
            _soundDent = Sfx.Player(Sounds.ArmourClank),
        };
        Looks.PushForce._lifeToForceRatio *= Pace.BossToughness[kind.World];
        boss.GetInChildren<CreatureXP>()!._xpAmount = kind.World > 0 ? Pace.BossExperience : Pace.TutorialExperience;
        boss.With(
            boss.armour,
            boss.armour._soundDent,
            Pickups.Bounty(Pace.BossCoins),
            new BossVictoryCounter { bossDeaths = Stats.BossDefeats(kind.World) }
        );

        (_sweat.Direction, _sweat.Spread, _sweat.SortingOrder) = (90, 140, 1);
        Figure.With(_sweat.At(0, physique.Radius * 0.8f));
        Dust = _animal
            .Puffs(-0.8f, 0.2f - physique.Stance, 160, Palette.Sand)
            .Set(it => (it.Burst, it.Size) = (7, (0.8f, 1.4f)));
    }

    public CreatureRig Looks => _animal.Looks;
    public SceneObject Figure => Looks.Figure;
    public ParticleEmitter Dust { get; }

    /// <summary>Adds a piece of armour, which is drawn in place; x and y are its middle.</summary>
    /// <param name="breaks">1 for the first to go.</param>
    public void Plate(string name, float x, float y, int breaks)
    {
        var piece = Looks.Piece($"armour-{name}");
        var view = piece.Require<SpriteView>();
        var chips = Flair.Scatter("shard", 12, 0.8f, 24, 0.55f).At(x, y).DrawnIn(SortingLayer.Effects);
        (chips.StartColor, chips.Spin) = (Palette.Cream, (-500, 500));
        chips.With(Flair.Ripple(6, 0.3f));
        var part = new ArmourPart
        {
            body = new RigidBody
            {
                BodyType = BodyType.Static,
                Simulated = false,
                Mass = 0.8f,
                AngularDrag = 1,
            },
            targetAnimation = Flair.Clips(
                Clip.Once("Break", 0.3f)
                    .At(0, chips.Play)
                    .At(0, Says(Sounds.ArmourBreak))
                    .At(0, () => view.SortingLayer = SortingLayer.Characters)
                    .Flash(view, (0, 1), (0.3f, 0))
            ),
            dentAnimation = Flair.Clips(
                Clip.Once("Dent", DentTime)
                    .Move(piece, Tremble(0, DentTime, 0.1f))
                    .Flash(view, (0, 0.7f), (DentTime, 0))
            ),
        };
        piece.With(
            part.body,
            new CircleCollider { Radius = 0.9f, Offset = new(x, y) },
            part,
            part.targetAnimation,
            part.dentAnimation,
            chips
        );
        piece.With(new PauseableRigidbody(), new AbyssItem { isChildItem = true });
        _plates.Add(breaks, part);
        _boss.armour.parts = [.. _plates.Values];
    }

    /// <summary>Makes each piece of armour take so many times the force.</summary>
    public void Harden(float factor)
    {
        _boss.armour._breakInOneHitForce *= factor;
        _boss.armour._breakForceCollected *= factor;
    }

    /// <summary>A place on the figure that is never mirrored, for a weapon that aims in world angles.</summary>
    public SceneObject Mount(string name, float x, float y)
    {
        var mount = Node(name).At(x, y);
        Looks.Facing._flipped.Add(mount);
        Figure.With(mount);
        return mount;
    }

    /// <summary>A clip event that plays a sound.</summary>
    public Action Says(Sound sound) => _sounds.GetValueOrDefault(sound) ?? (_sounds[sound] = _animal.Says(sound));

    public Clip Idle(float seconds) => _animal.Idle(seconds);

    /// <summary>The warning before an attack: the mark, the voice, and whatever pose is added.</summary>
    public Clip WindUp(string name, float seconds) =>
        Clip.Once(name, seconds)
            .At(0, _boss.ReadyToAttack)
            .At(0, _boss.TryToStayOnGround)
            .At(0, Says(_kind.Voice.WindUp));

    /// <summary>A wind-up that leans back and paws the ground.</summary>
    public Clip Brace(float seconds) =>
        WindUp("Brace", seconds)
            .Turn(Figure, (0, 0), (seconds * 0.7f, 18))
            .Scale(Figure, (0, 1, 1), (seconds, 0.9f, 1.06f))
            .Move(Figure, Tremble(seconds * 0.4f, seconds, 0.12f))
            .At(seconds * 0.3f, Dust.Play)
            .At(seconds * 0.7f, Dust.Play);

    /// <summary>Has the attack that opens with this stage passed over unless the target is within reach.</summary>
    public Clip AtCloseRange(Clip opening)
    {
        _closeRange.Add(opening);
        return opening;
    }

    /// <summary>A wind-up that ducks for a jump.</summary>
    public Clip Crouch(float seconds) =>
        WindUp("Crouch", seconds)
            .Scale(Figure, (0, 1, 1), (seconds, 1.22f, 0.72f))
            .Move(Figure, (0, 0, 0), (seconds, 0, -0.7f));

    /// <summary>A charge. The boss lets go of the ground at first, which would hold it back.</summary>
    /// <param name="glide">For how many seconds.</param>
    public Clip Rush(Action charge, float glide) =>
        _animal
            .Planted(Clip.Once("Rush", glide + 0.5f))
            .At(0, _boss.StopTryToStayOnGround)
            .At(0, charge)
            .At(0, Says(_kind.Voice.Attack))
            .At(0, Dust.Play)
            .At(glide, _boss.TryToStayOnGround)
            .Scale(Figure, (0, 1.2f, 0.86f), (glide + 0.5f, 1, 1))
            .Turn(Figure, (0, -22), (glide, -16), (glide + 0.2f, 10), (glide + 0.5f, 0));

    /// <summary>The breather that ends an attack.</summary>
    public Clip Recover(float seconds) => _animal.Recover(seconds).At(0, _boss.DoneAttacking);

    /// <summary>A breather in which it sweats and forgets to hold on: the moment to knock it off.</summary>
    public Clip Winded(float seconds) =>
        Recover(seconds).At(0, _boss.StopTryToStayOnGround).At(0.1f, _sweat.Play).At(seconds / 2, _sweat.Play);

    /// <summary>Undoes something that an attack began, in case death or the loss of the armour cuts that short.</summary>
    public void OnInterrupt(Action undo)
    {
        _stagger.At(0, undo);
        _animal.Dead.At(0, undo);
    }

    /// <summary>Makes the state machine. Each round is a list of attacks, and each attack a list of stages.</summary>
    /// <param name="cue">A trigger that starts a round, for a boss that keeps time itself.</param>
    public void Fights(Clip rest, Clip[][] armoured, Clip[][] cracked, Clip[][] bare, string? cue = null)
    {
        // The first state is the one the machine begins in.
        var opening = _animal.Brain.State(
            Clip.Once("Opening", Opening).Scale(Figure, (0, 1, 1), (Opening / 2, 1.04f, 0.95f), (Opening, 1, 1))
        );
        var (idle, brain) = (_animal.Rests(rest), _animal.Brain);
        opening.To(idle).AtEnd();
        foreach (var (round, floor) in new[] { (armoured, Cracked), (cracked, Gone), (bare, -1) })
        {
            var start = idle.To(Chain(round, floor, idle)).Above("ArmourRatio", floor);
            if (cue is null)
                start.When("IsWithinTerritory").AtEnd();
            else
                start.On(cue);
        }
        if (cue is not null)
        {
            Looks.Animation.animator = brain;
            rest.At(0, () => brain.ResetTrigger(cue));
        }

        var stagger = brain.State(Stagger());
        brain.AnyTo(stagger).On("ArmourGone").Fading(0);
        stagger.To(idle).AtEnd();
    }

    MachineState Chain(Clip[][] round, float floor, MachineState idle)
    {
        var next = idle;
        foreach (var attack in Enumerable.Reverse(round))
        {
            MachineState[] stages = [.. attack.Select(_animal.Brain.State), next];
            stages[^2].To(idle).Below("ArmourRatio", floor).AtEnd();
            stages[^2].To(idle).Unless("IsWithinTerritory").AtEnd();
            foreach (var (stage, after) in stages.Zip(stages.Skip(1)))
                stage.To(after).AtEnd().Fading(0.06f);
            next = _closeRange.Contains(attack[0]) ? Choice(stages[0], next) : stages[0];
        }
        return next;
    }

    MachineState Choice(MachineState near, MachineState far)
    {
        var choice = _animal.Brain.State(Clip.Once("SizeUp", 0.1f));
        choice.To(near).When("IsWithinReach");
        choice.To(far).AtEnd();
        return choice;
    }

    Clip Stagger()
    {
        var (body, rolling) = (Looks.Rigidbody, Looks.Rigidbody.AngularDrag);
        var anger = Flair.Picture("Effects/anger").At(-0.5f * _physique.Radius, _physique.Radius).Scaled(0).Owner;
        Figure.With(anger);

        // A boss has its say in the intro, so the bubble is kept for this moment.
        _stagger.At(0.3f, _boss.speech!.Show);
        _boss.speech = null;
        return _stagger
            .At(0, _boss.DoneAttacking)
            .At(0, _boss.TryToStayOnGround)
            .At(0, () => body.AngularDrag = rolling)
            .At(0, _sweat.Play)
            .At(0.4f, Says(_kind.Voice.Attack))
            .Scale(anger, (0.3f, 0), (0.5f, 1.6f, Ease.OutBack), (0.95f, 1.4f), (1.1f, 0))
            .Turn(Figure, Swing(0, 1.1f, 14, 3));
    }
}
