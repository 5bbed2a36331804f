using Quibbo.Desktop;

namespace Quibbo.Tests;

public sealed class ProgramTests : IDisposable
{
    readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("--help", 0, "Usage: Quibbo")]
    [InlineData("--fast", 1, "Usage: Quibbo")]
    [InlineData("--scene", 1, "--scene needs a value")]
    [InlineData("--scene Nowhere", 1, "Sandbox")]
    public void Help_and_mistakes_on_the_command_line_need_no_window(string arguments, int exitCode, string text)
    {
        using var program = RunningGame.Launch(null, ["--data-dir", _data.Path, .. arguments.Split(' ')]);

        Assert.Equal(exitCode, program.Finish());
        Assert.Contains(exitCode == 0 ? program.Output : program.Errors, line => line.Contains(text));
    }

    [WindowFact]
    public void Without_a_display_or_OpenGL_it_says_so_in_one_line()
    {
        using var withoutGl = new VirtualDisplay("-extension", "GLX");

        Assert.Contains("no display", Refusal(null));
        Assert.Contains("OpenGL", Refusal(withoutGl.Name));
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

        Assert.Contains("already running", Refusal(null));
        Assert.Equal(0, game.Process.Terminate());
        Assert.Contains("damaged", Assert.Single(game.Process.Errors));
        Assert.Contains("damaged", File.ReadAllText(_data[LogFile.Name]));
    }

    [WindowFact]
    public void It_plays_though_its_data_folder_cannot_be_written()
    {
        File.WriteAllText(_data["file"], "");
        using var game = new RunningGame(_data["file/folder"]);

        Assert.Equal(0, game.Process.Terminate());
        Assert.Contains("cannot be saved", Assert.Single(game.Process.Errors));
    }

    string Refusal(string? display)
    {
        using var program = RunningGame.Launch(display, "--data-dir", _data.Path);
        Assert.Equal(1, program.Finish());
        return Assert.Single(program.Errors);
    }
}
