/*
 * Reads a command's options from a queue of words. The caller loops on Next, switches on Word and
 * calls Text, Number, Whole or Size for options that take a value, which removes that value from
 * the queue. Bad input ends in a UsageException.
 */
using System.Globalization;

namespace Quibbo.Playtest;

/// <summary>A command line, read word by word.</summary>
sealed class Arguments(string[] words)
{
    const int LargestSide = 8192;

    readonly Queue<string> _left = new(words);

    /// <summary>The word read last, whose value the other methods read.</summary>
    public string Word { get; private set; } = "";

    public bool Next()
    {
        Word = _left.TryDequeue(out var word) ? word : "";
        return word is not null;
    }

    public string Text() =>
        _left.TryDequeue(out var value) ? value : throw new UsageException($"{Word} needs a value.");

    public float Number(float min, float max) => Parse(Text(), min, max);

    /// <summary>
    /// The range is checked before rounding, so 2.6 is accepted and becomes 3, and whole bounds
    /// still hold for the result.
    /// </summary>
    public int Whole(int min, int max) => Maths.Round(Number(min, max));

    public Vector2 Size() =>
        Text().Split('x') is [var width, var height]
            ? Vector2.Round(new(Parse(width, 1, LargestSide), Parse(height, 1, LargestSide)))
            : throw new UsageException("A size looks like 1280x720.");

    public UsageException Unknown() => new($"There is no option {Word}.");

    /// <summary>
    /// NaN fails both comparisons and is refused like a number out of range.
    /// </summary>
    static float Parse(string text, float min, float max) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw new UsageException($"{text} is not a number from {min} to {max}.");
}
