using System.Text.RegularExpressions;
using Quibbo.Desktop;

namespace Quibbo.Playtest;

/// <summary>Starts the game on damaged copies of a well-played save, and sends the tourist round it.</summary>
sealed partial class DamageTrial
{
    const int TicksPerLook = 60;

    static readonly string[] _sittings =
    [
        "--mode tutorial",
        "--mode island --attack 40 --defence 40 --punch 1",
        "--mode assassin",
        "--mode training",
        "--bot monkey",
        "--bot tourist",
    ];

    readonly HeadlessHost _played = new();
    readonly SaveVandal _vandal;

    /// <param name="minutes">For how long each of the sittings that fill the save lasts.</param>
    public DamageTrial(int minutes)
    {
        foreach (var sitting in _sittings)
            new Playthrough(PlayOptions.Parse($"{sitting} --minutes {minutes}".Split(' ')), _played).Play();
        _vandal = new(_played.Save.Values);
    }

    public IReadOnlyDictionary<string, object> Save => _played.Save.Values;

    public string Describe(int number) => _vandal.Damage(number).Harm;

    /// <summary>Returns the errors and stalls met with the damaged save of this number.</summary>
    public List<string> Try(int number)
    {
        var host = new HeadlessHost { Now = _played.Now, Seed = number };
        host.Save.Values = Load(_vandal.Damage(number), withPreviousCopy: number / 10 % 2 == 0);
        var game = new Playthrough(
            PlayOptions.Parse($"--bot tourist --minutes 0.01 --seed {number} --size 256x144".Split(' ')),
            host
        );
        game.Ticked += _ =>
        {
            if (Clock.Frame % TicksPerLook == 0)
                Look();
        };
        try
        {
            game.Play();
            return [.. game.Troubles.Distinct()];
        }
        catch (Exception crash)
        {
            return [.. game.Troubles.Distinct(), $"Crashed: {crash}"];
        }
    }

    /// <summary>Draws the picture, and objects to a wild value that has got as far as the player's eyes.</summary>
    static void Look()
    {
        Renderer.Snapshot();
        foreach (var label in Scene.FindAll<Label>().Where(label => label.IsRunning && Nonsense.IsMatch(label.Text)))
            Logger.Error($"{label} in {Screens.Describe()} shows \"{label.Text[..Math.Min(label.Text.Length, 40)]}\"");
    }

    [GeneratedRegex(@"NaN|Infinity|∞|(^|[ :+x])-\d|TRANSLATE|not translated|W{100}")]
    private static partial Regex Nonsense { get; }

    IReadOnlyDictionary<string, object> Load(DamagedSave damaged, bool withPreviousCopy)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder[SaveFile.Name], damaged.Bytes);
        if (withPreviousCopy)
            File.WriteAllBytes(folder[SaveFile.PreviousName], SaveFormat.Encode(Save));
        using var file = new SaveFile(folder.Path, report: _ => { });
        return file.Load();
    }
}
