using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>
/// A SkSL program, compiled when first drawn. Its <c>main(float2 uv)</c> runs from (0, 0) at the lower left
/// to (1, 1) and returns a premultiplied colour. Besides the material's parameters (floats, one to a line) it may declare
///
/// <c>uniform shader image</c> (the sprite or the screen, sampled by uv), <c>uniform float2 resolution</c>
/// (the size on screen in pixels), <c>uniform float time</c> and <c>uniform float4 tint</c> (the view's colour,
/// which is then the shader's to apply).
/// </summary>
[Shared]
public sealed partial class Shader(string name, string source)
{
    /// <summary>How many floats each declared parameter holds.</summary>
    internal Dictionary<string, int> Parameters =>
        field ??= Declaration()
            .Matches(source)
            .ToDictionary(m => m.Groups["name"].Value, m => m.Groups["width"].Value is [var digit] ? digit - '0' : 1);

    internal SKRuntimeEffect Effect =>
        field ??=
            SKRuntimeEffect.CreateShader(source, out var errors)
            ?? throw new FormatException($"The shader '{name}' does not compile: {errors}");

    internal bool TakesImage => Effect.Children.Contains("image");
    internal bool TakesTint => Parameters.ContainsKey("tint");

    public override string ToString() => name;

    [GeneratedRegex(@"^\s*uniform\s+(?:float|half)(?<width>[234]?)\s+(?<name>\w+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Declaration();
}
