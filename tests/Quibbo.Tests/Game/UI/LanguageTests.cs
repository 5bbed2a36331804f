/*
 * Checks how the language setting maps to a code and a flag, and how a change reaches labels and
 * listeners. The manager is shared, so the tests reach it through its static script property.
 */
using Codes = Quibbo.Game.LanguageManager.Codes;

namespace Quibbo.Tests;

public sealed class LanguageTests : GameTest
{
    static LanguageManager Manager => LanguageManager.script;

    /// <summary>
    /// Chinese is accepted with or without a region, and a language that is not on offer, such as
    /// "fr", reads as English.
    /// </summary>
    [Theory]
    [InlineData("zh", Codes.zh_CN)]
    [InlineData("zh-CN", Codes.zh_CN)]
    [InlineData("en", Codes.en)]
    [InlineData("fr", Codes.en)]
    public void Any_language_reads_as_one_of_the_two_with_its_flag(string language, Codes code)
    {
        Terms.Language = language;
        Assert.Equal(code, Manager.GetLanguageCode());
        Assert.Same(code == Codes.en ? Icons.LanguageEn : Icons.LanguageZh, Manager.GetFlagSprite());
    }

    [Fact]
    public void A_choice_is_announced_once_and_then_retranslates_the_labels_that_are_left()
    {
        List<string> heard = [];
        Manager.LanguageChanged += () => heard.Add("changed");
        var (kept, gone) = (Version(), Version());
        Tick();
        Assert.Equal($"Version {App.Version}", kept._text.Text);
        Manager.RegisterCustomLocalization(new Listener(heard));

        // Destroyed before the change: this label must keep its English text, while the remaining
        // one is translated. The event comes before the custom listeners.
        gone.Owner.Destroy();
        Tick();
        Manager.SetLanguageCode(LanguageManager.Languages.Simplified_Chinese);
        Assert.Equal((Terms.Chinese, Codes.zh_CN), (Terms.Language, Manager.GetLanguageCode()));
        Assert.Equal(["changed", "translated"], heard);
        Assert.Equal($"版本 {App.Version}", kept._text.Text);
        Assert.Equal("Version " + App.Version, gone._text.Text);
    }

    static VersionNumber Version()
    {
        var label = new Label();
        return Spawn(new VersionNumber { _text = label }, label);
    }

    sealed class Listener(List<string> heard) : ICustomLocalization
    {
        public void Translate() => heard.Add("translated");
    }
}
