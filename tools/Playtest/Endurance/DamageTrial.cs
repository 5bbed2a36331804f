using Quibbo.Desktop;

namespace Quibbo.Playtest;

/// <summary>Starts the game on damaged copies of a well-played save, and sends the tourist round it.</summary>
sealed class DamageTrial
{
    const int TicksPerPicture = 90;

    readonly HeadlessHost _played = new();
    readonly SaveVandal _vandal;

    /// <param name="minutes">For how long each of three bots plays to fill the save.</param>
    public DamageTrial(int minutes)
    {
        foreach (var bot in new[] { "skilled --attack 40 --defence 40 --punch 1", "monkey", "tourist" })
            new Playthrough(PlayOptions.Parse($"--bot {bot} --minutes {minutes}".Split(' ')), _played).Play();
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
            if (Clock.Frame % TicksPerPicture == 0)
                Renderer.Snapshot();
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
