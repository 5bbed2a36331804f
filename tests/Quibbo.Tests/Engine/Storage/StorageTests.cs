/*
 * Covers the two kinds of stored data: typed preferences, whose saving is delayed, and files
 * addressed by relative keys. Most tests go through `Preferences` and `DataFiles` and then inspect
 * the test host's `Save` and `Files`, while the last one writes to a real temporary folder.
 * `Restart` shows what outlives a run.
 */
using Quibbo.Desktop;

namespace Quibbo.Tests;

public sealed class StorageTests : GameTest
{
    [Fact]
    public void A_preference_of_another_type_reads_as_the_fallback()
    {
        Preferences.SetInt("coins", 5);

        Assert.Equal(
            (5, -1f, "none"),
            (Preferences.GetInt("coins"), Preferences.GetFloat("coins", -1), Preferences.GetText("coins", "none"))
        );
    }

    [Fact]
    public void Changes_are_saved_within_a_second_even_while_more_keep_coming_and_at_quit()
    {
        // A change arrives in every tick for just under a second. A delay that began anew with
        // each change would not have saved by then.
        for (int tick = 1; tick < Clock.TicksPerSecond; tick++)
        {
            Preferences.SetInt("tick", tick);
            Tick();
        }
        Assert.Contains("tick", Host.Save.Values);

        Preferences.Delete("tick");
        Preferences.SetText("name", "Bo");
        Restart();
        Assert.Equal((false, "Bo"), (Preferences.Has("tick"), Preferences.GetText("name")));
    }

    [Fact]
    public void A_save_asked_for_in_the_middle_of_a_purchase_holds_all_of_it()
    {
        // All three calls run in one posted action, and `Save` comes between the two values. Both
        // keys must be stored, or a crash could leave coins spent without the skin.
        Runtime.Post(() =>
        {
            Preferences.SetInt("coins", 0);
            Preferences.Save();
            Preferences.SetInt("skin", 1);
        });
        Tick();

        Assert.Equal(["coins", "skin"], Host.Save.Values.Keys.Order());
    }

    [Theory]
    [InlineData("../preferences.json")]
    [InlineData("a/../../b")]
    [InlineData("/etc/passwd")]
    [InlineData("C:\\boot.ini")]
    [InlineData("")]
    public void A_path_is_not_a_key(string path)
    {
        // A refused key gives false instead of an exception, and no file appears.
        Assert.False(DataFiles.Write(path, [1]));
        Assert.Empty(Host.Files.List());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_background_write_reports_its_outcome_in_a_later_tick(bool diskIsFull)
    {
        Host.Files.IsFull = diskIsFull;
        bool? written = null;

        DataFiles.WriteInBackground("cache/tune", [1, 2], outcome => written = outcome);

        // The callback must not run inside the call itself, even when the disk is full. Its timing
        // is open after that, so the test ticks until it has come.
        Assert.Null(written);
        Patience.TickUntil(() => written is not null);
        Assert.Equal(!diskIsFull, written);
        Assert.Equal(diskIsFull ? [] : [new DataFile("cache/tune", 2)], DataFiles.List("cache"));
    }

    [Fact]
    public void Files_in_a_real_folder_are_replaced_listed_and_deleted()
    {
        using var folder = new TempFolder();
        var files = new FolderFileStore(folder["files"]);
        Assert.Empty(files.List());

        files.Write("a/b", [1, 2, 3]);
        files.Write("a/b", [4]);
        files.Write("c", []);
        files.Delete("c");
        // Deleting a key that was never written is allowed and does nothing.
        files.Delete("never/there");

        Assert.Equal([4], files.Read("a/b"));
        Assert.Equal([new DataFile("a/b", 1)], files.List());
    }
}
