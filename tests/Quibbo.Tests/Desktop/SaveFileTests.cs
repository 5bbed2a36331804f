/*
 * Saves into a temporary folder and reads the result back, also after damage, a blocked write and
 * a killed process. Write disposes its SaveFile before it returns and Load opens a new one, so
 * what comes back has been through the disk. Both send their complaints to _reports, which the
 * tests inspect.
 */
using Quibbo.Desktop;

namespace Quibbo.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly List<string> _reports = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_come_back_exactly_and_with_their_types()
    {
        Dictionary<string, object> values = new()
        {
            ["int"] = int.MinValue,
            ["whole float"] = 3f,
            ["third"] = 1 / 3f,
            ["endless"] = float.NegativeInfinity,
            ["nan"] = float.NaN,
            ["名"] = "\"3\"\n\0好",
        };
        Write(values);

        // Values are compared as boxed objects, so a 3f that came back as the int 3 would not
        // match.
        Assert.Equal(values, Load());
        Assert.Empty(_reports);
    }

    /// <summary>
    /// The damage is in turn an empty file, one cut short, a wrong outermost type, and well-formed
    /// JSON whose number does not fit an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"coins\": 2")]
    [InlineData("[]")]
    [InlineData("{\"ints\": {\"coins\": 1e99}, \"floats\": {}, \"texts\": {}}")]
    public void A_damaged_save_is_set_aside_and_the_previous_copy_is_used(string damage)
    {
        // The first name for damaged files is taken, so the damaged save must go to number 2.
        File.WriteAllText(_folder["preferences.damaged-1.json"], "earlier");
        Write(Coins(1));
        Write(Coins(2));
        File.WriteAllText(_folder[SaveFile.Name], damage);

        Assert.Equal(Coins(1), Load());
        Write(Coins(3));

        Assert.Equal(damage, File.ReadAllText(_folder["preferences.damaged-2.json"]));
        Assert.Contains(_reports, report => report.Contains("damaged"));
        Assert.Equal(Coins(3), Load());
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_leaves_the_old_save_whole()
    {
        Write(Coins(1));
        // A folder under the unfinished file's name keeps that file from being created, so both
        // snapshots fail, yet only one report may follow.
        Directory.CreateDirectory(_folder[SaveFile.Name + Disk.UnfinishedMark]);

        Write(Coins(2), Coins(3));

        Assert.Equal(Coins(1), Load());
        Assert.Contains("cannot be saved", Assert.Single(_reports));
    }

    [Fact]
    public void A_process_killed_while_saving_always_leaves_a_whole_save()
    {
        var random = new Random(1);
        for (int run = 0; run < 12; run++)
        {
            using (var saver = ChildProcess.Dotnet("Quibbo.Tests.dll", [_folder.Path]))
            {
                // The saver prints its first line after its first save is closed, so a save exists
                // before the kill.
                saver.FirstLine();
                Thread.Sleep(random.Next(40));
            }
            var save = Load();
            Assert.Empty(_reports);
            Assert.Equal(EndlessSaver.Keys, save.Count);
            // A round stores its own number under every key, so two distinct values would mean a
            // mix of two rounds.
            Assert.Single(save.Values.Distinct());
        }
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_newest_lines()
    {
        var log = new LogFile(_folder.Path);
        for (int line = 1; line <= 300; line++)
            log.Append($"{new string('x', 5000)} {line}");

        // The lines come to about 1.5 million bytes; the lower bound catches a log that drops too
        // much when it is trimmed.
        Assert.InRange(new FileInfo(_folder[LogFile.Name]).Length, LogFile.MaxBytes / 3, LogFile.MaxBytes);
        Assert.EndsWith(" 300", File.ReadLines(_folder[LogFile.Name]).Last());
    }

    static Dictionary<string, object> Coins(int count) => new() { ["coins"] = count };

    IReadOnlyDictionary<string, object> Load() => new SaveFile(_folder.Path, _reports.Add).Load();

    void Write(params Dictionary<string, object>[] snapshots)
    {
        using var save = new SaveFile(_folder.Path, _reports.Add);
        Array.ForEach(snapshots, save.Write);
    }
}
