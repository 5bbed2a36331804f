/*
 * Starts the real program as a child process and judges it by its exit code, the lines it prints
 * and the files it leaves in a temporary data folder. Tests that launch it with a null display run
 * without an X server, while those marked WindowFact start a virtual one. Refusal and
 * RefusalInABox cover a start that must fail: both launch on the shared folder, expect exit code 1
 * and return what was said. Files that the program should find have to be written before it is
 * launched.
 */
using Quibbo.Desktop;

namespace Quibbo.Tests;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case and disposes it afterwards, so no case sees
    /// the settings, save or log of another.
    /// </summary>
    readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// The arguments are split at spaces, so "--scene Nowhere" arrives as two words and no single
    /// value here can hold a space. That case expects the name of another scene, Sandbox, among the
    /// errors.
    /// </summary>
    [Theory]
    [InlineData("--help", 0, "Usage: Quibbo")]
    [InlineData("--fast", 1, "Usage: Quibbo")]
    [InlineData("--scene", 1, "--scene needs a value")]
    [InlineData("--scene Nowhere", 1, "Sandbox")]
    public void Help_and_mistakes_on_the_command_line_need_no_window(string arguments, int exitCode, string text)
    {
        using var program = RunningGame.Launch(null, ["--data-dir", _data.Path, .. arguments.Split(' ')]);

        Assert.Equal(exitCode, program.Finish());
        // Help is looked for on standard output, and a mistake on standard error.
        Assert.Contains(exitCode == 0 ? program.Output : program.Errors, line => line.Contains(text));
    }

    [Theory]
    [InlineData("""{ "online": 5 }""", "online")]
    [InlineData("""{ "privacyUrl": { "page": "https://example.com" } }""", "privacyUrl")]
    [InlineData("""{ "apiServer": "file:///etc/passwd" }""", "apiServer")]
    public void A_setting_that_cannot_be_used_is_named_once_and_left_out(string settings, string name)
    {
        File.WriteAllText(_data[SettingsFile.Name], settings);

        // Two lines are expected because the bad setting does not end the start: the program goes
        // on without it until the null display stops it.
        var said = Refusal(null, expectedLines: 2);

        Assert.Contains($"The setting {name} ", said[0]);
        Assert.Contains("no display", said[1]);
        // With a predicate, Assert.Single demands exactly one matching line, so a complaint logged
        // twice fails as well as one not logged.
        Assert.Single(File.ReadLines(_data[LogFile.Name]), line => line.Contains(said[0]));
    }

    [Theory]
    [InlineData("cipherKey", "LVx5tK9VXJCyGANq0CHn9SAj0SDuyWm")]
    [InlineData("cipherKey", "LVx5tK9VXJCyGANq0CHn9SAj0SDuyWmé")]
    [InlineData("cipherIV", "L+wNUIROF+XZCnR5zAFR8w")]
    [InlineData("cipherIV", "L+wNUIROF+XZCnR5zAFR8wAA")]
    [InlineData("cipherIV", "L+wNUIROF+XZCnR5zAFR8w!=")]
    public void A_cipher_setting_that_cannot_be_used_stops_the_start_before_anything_is_saved(string name, string value)
    {
        File.WriteAllText(_data[SettingsFile.Name], $$"""{ "{{name}}": "{{value}}" }""");

        // There is no display here either, yet the one line is about the setting, which shows that
        // it is checked before a display is looked for.
        Assert.StartsWith($"The setting {name} in {_data[SettingsFile.Name]} must be ", Assert.Single(Refusal(null)));
        Assert.False(File.Exists(_data[SaveFile.Name]));
    }

    [WindowFact]
    public void What_stops_the_start_is_said_in_one_line_and_in_a_box_on_the_display()
    {
        // The -extension option of Xvfb switches the named extension off. Without GLX the program
        // gets no OpenGL, but it can still put a box on this display.
        using var withoutGl = new VirtualDisplay("-extension", "GLX");
        using var display = new VirtualDisplay();

        Assert.Contains("no display", Assert.Single(Refusal(null)));
        Assert.Contains("OpenGL", RefusalInABox(withoutGl));
        // The first game must be alive while the second is refused, and gone before the next step,
        // which expects another refusal on the same folder. The bad key is written only after
        // that, as it would keep this game from starting too.
        using (var game = new RunningGame(display, [], _data.Path))
            Assert.Contains("already running", RefusalInABox(display));
        File.WriteAllText(_data[SettingsFile.Name], """{ "cipherKey": "short" }""");
        Assert.Contains("cipherKey", RefusalInABox(display));
    }

    [WindowFact]
    public void Its_first_window_fits_a_screen_smaller_than_its_usual_size()
    {
        using var small = new VirtualDisplay((960, 700));
        using var game = new RunningGame(small, [], _data.Path);

        Assert.Equal((960, 700), (game.Area.Width, game.Area.Height));
    }

    [WindowFact]
    public void It_recovers_from_a_damaged_save_keeps_a_second_copy_out_and_ends_cleanly_on_SIGTERM()
    {
        File.WriteAllText(_data[SaveFile.Name], "{ broken");
        using var game = new RunningGame(_data.Path);

        // The null display makes this a check of order too: the running copy is noticed before the
        // lack of a display.
        Assert.Contains("already running", Assert.Single(Refusal(null)));
        Assert.Equal(0, game.Process.Terminate());
        Assert.Contains("damaged", Assert.Single(game.Process.Errors));
        Assert.Contains("damaged", File.ReadAllText(_data[LogFile.Name]));
    }

    [WindowFact]
    public void It_plays_though_its_data_folder_cannot_be_written()
    {
        // A plain file stands where a parent folder is needed, so "file/folder" cannot be created
        // whatever rights the user running the tests has.
        File.WriteAllText(_data["file"], "");
        using var game = new RunningGame(_data["file/folder"]);

        Assert.Equal(0, game.Process.Terminate());
        Assert.Contains("cannot be saved", Assert.Single(game.Process.Errors));
    }

    /// <summary>
    /// Finish is called first, so that the exit code and the number of lines are checked on a
    /// program that has ended. The lines are copied out before the process is disposed.
    /// </summary>
    string[] Refusal(string? display, int expectedLines = 1)
    {
        using var program = RunningGame.Launch(display, "--data-dir", _data.Path);
        Assert.Equal(1, program.Finish());
        Assert.Equal(expectedLines, program.Errors.Count);
        return [.. program.Errors];
    }

    /// <summary>Waits for the box, closes it as its close button would, and returns the one line on stderr.</summary>
    string RefusalInABox(VirtualDisplay display)
    {
        using var program = RunningGame.Launch(display.Name, "--data-dir", _data.Path);
        nint[] found = [];
        // The search assigns its result inside the condition, so the window that ended the wait is
        // the one closed below.
        Patience.Until(() => (found = display.WindowsTitled("Quibbo cannot start")).Length > 0, "the box");
        display.AskToClose(found[0]);
        Assert.Equal(1, program.Finish());
        return Assert.Single(program.Errors);
    }
}
