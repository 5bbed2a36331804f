namespace Quibbo.Content;

/// <summary>
/// Adds to a creature's rig what every animal has: a level, loot, a warning mark, a taunt, and a state machine that idles,
/// goes through the stages of an attack while the target is in reach, and stops for good in death.
/// </summary>
sealed class AnimalRig
{
    /// <summary>Enough to keep a body from rolling, so that it slides on its feet and friction stops it.</summary>
    const float PlantedDrag = 60;

    readonly AITemplate _animal;
    readonly Physique _physique;
    readonly EnemyAnimation _animation;
    readonly SceneObject _upright = Node("Upright", new CreatureCanvas()).DrawnIn(SortingLayer.Effects, 1);
    readonly float _rollingDrag;

    public AnimalRig(AITemplate animal, Physique physique)
    {
        (_animal, _physique, _animation) = (animal, physique, new EnemyAnimation { _aiTemplate = animal });
        Looks = new CreatureRig(animal, physique, _animation);
        _rollingDrag = Looks.Rigidbody.AngularDrag;
        (animal.animator, animal.ground) = (Brain, Layers.Ground | Layers.Props);
        animal.With(Brain, new PauseableAnimator(), Receiver, _upright);
    }

    public CreatureRig Looks { get; }
    public StateMachine Brain { get; } = new();
    public PushForceReceiver Receiver { get; } = new();
    public SceneObject Figure => Looks.Figure;

    /// <summary>The state of death. It is added by <see cref="Rests"/>, and clips may add to its pose.</summary>
    public Clip Dead { get; } = Clip.Once("Dead", 2);

    /// <summary>Makes it an opponent that grows with the enemy level, counts as a kill, and pays.</summary>
    public AnimalRig Hostile(float reach, float territory = 40)
    {
        (_animal.reach, _animal.territory) = (reach, territory);
        (_animal._level, _animal._enemiesKilled) = (Counters.EnemyLevel, Stats.EnemiesKilled);
        _animal.With(
            new Eater(),
            new CreatureXP { _xpSystem = Progression.Experience, _xpAmount = Pace.AnimalExperience },
            Pickups.KnockedOut(Stats.EnemyCoins),
            Pickups.Bounty(Pace.AnimalCoins)
        );
        AddWarning();
        AddTaunt($"Taunt/{_animal.Owner.Name}");
        return this;
    }

    /// <summary>Makes its blows count by their speed: for an animal that is never fast, they would barely hurt otherwise.</summary>
    public AnimalRig HitsHard(float multiplier)
    {
        (Looks.PushForce.magnitudeRatio, Looks.PushForce.multiplier) = (0.85f, multiplier);
        return this;
    }

    /// <summary>A clip event that changes how much the air holds the body back; without a drag, to its own.</summary>
    public Action Drags(float? drag = null)
    {
        var (body, value) = (Looks.Rigidbody, drag ?? _physique.Drag);
        return () => body.LinearDrag = value;
    }

    /// <summary>A loop of breathing, for the animal to add its own habits to. Its length is the rest between attacks.</summary>
    public Clip Idle(float seconds) =>
        Clip.Loop("Idle", seconds)
            .Scale(Figure, (0, 1, 1), (seconds / 2, 1.04f, 0.95f), (seconds, 1, 1))
            .Move(Figure, (0, 0, 0), (seconds / 2, 0, -0.06f), (seconds, 0, 0));

    /// <summary>The warning before an attack: the mark, the voice, and whatever pose is added.</summary>
    public Clip WindUp(float seconds, CreatureVoice voice) =>
        Clip.Once("WindUp", seconds).At(0, _animal.ReadyToAttack).At(0, Says(voice.WindUp));

    /// <summary>A stage in which the body does not roll.</summary>
    public Clip Planted(Clip clip)
    {
        var (body, rolling) = (Looks.Rigidbody, _rollingDrag);
        return clip.At(0, () => body.AngularDrag = PlantedDrag).AtEnd(() => body.AngularDrag = rolling);
    }

    /// <summary>A clip event that plays a sound.</summary>
    public Action Says(Sound sound, float volume = 1, float pitch = 1)
    {
        var player = Sfx.Player(sound, volume, pitch: pitch);
        _animal.With(player);
        return () => player.Play();
    }

    /// <summary>Puffs that fly from a point of the figure; playing it is a clip event.</summary>
    public ParticleEmitter Puffs(float x, float y, float direction, Color? color = null)
    {
        var puffs = Flair.Scatter("smoke", 4, 0.7f, 8, 0.45f).At(x, y);
        (puffs.Direction, puffs.Spread, puffs.StartColor) = (direction, 40, color ?? Palette.Cream);
        Figure.With(puffs);
        return puffs;
    }

    /// <summary>Dust kicked up behind the feet.</summary>
    public ParticleEmitter Dust() => Puffs(-0.5f, 0.15f - _physique.Stance, 160, Palette.Sand);

