/*
 * Adds a creature's visible and audible feedback: squashes, thud, dust and trail, the strength bar
 * above it, and what happens at its death. The three Add methods attach their parts to _creature
 * and size many of them from _physique, so both must be set beforehand.
 */
namespace Quibbo.Content;

public sealed partial class CreatureRig
{
    static readonly Color Pallor = Color.Hex(0xb7aecb);
    static readonly Color LegPallor = Color.Hex(0x65577e);
    static readonly Gradient BarColors = new((0.25f, Palette.Coral), (0.45f, Palette.Gold), (0.6f, Palette.Leaf));

    /// <summary>
    /// Has no keys until AddImpacts adds the scaling of _squash.
    /// </summary>
    readonly Clip _hit = Clip.Once("Hit", 0.4f);
    readonly ImpactEffect _impacts = new();

    public SpeedTrail Trail { get; } = new();
    public StrengthEffect StrengthBar { get; } = new();

    /// <summary>Stays upright at the creature's centre; it measures in hundredths of a unit.</summary>
    public SceneObject Canvas { get; } = Node("CreatureCanvas");

    void AddImpacts()
    {
        // Keys are time, width and height: the body is squeezed tall, swings wide at 0.16, then
        // settles at its normal size. The last key must stay at 1, 1, or the creature would remain
        // deformed.
        _hit.Scale(
            _squash,
            (0, 0.7f, 1.25f),
            (0.06f, 0.68f, 1.28f),
            (0.16f, 1.2f, 0.84f),
            (0.28f, 0.94f, 1.06f),
            (0.4f, 1, 1)
        );
        var bump = Clip.Once("Bump", 0.26f)
            .Scale(_squash, (0, 1.1f, 0.88f), (0.05f, 1.18f, 0.8f), (0.16f, 0.96f, 1.05f), (0.26f, 1, 1));

        (_impacts._pushForce, _impacts._animation) = (PushForce, Flair.Clips(_hit, bump).Named("Squashes"));
        // Heavier creatures sound deeper: mass 1 plays at pitch 1, mass 16 at 0.5. The mass must
        // be above zero.
        _impacts._thud = Sfx.Player(Sounds.Thud, pitch: MathF.Pow(_physique.Mass, -0.25f));
        _impacts._dust = Flair.Scatter("smoke", 7, 0.7f * _physique.Radius, 8 * _physique.Radius, 0.45f);
        (_impacts._dust.Spread, _impacts._dust.StartColor, _impacts._dust.SortingOrder) = (175, Palette.Cream, -2);

        (Trail._creature, Trail._minSpeed) = (_creature, 14);
        Trail._trail = new TrailView
        {
            Emitting = false,
            Duration = 0.4f,
            Width = 1.7f * _physique.Radius,
            WidthAlong = Curve.Between(1, 0.1f),
            RoundCaps = false,
            StartColor = Color.White.WithAlpha(0.85f),
            EndColor = Color.White.WithAlpha(0),
            SortingOrder = -3,
        };
        _creature.With(
            _impacts,
            _impacts._animation,
            _impacts._thud,
            _impacts._dust,
            Trail.On("Trail").With(Trail._trail)
        );
    }

    void AddStrengthBar()
    {
        // Width grows with the root of the radius, so big creatures don't get huge bars: radius 1
        // gives 190 canvas units, radius 4 gives 380.
        var bar = Kit.Bar(Palette.Leaf, out StrengthBar._image, 190 * MathF.Sqrt(_physique.Radius), 44).Owner;
        StrengthBar._colors = BarColors;
        StrengthBar._animation = new(
            Clip.Once("StrengthShow", 0.2f).Scale(bar, (0, 0), (0.2f, 1, Ease.OutBack)),
            Clip.Once("StrengthHide", 0.2f).Scale(bar, (0, 1), (0.2f, 0, Ease.InBack))
        );
        // BarHeight is in world units; multiplying cancels the canvas's own down-scaling below.
        bar.At(0, _physique.BarHeight * Sprite.PixelsPerUnit).With(StrengthBar, StrengthBar._animation);

        var canvas = new Canvas
        {
            Space = CanvasSpace.World,
            TakesPointer = false,
            SortingLayer = SortingLayer.Effects,
        };
        _creature.With(Canvas.Scaled(1 / Sprite.PixelsPerUnit).With(canvas, new CreatureCanvas(), bar));
    }

    void AddDeath()
    {
        // Stays null for a physique without a cry. The effect below depends on the creature's
        // type, because a player's must play on through the revive offer.
        _creature._dieSound = _physique.DeathCry is { } cry ? Sfx.Player(cry) : null;
        _creature.With(
            _creature._dieSound,
            new DeathEffectInstantiator { _creature = _creature },
            new DeathEffectCross
            {
                _effect = _creature is Player ? CombatEffects.FighterKnockout : CombatEffects.Knockout,
            }
        );
    }
}
