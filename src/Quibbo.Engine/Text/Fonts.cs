using System.Collections.Concurrent;
using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>The bundled fonts. Each character comes from the first of them that has it.</summary>
public static class Fonts
{
    static readonly Face[] _faces =
    [
        new("Fonts/LilitaOne.ttf", scale: 1),
        // Chinese characters fill their whole square and would tower over the letters beside them.
        new("Fonts/NotoSansSC-Bold.ttf", scale: 0.92f),
    ];

    static readonly ConcurrentDictionary<char, Glyph> _glyphs = new();

    /// <summary>Whether a character can be shown; blanks and line breaks always can.</summary>
    public static bool Has(char character) => char.IsWhiteSpace(character) || GlyphOf(character).Id != 0;

    internal static Glyph GlyphOf(char character) => _glyphs.GetOrAdd(character, Find);

    static Glyph Find(char character)
    {
        // Some cultures put direction marks into their numbers.
        if (character is '\u061c' or '\u200e' or '\u200f')
            return GlyphOf(' ') with { Advance = 0 };
        character = LookAlike(character);
        foreach (var face in _faces)
            if (face.GlyphOf(character) is { Id: not 0 } glyph)
                return glyph;
        return _faces[0].GlyphOf(character);
    }

    /// <summary>The fonts lack the special blanks, and the separators of numbers in the Arabic and Adlam scripts.</summary>
    static char LookAlike(char character) =>
        character switch
        {
            '\u066b' => '.',
            '\u066c' or '\u2e41' => ',',
            _ => char.IsWhiteSpace(character) ? ' ' : character,
        };

    /// <summary>One character's shape in one font; the advance, and how far the ink reaches, are in font sizes.</summary>
    internal readonly record struct Glyph(Face Face, ushort Id, float Advance, float InkEnd);

    /// <summary>One font file, read on first use.</summary>
    internal sealed class Face(string path, float scale)
    {
        /// <summary>All text is set at this size and scaled as it is drawn.</summary>
        public const float SetSize = 100;

        public SKFont Font =>
            field ??= new SKFont(Load(), SetSize * scale)
            {
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
                Subpixel = true,
                LinearMetrics = true,
                BaselineSnap = false,
            };

        public Glyph GlyphOf(char character)
        {
            var id = Font.GetGlyph(character);
            var advance = Font.MeasureText([id], out var ink);
            return new(this, id, advance / SetSize, ink.Right / SetSize);
        }

        SKTypeface Load()
        {
            using var file = Bundle.Open(path);
            using var data = SKData.Create(file);
            return SKTypeface.FromData(data);
        }
    }
}
