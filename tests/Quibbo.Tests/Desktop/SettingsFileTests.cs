/*
 * Writes settings files into two temporary folders and reads them with one call to
 * SettingsFile.Read. The program folder is passed first and the data folder second, and a usable
 * value in the later one replaces the earlier. Values come back as text, and refused ones are told
 * to _reports.
 */
using Quibbo.Desktop;

namespace Quibbo.Tests;

public sealed class SettingsFileTests : IDisposable
{
    readonly TempFolder _program = new(),
        _data = new();
    readonly List<string> _reports = [];

    public void Dispose()
    {
        _program.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void Settings_in_every_form_they_may_take_come_through_and_the_data_folder_wins()
    {
        File.WriteAllText(
            _program[SettingsFile.Name],
            """
            {
              "online": "true",
              "privacyUrl": "mailto:privacy@example.com",
              "apiServer": "https://api.example.com/",
              "timeSites": " http://a.example.com  https://b.example.com ",
              "demoUserId": 90817264,
              "cipherKey": "0123456789abcdefghijklmnopqrstuv",
              "cipherIV": "c2l4dGVlbiBieXRlIGl2IQ==",
              "someday": { "any": "thing" }
            }
            """
        );
        File.WriteAllText(_data[SettingsFile.Name], """{ "online": false, "apiServer": null, "archiveServer": " " }""");

        var settings = SettingsFile.Read([_program.Path, _data.Path], _reports.Add);

        Assert.Empty(_reports);
        Assert.Equal("False", settings["online"]);
        // The null in the data folder counts as a value: it empties the address given by the
        // program folder instead of leaving it.
        Assert.Equal("", settings["apiServer"]);
        Assert.Equal("90817264", settings["demoUserId"]);
        Assert.Equal("mailto:privacy@example.com", settings["privacyUrl"]);
        Assert.Equal(9, settings.Count);
    }

    [Fact]
    public void A_setting_that_cannot_be_used_leaves_the_earlier_one_in_force()
    {
        File.WriteAllText(_program[SettingsFile.Name], """{ "online": true, "communityUrl": "https://example.com" }""");
        // Neither value is usable: "yes" is no boolean, and the address has a scheme that is
        // refused, whereas mailto passes in the test above. Each costs one report.
        File.WriteAllText(_data[SettingsFile.Name], """{ "online": "yes", "communityUrl": "javascript:alert(1)" }""");

        var settings = SettingsFile.Read([_program.Path, _data.Path], _reports.Add);

        Assert.Equal(("True", "https://example.com"), (settings["online"], settings["communityUrl"]));
        Assert.Equal(2, _reports.Count);
    }
}
