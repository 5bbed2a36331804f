namespace Quibbo.Content;

/// <summary>The small words that creatures and their effects are written in.</summary>
public static class Flair
{
    /// <summary>Full size at once, and gone by the end.</summary>
    public static readonly Curve Shrink = new((0, 1), (0.4f, 0.9f), (1, 0));

    /// <summary>Springs up, holds and collapses.</summary>
    public static readonly Curve Pop = new((0, 0.5f), (0.2f, 1, Ease.OutBack), (0.6f, 0.9f), (1, 0, Ease.InQuad));

    public static readonly Curve Swell = Curve.Between(0.2f, 1, Ease.OutCubic);
    public static readonly Gradient FadeOut = Gradient.Of(Color.White, Color.White, Color.White.WithAlpha(0));

    /// <summary>A picture on an object of its own, which is named after the file.</summary>
    public static SpriteView Picture(string path, Color? tint = null) =>
        new SpriteView { Sprite = Art.Named(path), Color = tint ?? Color.White }.On(Path.GetFileName(path));

    /// <summary>A clip player, on an object of its own, that stops with the fight.</summary>
    public static ClipPlayer Clips(params Clip[] clips) =>
        new ClipPlayer(clips).On("Clips").With(new PauseableAnimation());

    /// <summary>Puts an emitter on an object of its own, with a picture from Effects. It waits to be played, and stops with the fight.</summary>
    public static ParticleEmitter Of(this ParticleEmitter emitter, string picture)
    {
        (emitter.Sprites, emitter.PlayOnEnable) = ([Art.Named($"Effects/{picture}")], false);
        return emitter.On(picture).With(new PauseableParticleSystem());
    }

    /// <summary>One picture that comes and goes on the spot.</summary>
    public static ParticleEmitter Flash(string picture, float size, float seconds) =>
        new ParticleEmitter
        {
            Burst = 1,
            Size = size,
            Lifetime = seconds,
            SizeOverLife = Pop,
        }.Of(picture);

    /// <summary>A ring that spreads and fades.</summary>
    public static ParticleEmitter Ripple(float size, float seconds) =>
        new ParticleEmitter
        {
            Burst = 1,
            Size = size,
            Lifetime = seconds,
            SizeOverLife = Swell,
            ColorOverLife = FadeOut,
        }.Of("ring-thin");

    /// <summary>Bits that fly apart, slow down and shrink away.</summary>
    public static ParticleEmitter Scatter(string picture, int count, float size, float speed, float seconds) =>
        new ParticleEmitter
        {
            Burst = count,
            Size = (size * 0.6f, size),
            Speed = (speed * 0.5f, speed),
            Lifetime = (seconds * 0.6f, seconds),
            Drag = 5,
            SizeOverLife = Shrink,
        }.Of(picture);

    /// <summary>Bits that are left behind at a steady rate for as long as it plays.</summary>
    public static ParticleEmitter Sprinkle(string picture, float rate, float size, float radius) =>
        new ParticleEmitter
        {
            Loop = true,
            Rate = rate,
            Shape = EmitterShape.Disc,
            Radius = radius,
            Size = (size * 0.6f, size),
            Speed = (0.3f, 1.2f),
            Lifetime = (0.35f, 0.7f),
            Spin = (-120, 120),
            SizeOverLife = Pop,
        }.Of(picture);

    /// <summary>Draws what is at and below the object as one, in a plane of the picture.</summary>
    public static T DrawnIn<T>(this T piece, SortingLayer layer, int order = 0)
        where T : SceneElement => piece.With(new SortingGroup { SortingLayer = layer, SortingOrder = order });
}
