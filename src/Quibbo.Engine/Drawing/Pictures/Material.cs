using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>How a view is painted: a tint, a repeating picture, a shader with named parameters.</summary>
[Shared]
public sealed class Material(Shader? shader = null)
{
    Dictionary<string, Vector4> _parameters = [];

    /// <summary>Adds its light to what lies behind, for glows and sparks.</summary>
    public static Material Glow => new() { Additive = true };

    public Shader? Shader { get; } = shader;
    public Color Color { get; set; } = Color.White;
    public bool Additive { get; set; }

    /// <summary>The picture of a mesh or a line; sprites and images bring their own.</summary>
    public Sprite? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    internal bool MovesTexture => TextureOffset != Vector2.Zero || TextureScale != Vector2.One;

    /// <summary>Sets a <c>float</c> of the shader; whole numbers travel as floats too.</summary>
    public Material Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public Material Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    /// <summary>Sets a <c>float4</c> of the shader, not premultiplied.</summary>
    public Material Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name).X;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._parameters = new(_parameters);
        return copy;
    }

    /// <summary>Runs the shader over <paramref name="image"/>. Parameters that it does not declare are ignored.</summary>
    internal unsafe SKShader Shade(SKShader image, Color tint, Vector2 resolution, Matrix3x2 uvToLocal)
    {
        var effect = Shader!.Effect;
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var (name, width) in Shader.Parameters)
        {
            var value = name switch
            {
                "tint" => new Vector4(tint.R, tint.G, tint.B, tint.A),
                "resolution" => new Vector4(resolution, 0, 0),
                "time" => new Vector4(Clock.Time, 0, 0, 0),
                _ => _parameters.GetValueOrDefault(name),
            };
            uniforms[name] =
                width == 1 ? value.X : (SKRuntimeEffectUniform)new[] { value.X, value.Y, value.Z, value.W }[..width];
        }

        using var children = new SKRuntimeEffectChildren(effect);
        if (children.Contains("image"))
            children["image"] = image;
        // The public overload copies the uniforms into data that it never frees, and a frame makes many such shaders.
        using var data = uniforms.ToData();
        var local = uvToLocal.ToSkia();
        return MakeShader(effect, data, children.ToArray(), &local);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "ToShader")]
    static extern unsafe SKShader MakeShader(
        SKRuntimeEffect effect,
        SKData uniforms,
        SKObject[] children,
        SKMatrix* localMatrix
    );

    Material Set(string name, Vector4 value)
    {
        _parameters[name] = value;
        return this;
    }
}
