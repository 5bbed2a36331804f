using SkiaSharp;

namespace Quibbo.Engine;

sealed partial class Painter
{
    /// <summary>A brush, with the way from a shape's (u, v) to its texels and the colour to multiply them by.</summary>
    readonly record struct Coat(Brush Brush, Matrix3x2 UvToTexel, Color Tint);

    /// <summary>Works out how to paint a sprite, or plain colour, with a material; absent when nothing would show.</summary>
    /// <param name="sizeOnScreen">The pixels that u and v cover from 0 to 1.</param>
    /// <param name="uvs">The range of u and v that will be used.</param>
    Coat? Prepare(Sprite? sprite, Material? material, Color color, Vector2 sizeOnScreen, Rect uvs)
    {
        var tint = material is null ? color : color * material.Color;
        var takesTint = material?.Shader?.TakesTint ?? false;
        if ((tint.A <= 0 && !takesTint) || !float.IsFinite(sizeOnScreen.X + sizeOnScreen.Y))
            return null;

        var move = Matrix3x2.Identity;
        if (material is { MovesTexture: true })
        {
            move = Matrix3x2.CreateScale(material.TextureScale) * Matrix3x2.CreateTranslation(material.TextureOffset);
            uvs = uvs.Transformed(move);
            sizeOnScreen /= Vector2.Max(Vector2.Abs(material.TextureScale), new Vector2(0.01f));
        }

        var wrap = WrapFor(uvs);
        if (IsPlainColour(sprite, wrap))
            sprite = null;
        var raster =
            sprite is null ? null
            : wrap == Wrap.None && material?.Shader is null ? _atlas.Packed(sprite, sizeOnScreen)
            : _atlas.Loose(sprite, sizeOnScreen, wrap);
        if (sprite is not null && raster is null)
            return null;

        var additive = material?.Additive ?? false;
        if (material?.Shader is null)
            return new Coat(
                new Brush(raster?.Texels, additive),
                move * (raster?.UvToTexel ?? Matrix3x2.Identity),
                tint
            );

        Flush();
        _shaded.Shader = Shade(material, raster, move, tint, sizeOnScreen, Matrix3x2.Identity);
        return new Coat(new Brush(_shaded, additive), Matrix3x2.Identity, takesTint ? Color.White : tint);
    }

    /// <summary>Whether a sprite tiled over an area of the given size is painted as plain colour.</summary>
    public static bool IsPlainColour(Sprite sprite, Vector2 size) =>
        IsPlainColour(sprite, WrapFor(new Rect(Vector2.Zero, size / sprite.Size)));

    // Repeated, the square has no edges left to smooth, and plain colour is much the cheaper.
    static bool IsPlainColour(Sprite? sprite, Wrap wrap) => sprite == Engine.Sprite.Square && wrap != Wrap.None;

    static Wrap WrapFor(Rect uvs)
    {
        return (Leaves(uvs.Min.X, uvs.Max.X) ? Wrap.X : Wrap.None)
            | (Leaves(uvs.Min.Y, uvs.Max.Y) ? Wrap.Y : Wrap.None);

        static bool Leaves(float from, float to) => Math.Min(from, to) < -0.0001f || Math.Max(from, to) > 1.0001f;
    }

    static SKShader Shade(
        Material material,
        Raster? raster,
        Matrix3x2 move,
        Color tint,
        Vector2 resolution,
        Matrix3x2 uvToLocal
    )
    {
        Matrix3x2.Invert(move * (raster?.UvToTexel ?? Matrix3x2.Identity), out var texelToUv);
        using var image =
            raster?.Texels.Shader.WithLocalMatrix(texelToUv.ToSkia()) ?? SKShader.CreateColor(SKColors.White);
        return material.Shade(image, tint, resolution, uvToLocal);
    }

    /// <summary>The output of the material's shader that is in use.</summary>
    sealed class ShadedTexels : ITexels
    {
        public SKShader Shader
        {
            get;
            set
            {
                field?.Dispose();
                field = value;
            }
        } = null!;
    }
}
