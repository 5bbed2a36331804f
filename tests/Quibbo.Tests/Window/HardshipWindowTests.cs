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

        Assert.Empty(trial.Troubles);
    }

    [WindowFact]
    public void In_Turkey_with_no_network_and_no_sound_it_gets_from_the_menu_into_play()
    {
        var play = PlaceOfPlay();
        using var data = new TempFolder();
        File.WriteAllText(data[SettingsFile.Name], """{ "online": false }""");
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
        File.CreateSymbolicLink(data[SaveFile.Name + Disk.UnfinishedMark], "/dev/full");
        using var game = new RunningGame(data.Path);

        game.ClickUntil(play, () => Log(data).Contains("Showing Tutorial"), "the tutorial");

        Assert.Equal(0, game.Process.Terminate());
        Assert.Contains("cannot be saved", Assert.Single(game.Process.Errors));
        Assert.Equal(old, File.ReadAllBytes(data[SaveFile.Name]));
    }

    static string Log(TempFolder data) => File.ReadAllText(data[LogFile.Name]);

    static Vector2 PlaceOfPlay()
    {
        LoadScene("Menu");
        TickSeconds(5);
        return Scene.FindNamed("Play")!.Pixel() / Display.Size;
    }
}
