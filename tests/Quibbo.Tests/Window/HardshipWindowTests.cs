/*
 * Runs the real program under bad conditions, such as kills, a lost display, full disks, blocked
 * files and a foreign locale, and checks that it ends properly and keeps its save. Tests about
 * purchases go through a KillTrial, which collects troubles over several runs on one data folder.
 * The others prepare a folder first, start a RunningGame on it, and then read its exit code,
 * errors, log and save. Whatever stands in the way must be in place before the program starts.
 */
using Quibbo.Desktop;

namespace Quibbo.Tests;

public sealed class HardshipWindowTests : GameTest
{
    /// <summary>How much a kill may lose is a matter of time, and so is left to Playtest's <c>kill</c>.</summary>
    [WindowFact]
    public void Killed_in_the_middle_of_shopping_it_starts_again_with_whole_purchases()
    {
        using var trial = new KillTrial(seed: 1);
        trial.KillWhileBuying();
        trial.KillWhileStarting();
        trial.KillWhileBuying();
        trial.StartAndQuit();

        // Asked once at the end, as the list gathers the troubles of all four steps.
        Assert.Empty(trial.Troubles);
    }

    [WindowFact]
    public void A_closed_terminal_or_a_lost_display_still_saves_the_last_purchase()
    {
        using var trial = new KillTrial(seed: 2);
        // A hangup is what a closing terminal sends; the program must treat it as a request to
        // quit, with exit code 0.
        trial.BuyThenEnd(game => Assert.Equal(0, game.Process.Terminate("HUP")));
        Assert.Empty(trial.Troubles);

        trial.BuyThenEnd(game =>
        {
            trial.LoseDisplay();
            Assert.Equal(1, game.Process.Finish());
        });
        // The notice is the one entry allowed, so a purchase missing from the save would show as a
        // second.
        Assert.Equal(["The display went away, so Quibbo saves and ends."], trial.Troubles);
    }

    [WindowTheory]
    [InlineData(ChildProcess.NoErrorStream)]
    [InlineData("/dev/full")]
    public void With_nowhere_to_write_errors_a_damaged_save_is_set_aside_as_usual(string errors)
    {
        using var data = new TempFolder();
        File.WriteAllText(data[SaveFile.Name], "{ broken");
        using var game = RunningGame.WithErrorsIn(errors, null, data.Path);

        game.UntilFirstPicture();
        Assert.Equal(0, game.Process.Terminate());

        // The log is the only witness here, as the error stream leads nowhere.
        var problems = File.ReadLines(data[LogFile.Name]).Where(line => line.Contains("Error:"));
        Assert.Contains("was set aside as preferences.damaged-1.json", Assert.Single(problems));
        Assert.True(File.Exists(data["preferences.damaged-1.json"]));
    }

    [SmallDiskFact]
    public void On_a_full_disk_with_stderr_on_it_too_it_quits_cleanly_and_saves_a_purchase_once_there_is_room()
    {
        using var disk = new SmallDisk();
        using var outside = new TempFolder();
        // The log lies outside the small disk, so that the failure to save can still be written
        // down and waited for. The link itself needs room, so it comes before the filling.
        File.CreateSymbolicLink(disk[LogFile.Name], outside[LogFile.Name]);
        using var trial = new KillTrial(seed: 3, disk.Path);
        disk.Fill();
        // Waiting for the logged failure makes sure that the quit comes after a save has already
        // been refused.
        void QuitAfterTheFailure(RunningGame game, bool makeRoom)
        {
            game.Until(() => Log(outside).Contains("cannot be saved"), "the failure to save");
            if (makeRoom)
                disk.Free();
            game.Quit();
        }

        trial.BuyThenEnd(game => QuitAfterTheFailure(game, makeRoom: false), disk["errors.txt"]);
        // The disk stays full through the quit, so the purchase cannot be kept, and that must be
        // the only trouble.
        Assert.Contains("but the save gained 0", Assert.Single(trial.Troubles));
        // Leaves the second round to be judged alone. It begins on the disk still full from the
        // first and gets room just before it quits.
        trial.Troubles.Clear();
        trial.BuyThenEnd(game => QuitAfterTheFailure(game, makeRoom: true), disk["errors.txt"]);

        Assert.Empty(trial.Troubles);
    }

