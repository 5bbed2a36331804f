namespace Quibbo.Engine;

/// <summary>What the root tag of an SVG says about it, read without parsing the rest.</summary>
/// <param name="IsSoft">Marked <c>data-soft="true"</c>: it has no edge that its own pixels cannot show.</param>
readonly record struct SvgHeader(Rect Bounds, Slices Slices, bool IsSoft)
{
    public static SvgHeader Read(string name, string svg)
    {
        var tag = svg.AsSpan(Math.Max(0, svg.IndexOf("<svg", StringComparison.Ordinal)));
        tag = tag[..Math.Max(0, tag.IndexOf('>'))];
        if (Numbers(tag, "viewBox=") is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new FormatException($"The picture '{name}' has no view box.");

        var slices = Numbers(tag, "data-slice=") switch
        {
            [] => default,
            [var left, var top, var right, var bottom] => new Slices(left, top, right, bottom),
            _ => throw new FormatException($"The slices of the picture '{name}' are not four numbers."),
        };
        return new SvgHeader(
            new Rect(x, -y - height, width, height),
            slices,
            tag.Contains(" data-soft=\"true\"", StringComparison.Ordinal)
        );
    }

    static float[] Numbers(ReadOnlySpan<char> tag, string attribute)
    {
        var at = tag.IndexOf(attribute);
        if (at < 0)
            return [];
        var quoted = tag[(at + attribute.Length)..];
        return SvgElement.Numbers(quoted.Slice(1, quoted[1..].IndexOf(quoted[0])).ToString());
    }
}
