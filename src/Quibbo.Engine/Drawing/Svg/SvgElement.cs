/*
 * Parses SVG text by recursive descent into a tree of tags and answers for their attributes. Read
 * takes one tag off the front of a shared span, calls itself for the tags inside, and moves the
 * span on through Skip, Expect and TakeUntil. SvgPicture draws from the finished tree, while
 * SvgHeader uses only the number reading.
 */
using System.Globalization;

namespace Quibbo.Engine;

/// <summary>One tag of an SVG, with the tags inside it. A tag or attribute that cannot be drawn is refused.</summary>
sealed class SvgElement(string name, SvgElement? parent)
{
    const string Drawn = "id transform opacity clip-path fill stroke stroke-width stroke-linejoin stroke-linecap";

    /// <summary>
    /// Lists what each tag may carry; anything else stops the parse. An entry only lets an
    /// attribute through, so the drawing code must read it too or it has no effect.
    /// </summary>
    static readonly Dictionary<string, string[]> _known = new()
    {
        ["svg"] = $"{Drawn} xmlns viewBox data-slice data-soft".Split(),
        ["g"] = Drawn.Split(),
        ["path"] = $"{Drawn} d".Split(),
        ["circle"] = $"{Drawn} cx cy r".Split(),
        ["ellipse"] = $"{Drawn} cx cy rx ry".Split(),
        ["rect"] = $"{Drawn} x y width height rx".Split(),
        ["defs"] = [],
        ["clipPath"] = ["id"],
        ["linearGradient"] = ["id", "gradientUnits", "x1", "y1", "x2", "y2"],
        ["radialGradient"] = ["id", "gradientUnits", "cx", "cy", "r"],
        ["stop"] = ["offset", "stop-color", "stop-opacity"],
    };

    readonly Dictionary<string, string> _attributes = [];

    public string Name => name;
    public List<SvgElement> Children { get; } = [];

    public string? this[string attribute] => _attributes.GetValueOrDefault(attribute);

    /// <summary>The root tag of <paramref name="svg"/>.</summary>
    public static SvgElement Parse(ReadOnlySpan<char> svg) => Read(ref svg, null);

    /// <summary>Numbers with blanks or commas between them.</summary>
    public static float[] Numbers(string list) =>
        Array.ConvertAll(list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), ParseNumber);

    /// <summary>
    /// The invariant culture reads "0.5" alike under every regional setting. A unit or percent
    /// sign, as in "5px", throws a FormatException.
    /// </summary>
    public static float ParseNumber(string number) => float.Parse(number, CultureInfo.InvariantCulture);

    public float Number(string attribute, float otherwise = 0) =>
        this[attribute] is { } number ? ParseNumber(number) : otherwise;

    /// <summary>The attribute of this tag, or of the nearest around it that has one.</summary>
    public string? Inherited(string attribute) => this[attribute] ?? parent?.Inherited(attribute);

    /// <summary>The tag, anywhere in the picture, that "url(#id)" means.</summary>
    public SvgElement Resolve(string url) =>
        parent?.Resolve(url)
        ?? (url.StartsWith("url(#", StringComparison.Ordinal) ? Find(url["url(#".Length..^1]) : null)
        ?? throw Unsupported(url);

    public static FormatException Unsupported(string what) => new($"\"{what}\" is not supported.");

    /// <summary>
    /// Goes depth first in document order, so the first of two equal ids wins. Resolve climbs to
    /// the root before it searches, so a tag may refer to one further on.
    /// </summary>
    SvgElement? Find(string id)
    {
        foreach (var child in Children)
            if ((child["id"] == id ? child : child.Find(id)) is { } found)
                return found;
        return null;
    }

    static SvgElement Read(ref ReadOnlySpan<char> text, SvgElement? parent)
    {
        Expect(ref text, "<");
        var element = new SvgElement(TakeUntil(ref text, " \t\r\n/>"), parent);
        var known = _known.GetValueOrDefault(element.Name) ?? throw Unsupported($"<{element.Name}>");
        while (!Skip(ref text, ">"))
        {
            if (Skip(ref text, "/>"))
                return element;
            // With no "=" ahead this is empty, which no list in _known holds, so broken text
            // throws below instead of looping.
            var attribute = TakeUntil(ref text, "=");
            if (Array.IndexOf(known, attribute) < 0)
                throw Unsupported($"<{element.Name} {attribute}>");
            Expect(ref text, "=\"");
            element._attributes[attribute] = TakeUntil(ref text, "\"");
            Expect(ref text, "\"");
        }
        // Text or a wrong closing tag is handed to Read, which throws: "</g>" inside a path gives
        // an empty tag name.
        while (!Skip(ref text, $"</{element.Name}>"))
            element.Children.Add(Read(ref text, element));
        return element;
    }

    /// <summary>
    /// Drops leading blanks even when the token is not next.
    /// </summary>
    static bool Skip(ref ReadOnlySpan<char> text, string token)
    {
        text = text.TrimStart();
        var isNext = text.StartsWith(token);
        text = text[(isNext ? token.Length : 0)..];
        return isNext;
    }

    static void Expect(ref ReadOnlySpan<char> text, string token)
    {
        if (!Skip(ref text, token))
            throw new FormatException($"A {token} is missing.");
    }

    /// <summary>
    /// Leaves the end character for the caller to consume. If there is none it takes nothing, so an
    /// unclosed quote fails at the next Expect.
    /// </summary>
    static string TakeUntil(ref ReadOnlySpan<char> text, string ends)
    {
        var taken = text[..Math.Max(0, text.IndexOfAny(ends))];
        text = text[taken.Length..];
        return taken.ToString();
    }
}
