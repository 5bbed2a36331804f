/*
 * Turns the gallery's arguments into one object. Parse hands each word to Take, which sets an
 * option or, for a plain word, fills the folder first and then the list of names. Options and
 * plain words may mix: "out --sheet Island" gives the folder out, a sheet and the name Island.
 */
namespace Quibbo.Playtest;

/// <summary>The gallery's command line.</summary>
sealed class GalleryOptions
{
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
        for (var line = new Arguments(arguments); line.Next(); )
            options.Take(line);
        // Checked only after the last word, since --list, which makes the folder optional, may
        // stand anywhere.
        return options is { Folder: "", List: false }
            ? throw new UsageException("Name a folder for the pictures.")
            : options;
    }

    void Take(Arguments line)
    {
        switch (line.Word)
        {
            case "--size":
                Size = line.Size();
                break;
            case "--language":
                Language = line.Text() switch
                {
                    "en" => Terms.English,
                    "zh" => Terms.Chinese,
                    _ => throw new UsageException("The languages are en and zh."),
                };
                break;
            case "--seconds":
                Seconds = line.Number(0, 600);
                break;
            case "--sheet":
                Sheet = true;
                break;
            case "--list":
                List = true;
                break;
            // Has to follow the known options and precede the folder, or a misspelt option would
            // be taken for a folder or a name.
            case ['-', '-', ..]:
                throw line.Unknown();
            case var _ when Folder == "":
                Folder = line.Word;
                break;
            default:
                Names.Add(line.Word);
                break;
        }
    }
}
