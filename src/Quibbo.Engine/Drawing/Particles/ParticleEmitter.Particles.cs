/*
 * Gives birth to particles and works out how they look at the present moment. Spawn rolls each
 * particle's fixed properties once and appends it to the list that Advance ages and prunes. Draw
 * and LocalBounds then derive position and size from those values and the emitter's clock,
 * changing nothing in the particle.
 */
using System.Runtime.InteropServices;

namespace Quibbo.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>Apart from the game's random source, so that the quality level cannot change how a fight goes.</summary>
    static readonly Global<Random> _dice = new(() => new Random(1));

    /// <summary>
    /// World-space particles had the owner's matrix applied at birth, so applying it again here
    /// would move them twice.
    /// </summary>
    internal override Matrix3x2 LocalToWorld => WorldSpace ? Matrix3x2.Identity : Owner.Matrix;

    internal override Rect LocalBounds
    {
        get
        {
            var origin = WorldSpace ? Position : Vector2.Zero;
            var bounds = new Rect(origin, origin);
            // The doubled size leaves room for rotation: a square's diagonal is 1.41 times its
            // side.
            foreach (ref readonly var particle in Particles)
                bounds = bounds.Including(
                    Rect.Around(particle.After(AgeOf(particle), Drag).Position, new Vector2(SizeOf(particle) * 2))
                );
            return bounds;
        }
    }

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    static float Roll => _dice.Value.NextSingle();

    internal override void Draw(Painter painter)
    {
        // Kept aside because the loop overwrites the painter's transform, and each particle must
        // start from the view's own.
        var toCanvas = painter.Transform;
        foreach (ref readonly var particle in Particles)
        {
            var (age, sprite) = (AgeOf(particle), particle.Sprite);
            var (position, velocity) = particle.After(age, Drag);
            var degrees = particle.Rotation + particle.Spin * age + (AlignToVelocity ? velocity.Angle() : 0);
            painter.Transform =
                Matrix3x2.CreateScale(SizeOf(particle) / Math.Max(sprite.Size.X, sprite.Size.Y))
                * Matrix3x2.CreateRotation(degrees * Maths.RadiansPerDegree)
                * Matrix3x2.CreateTranslation(position)
                * toCanvas;
            var fade = ColorOverLife?.At(age / particle.Lifetime) ?? Color.White;
            painter.Sprite(sprite, sprite.Bounds, Color * particle.Color * fade, Material);
        }
    }

    static T Pick<T>(T[] choices, T fallback) =>
        choices.Length == 0 ? fallback : choices[_dice.Value.Next(choices.Length)];

    /// <summary>
    /// Subtracts as doubles before narrowing, so ages stay precise however long the clock has run.
    /// </summary>
    float AgeOf(in Particle particle) => (float)(_now - particle.Birth);

    float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.At(AgeOf(particle) / particle.Lifetime) ?? 1);

    /// <param name="shift">From the emitter back to where it was when this particle fell due.</param>
    void Spawn(Vector2 shift)
    {
        if (_particles.Count >= MaxParticles || !IsRunning)
            return;

        var heading = Maths.Direction(Direction + (Roll - 0.5f) * Spread);
        // The square root spreads a disc's particles evenly by area: a roll of 0.25 lands at half
        // the radius, which encloses a quarter of the disc.
        var origin = Shape switch
        {
            EmitterShape.Box => new Vector2(Roll - 0.5f, Roll - 0.5f) * BoxSize,
            EmitterShape.Ring => heading * Radius,
            _ => heading * Radius * MathF.Sqrt(Roll),
        };
        // The shift is in world units, so it follows the owner's matrix; it moves the origin but
        // not the velocity, as TransformNormal ignores translation.
        var space = WorldSpace ? Owner.Matrix * Matrix3x2.CreateTranslation(shift) : Matrix3x2.Identity;
        // One factor for lengths without a direction: scales of 2 and 8 give √16 = 4.
        var scale = MathF.Sqrt(Math.Abs(space.GetDeterminant()));
        _particles.Add(
            new Particle(
                Birth: _now,
                Lifetime.At(Roll),
                Vector2.Transform(origin, space),
                Vector2.TransformNormal(heading * Speed.At(Roll), space),
                Gravity * scale,
                Size.At(Roll) * scale,
                Rotation.At(Roll),
                Spin.At(Roll),
                Color.Lerp(LowerStartColor ?? StartColor, StartColor, Roll) * Pick(Tints, Color.White),
                Pick(Sprites, Sprite.Disc)
            )
        );
    }
}
