namespace Quibbo.Engine;

/// <summary>A run of a text's characters that shares one line; the width, in font sizes, is what its letters cover.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Cuts text into lines: at line breaks, after blanks and hyphens, and between Chinese characters.</summary>
static class LineBreaker
{
    const string NeverFirst = "，。、！？：；）》」』】”’…·%,.!?:;)";
    const string NeverLast = "（《「『【“‘(";
    const string SetLeft = "，。、！？：；）》」』】";
    const char FirstIdeographic = '\u2e80';

    /// <summary>Fills <paramref name="lines"/>. A word wider than <paramref name="width"/> keeps a line to itself, whole.</summary>
    public static void Break(string text, float width, List<TextLine> lines)
    {
        lines.Clear();
        var line = new TextLine(0, 0, 0);
        var pen = 0f;
        for (var start = 0; start < text.Length; )
        {
            if (text[start] == '\n')
            {
                lines.Add(line);
                start++;
                (line, pen) = (new(start, start, 0), 0);
            }
            else if (text[start] == ' ')
                pen += Fonts.GlyphOf(text[start++]).Advance;
            else
            {
                var end = EndOfWord(text, start, out var wordWidth);
                var blank = BlankAfter(text[end - 1]);
                if (pen + wordWidth - blank > width && line.End > line.Start)
                {
                    lines.Add(line);
                    (line, pen) = (new(start, start, 0), 0);
                }
                line = new(line.Start, end, pen + wordWidth - blank);
                pen += wordWidth;
                start = end;
            }
        }
        if (text.Length > 0)
            lines.Add(line);
    }

    /// <summary>
    /// Chinese punctuation sits in the left of its square. At the end of a line the rest is empty, and counted it would
    /// pull centred text to the left.
    /// </summary>
    static float BlankAfter(char last) =>
        SetLeft.Contains(last) && Fonts.GlyphOf(last) is var glyph ? Math.Max(0, glyph.Advance - glyph.InkEnd) : 0;

    static int EndOfWord(string text, int start, out float width)
    {
        var end = start;
        width = 0;
        do width += Fonts.GlyphOf(text[end++]).Advance;
        while (end < text.Length && !MayBreak(text[end - 1], text[end]));
        return end;
    }

    static bool MayBreak(char before, char after)
    {
        if (after is ' ' or '\n')
            return true;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return before >= FirstIdeographic || after >= FirstIdeographic || (before == '-' && char.IsLetter(after));
    }
}