    [WindowTheory]
    [InlineData(SaveFile.Name, "is damaged and was set aside")]
    [InlineData(SettingsFile.Name, "is ignored")]
    [InlineData(SaveFile.PreviousName, "no previous copy of the save is kept")]
    public void A_pipe_or_a_folder_in_the_way_neither_hangs_the_start_nor_stops_the_saving(string name, string said)
    {
        using var data = new TempFolder();
        // A good save is laid down unless the save's own place is the one to be blocked.
        if (name != SaveFile.Name)
            File.WriteAllBytes(data[SaveFile.Name], SaveFormat.Encode(new Dictionary<string, object> { ["kept"] = 1 }));
        // Opening a pipe that nobody writes to blocks a plain reader, which is the hang this test
        // looks for. The previous copy's place gets a folder, which a file cannot simply replace.
        if (name == SaveFile.PreviousName)
            Directory.CreateDirectory(data[name]);
        else
            MakePipe(data[name]);
        using var game = new RunningGame(data.Path);

        Assert.Equal(0, game.Process.Terminate());

        Assert.Contains(said, Assert.Single(game.Process.Errors));
        // The save laid down holds only "kept", so this key shows that the program has written one
        // since.
        Assert.Contains("overlayresolver_sessions", File.ReadAllText(data[SaveFile.Name]));
    }

    [WindowFact]
    public void In_Turkey_with_no_network_and_no_sound_it_gets_from_the_menu_into_play()
    {
        var play = PlaceOfPlay();
        using var data = new TempFolder();
        File.WriteAllText(data[SettingsFile.Name], """{ "online": false }""");
        // Turkish lowers "I" to a dotless "ı", which breaks names and keys that are compared by
        // the player's culture.
        using var game = new RunningGame(null, [("LC_ALL", "tr_TR.UTF-8"), ("SDL_AUDIO_DRIVER", "absent")], data.Path);

        game.ClickUntil(play, () => Log(data).Contains("Showing Tutorial"), "the tutorial");
        game.Quit();

        Assert.Contains("Playing without sound", Log(data));
    }

    [WindowFact]
    public void On_a_full_disk_it_plays_on_says_so_once_and_leaves_the_old_save_whole()
    {
        var play = PlaceOfPlay();
        using var data = new TempFolder();
        byte[] old = [.. SaveFormat.Encode(new Dictionary<string, object> { ["kept"] = 1 })];
        File.WriteAllBytes(data[SaveFile.Name], old);
        // Writes to /dev/full fail for want of space. Only the unfinished save leads there, so the
        // log beside it still works and the old save is at risk only if the program touches it too
        // early.
        File.CreateSymbolicLink(data[SaveFile.Name + Disk.UnfinishedMark], "/dev/full");
        using var game = new RunningGame(data.Path);

        game.ClickUntil(play, () => Log(data).Contains("Showing Tutorial"), "the tutorial");

        Assert.Equal(0, game.Process.Terminate());
        Assert.Contains("cannot be saved", Assert.Single(game.Process.Errors));
        Assert.Equal(old, File.ReadAllBytes(data[SaveFile.Name]));
    }

    /// <summary>
    /// Read afresh at each call, so conditions that are polled see new lines.
    /// </summary>
    static string Log(TempFolder data) => File.ReadAllText(data[LogFile.Name]);

    static void MakePipe(string path)
    {
        using var mkfifo = new ChildProcess("mkfifo", [path]);
        Assert.Equal(0, mkfifo.Finish());
    }

    /// <summary>
    /// Finds the button by running the menu in the test's own process. The place is a fraction of
    /// the screen, so it holds for a window of another size: pixel 480 of 1920 gives 0.25.
    /// </summary>
    static Vector2 PlaceOfPlay()
    {
        LoadScene("Menu");
        TickSeconds(5);
        return Scene.FindNamed("Play")!.Pixel() / Display.Size;
    }
}
