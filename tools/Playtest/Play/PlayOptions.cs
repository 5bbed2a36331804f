namespace Quibbo.Playtest;

/// <summary>Who plays what, for how long, and from which save.</summary>
sealed class PlayOptions
{
    const int MostSteps = 1000;

    public Bot Bot { get; private set; } = new SkilledBot();
    public PlayMode Mode { get; private set; } = new IslandMode();
    public float Minutes { get; private set; } = 5;
    public int Seed { get; private set; } = 1;

    /// <summary>From 1.</summary>
    public int World { get; private set; } = 1;
    public int Attack { get; private set; }
    public int Defence { get; private set; }

    /// <summary>Absent, the power punch stays locked.</summary>
    public int? Punch { get; private set; }

    /// <summary>Absent, it is what a player finds who has come through the worlds before.</summary>
    public int? EnemyLevel { get; private set; }

    /// <summary>The one segment to play again and again.</summary>
    public string? Segment { get; private set; }
    public string? Controls { get; private set; }

    /// <summary>Whether the bot takes the second chances that it is offered.</summary>
    public bool Revive { get; private set; }

    /// <summary>Whether a career takes every video that it is offered, short of skipping a world.</summary>
    public bool Videos { get; private set; }

    /// <summary>A career ends once so many bosses are beaten.</summary>
    public int? Bosses { get; private set; }
    public bool Table { get; private set; }

    /// <summary>Minutes between two counts of what the game holds on to.</summary>
    public float? CensusEvery { get; private set; }

    /// <summary>The folder for a picture every so many seconds.</summary>
    public string? Shots { get; private set; }
    public float Every { get; private set; } = 5;
    public Vector2 Size { get; private set; } = new(1280, 720);

    /// <summary>The WAV file for the sitting's sound.</summary>
    public string? Record { get; private set; }

    public static PlayOptions Parse(params string[] arguments)
    {
        var options = new PlayOptions();
        for (var line = new Arguments(arguments); line.Next(); )
            options.Take(line);
        return options;
    }

    public static string Names<T>()
        where T : INamed => string.Join('|', Program.Every<T>().Select(choice => choice.Name).Order());

    static T Choose<T>(string name)
        where T : INamed =>
        Program.Every<T>().FirstOrDefault(choice => choice.Name == name)
        ?? throw new UsageException($"{name} is not one of {Names<T>()}.");

    void Take(Arguments line) =>
        _ = line.Word switch
        {
            "--bot" => (object)(Bot = Choose<Bot>(line.Text())),
            "--mode" => Mode = Choose<PlayMode>(line.Text()),
            "--minutes" => Minutes = line.Number(0, 10_000),
            "--seed" => Seed = line.Whole(0, 1_000_000),
            "--world" => World = line.Whole(1, MostSteps),
            "--attack" => Attack = line.Whole(0, MostSteps),
            "--defence" => Defence = line.Whole(0, MostSteps),
            "--punch" => Punch = line.Whole(0, MostSteps),
            "--enemy-level" => EnemyLevel = line.Whole(0, MostSteps),
            "--segment" => Segment = line.Text(),
            "--controls" => Controls = line.Text(),
            "--revive" => Revive = true,
            "--videos" => Videos = true,
            "--bosses" => Bosses = line.Whole(1, MostSteps),
            "--table" => Table = true,
            "--census" => CensusEvery = line.Number(0.1f, 10_000),
            "--shots" => Shots = line.Text(),
            "--every" => Every = line.Number(Clock.TickLength, 3600),
            "--size" => Size = line.Size(),
            "--record" => Record = line.Text(),
            _ => throw line.Unknown(),
        };
}

/// <summary>A choice on the command line.</summary>
interface INamed
{
    string Name { get; }
}