    /// <summary>A ring of air that throws its neighbours away.</summary>
    public FlyEffect Blast(float radius, float strength, Sound sound)
    {
        var ring = Flair.Picture("Effects/shockwave").Scaled(0.5f).Inactive();
        var spread = Clip.Once("Blast", 0.35f)
            .Show(ring.Owner, until: 0.34f)
            .Scale(ring.Owner, (0, 0.2f), (0.35f, 1, Ease.OutCubic))
            .Fade(ring, (0.1f, 0.9f), (0.35f, 0));
        var blast = new FlyEffect
        {
            _radius = radius,
            _strength = strength,
            _mask = Layers.Player | Layers.Props,
            _sound = Sfx.Player(sound),
            _particles = Flair.Scatter("dust", 16, 0.6f, 5, 0.5f),
            _blast = ring,
            _blastAnimation = Flair.Clips(spread).With(ring),
        }.On("Blast");
        (blast._particles.Shape, blast._particles.LowerStartColor) = (EmitterShape.Ring, Color.White);
        _animal.With(blast.With(blast._sound, blast._particles, blast._blastAnimation));
        return blast;
    }

    /// <summary>Begins the state machine with its idle state, which it returns.</summary>
    public MachineState Rests(Clip idle)
    {
        var (state, body, rolling) = (Brain.State(idle), Looks.Rigidbody, _rollingDrag);
        Dead.At(0, _animal.DoneAttacking)
            .At(0, Drags())
            .At(0, () => body.AngularDrag = rolling)
            .Scale(Figure, (0, 1.2f, 0.85f), (0.6f, 1, 1, Ease.OutElastic));
        Brain.AnyTo(Brain.State(Dead).Uninterruptible()).On("Dead").Fading(0);
        return state;
    }

    /// <summary>Plays the stages in turn and goes back to idling. The attack is over when the last stage begins.</summary>
    /// <param name="strayed">It is the attack for when the animal has left its territory.</param>
    public void Attacks(MachineState idle, Clip[] stages, bool strayed = false)
    {
        stages[^1].At(0, _animal.DoneAttacking);
        MachineState[] states = [.. stages.Select(Brain.State), idle];
        var start = idle.To(states[0]).When("IsWithinReach").AtEnd();
        if (strayed)
            start.Unless("IsWithinTerritory");
        else
            start.When("IsWithinTerritory");
        foreach (var (stage, next) in states.Zip(states.Skip(1)))
            stage.To(next).AtEnd().Fading(0.06f);
    }

    /// <summary>Getting its breath back: the moment to strike.</summary>
    public Clip Recover(float seconds) =>
        Clip.Once("Recover", seconds)
            .Scale(Figure, Moves.Swing(0, seconds, 0.04f, Maths.Round(seconds * 3), middle: 1))
            .Turn(Figure, (0, 0), (seconds / 3, -7), (seconds, 0));

    /// <summary>How tall the warning mark stands at its largest.</summary>
    const float MarkHeight = 1.34f * 1.25f;

    void AddWarning()
    {
        // The mark stands on its foot, clear of the strength bar below it, and out from under the score as the taunt
        // beside it is.
        var mark = Flair.Picture("Effects/exclamation").Scaled(0).Owner;
        var place = Node("Warning", Hud.Readable(top: MarkHeight)).At(0, _physique.BarHeight + 0.45f).With(mark);
        _animation._attack = Flair.Clips(
            Clip.Once("Attack", 1.1f)
                .Scale(mark, (0, 0), (0.16f, 1.25f, Ease.OutBack), (0.9f, 1.1f), (1.1f, 0, Ease.InBack))
                .Turn(mark, Moves.Swing(0.1f, 0.9f, 9, 4)),
            Clip.Once("Rest", 0.1f).Scale(mark, (0, 0))
        );
        _upright.With(place, _animation._attack);
    }

    void AddTaunt(string term)
    {
        var middle = new Vector2(1.3f, 1.05f);
        var size = new Vector2(3.9f, 1.4f);
        var bubble = Flair.Picture("Bosses/speech-bubble").Set(view => view.Size = size).At(middle);
        var tail = Flair.Picture("Bosses/speech-tail").At(0.26f, middle.Y - 0.64f);
        var line = Kit.WorldTitle(term, 0.62f).At(middle);
        (line.Color, line.Outline) = (Palette.Ink, default);
        _animal.speech = new CreatureSpeech { area = Rect.Around(middle, size) }
            .On("Speech")
            .With(bubble, tail, line);

        // The bubble's lower corner stays clear of the strength bar, whose middle is level with its place.
        var place = Node("Taunt", Hud.Readable(top: middle.Y + 0.7f)).At(1.25f, _physique.BarHeight);
        _upright.With(place.With(_animal.speech));
        Dead.At(0, _animal.speech.Hide);
    }
}
