namespace Quibbo.Engine;

public sealed partial class ParticleEmitter
{
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds for which one play emits.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Begins as if it had long been running, so that snow fills the sky from the first frame.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Seconds from the call to play until the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Particles thrown at once as a play, or each of its loops, begins.</summary>
    public int Burst { get; set; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles per world unit that the emitter travels.</summary>
    public float RatePerUnit { get; set; }

    public int MaxParticles { get; set; } = 500;

    /// <summary>Destroys the object once a play has ended and its last particle has gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Goes on at time scale 0.</summary>
    public bool RealTime { get; set; }

    /// <summary>Whether particles stay in the world, or move with the emitter. Its scale applies either way.</summary>
    public bool WorldSpace { get; set; } = true;

    public EmitterShape Shape { get; set; }
    public float Radius { get; set; }
    public Vector2 BoxSize { get; set; }

    /// <summary>The middle of the fan into which particles fly, in degrees from the object's right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole angle of that fan.</summary>
    public float Spread { get; set; } = 360;

    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; }

    /// <summary>The length of the sprite's longer side.</summary>
    public Between Size { get; set; } = 0.5f;

    public Between Rotation { get; set; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; set; }

    /// <summary>Turns the sprite's right side the way it flies, before <see cref="Rotation"/> is added.</summary>
    public bool AlignToVelocity { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How fast speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these; with none it is a disc.</summary>
    public Sprite[] Sprites { get; set; } = [];

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle takes a colour between this one and <see cref="StartColor"/>.</summary>
    public Color? LowerStartColor { get; set; }

    /// <summary>Each particle is also tinted with one of these, as confetti is.</summary>
    public Color[] Tints { get; set; } = [];

    /// <summary>Multiplies the colour, from time 0 at birth to 1 at death.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies the size, from time 0 at birth to 1 at death.</summary>
    public Curve? SizeOverLife { get; set; }
}
