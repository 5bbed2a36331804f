using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>Something that triangles can take their pixels from.</summary>
interface ITexels
{
    SKShader Shader { get; }
}

/// <summary>A sprite in pixels: where they are, and which of them a point (u, v) of the sprite means.</summary>
readonly record struct Raster(ITexels Texels, Vector2 TopLeft, Vector2 Size)
{
    public Matrix3x2 UvToTexel => new(Size.X, 0, 0, -Size.Y, TopLeft.X, TopLeft.Y + Size.Y);
}

/// <summary>The axes along which a picture repeats beyond its edges.</summary>
[Flags]
enum Wrap
{
    None = 0,
    X = 1,
    Y = 2,
}

/// <summary>An image that is not in the atlas, because it is large, repeats, or feeds a shader.</summary>
sealed class LooseImage(SKImage image, Wrap wrap) : ITexels, IDisposable
{
    public SKShader Shader { get; } = image.ToShader(Mode(wrap & Wrap.X), Mode(wrap & Wrap.Y), Skia.Smooth);
    public Vector2 Size { get; } = new(image.Width, image.Height);
    public long LastUsed { get; set; }
    public Hull? Hull { get; init; }

    public Raster Raster => new(this, Vector2.Zero, Size);

    public void Dispose() => Shader.Dispose();

    static SKShaderTileMode Mode(Wrap axis) => axis == Wrap.None ? SKShaderTileMode.Clamp : SKShaderTileMode.Repeat;
}
