namespace Quibbo.Content;

// Loose things are heard as they move: a knock as they land, and while they roll or slide, a loop that grows louder the
// faster they go. They hear the ground through a trigger a little wider than their shape, on a layer that meets nothing
// else, so that no creature, pickup or abyss takes it for the thing itself.
public static partial class Props
{
    /// <summary>How far beyond its shape a loose thing hears the ground: a step or two before it lands, at speed.</summary>
    const float Hearing = 0.35f;

    /// <summary>In degrees a second: a roll is at its loudest from this spin on.</summary>
    const float LoudestSpin = 600;

    /// <summary>In units a second along either axis: a knock or a scrape is at its loudest from this speed on.</summary>
    const float LoudestSpeed = 10;

    /// <summary>Ground closer than this again within the time is the same landing, and knocks once.</summary>
    const float KnockCooldown = 0.3f;

    static SceneObject Ears(string name, Collider reach) =>
        Node(name, reach.Set(it => it.IsTrigger = true)).OnLayer(Layers.Sensing);

    static CircleCollider Around(float radius) => new() { Radius = radius + Hearing };

    /// <summary>A knock as loud as the body is fast, when it comes down on the ground.</summary>
    static SceneObject Knocks(SceneObject ears, RigidBody body, Sound sound)
    {
        var source = Sfx.Source(sound);
        return ears.With(
            new CollisionSoundWithCooldown
            {
                _sounds = [source],
                _cooldownTime = KnockCooldown,
                _pitchMin = 0.9f,
                _pitchMax = 1.1f,
                speedRigidbody = body,
                _maxVelocity = LoudestSpeed,
            },
            source
        );
    }

    /// <summary>A loop that sounds while the body touches the ground, as loud and high as it spins.</summary>
    static SceneObject RollsOnTheGround(SceneObject ears, RigidBody body, Sound loop) =>
        LoopsOnTheGround(
            ears,
            new CollisionSoundLoopedVolumeBasedOnAngularVel { speedRigibody = body, _maxAngularVel = LoudestSpin },
            loop
        );

    /// <summary>A loop that sounds while the body touches the ground, as loud and high as it slides.</summary>
    static SceneObject SlidesOnTheGround(SceneObject ears, RigidBody body, Sound loop) =>
        LoopsOnTheGround(
            ears,
            new CollisionSoundLoopedVolumeBasedVelocity { _speedRigibody = body, _maxVelocity = LoudestSpeed },
            loop
        );

    static SceneObject LoopsOnTheGround(SceneObject ears, CollisionSoundLooped looped, Sound loop)
    {
        var source = Sfx.Source(loop).With(new PauseableSound());
        (looped._pitchMin, looped._pitchMax, looped._sound) = (0.85f, 1.12f, source);
        return ears.With(looped, source);
    }

    /// <summary>A loop that always runs, silent and dull at rest, and opens up as the body spins, also in the air.</summary>
    static LoopedSoundBasedOnAngularVel Grinds(RigidBody body, Sound loop)
    {
        var source = Sfx.Source(loop, playOnEnable: true).With(new PauseableSound());
        var filter = new LowPassFilter();
        source.Owner.With(filter);
        return new LoopedSoundBasedOnAngularVel
        {
            _rigidbody = body,
            _maxAngularVel = LoudestSpin,
            _sound = source,
            _lowPassFilter = filter,
        }
            .On("Grinding")
            .With(source);
    }
}
