using System.Globalization;

namespace Quibbo.Playtest;

/// <summary>The gallery's command line.</summary>
sealed class GalleryOptions
{
    const int LargestSide = 8192;

    public string Folder { get; private set; } = "";
    public Vector2 Size { get; private set; } = new(1280, 720);
    public string Language { get; private set; } = Terms.English;

    /// <summary>How long each exhibit runs before its picture is taken; absent for what suits its kind.</summary>
    public float? Seconds { get; private set; }

    public bool Sheet { get; private set; }
    public bool List { get; private set; }
    public List<string> Names { get; } = [];

    public static GalleryOptions Parse(string[] arguments)
    {
        var options = new GalleryOptions();
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out var word))
            options.Take(
                word,
                () => words.TryDequeue(out var value) ? value : throw new UsageException($"{word} needs a value.")
            );
        return options is { Folder: "", List: false }
            ? throw new UsageException("Name a folder for the pictures.")
            : options;
    }

    static float Number(string text, float min, float max) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw new UsageException($"{text} is not a number from {min} to {max}.");

    static float Side(string text) => MathF.Round(Number(text, 1, LargestSide));

    void Take(string word, Func<string> value)
    {
        switch (word)
        {
            case "--size":
                Size = value().Split('x') is [var width, var height]
                    ? new Vector2(Side(width), Side(height))
                    : throw new UsageException("A size looks like 1280x720.");
                break;
            case "--language":
                Language = value() switch
                {
                    "en" => Terms.English,
                    "zh" => Terms.Chinese,
                    _ => throw new UsageException("The languages are en and zh."),
                };
                break;
            case "--seconds":
                Seconds = Number(value(), 0, 600);
                break;
            case "--sheet":
                Sheet = true;
                break;
            case "--list":
                List = true;
                break;
            case ['-', '-', ..]:
                throw new UsageException($"There is no option {word}.");
            case var _ when Folder == "":
                Folder = word;
                break;
            default:
                Names.Add(word);
                break;
        }
    }
}
