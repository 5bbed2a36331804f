namespace Quibbo.Tests;

public sealed class TextTests : CanvasTest
{
    [Theory]
    [InlineData("one two three", 4, "one two|three")]
    [InlineData("one\n\ntwo", 99, "one||two")]
    [InlineData("unbreakable a", 1, "unbreakable|a")]
    [InlineData("knock-out", 3, "knock-|out")]
    [InlineData("一二三四五", 2, "一二|三四|五")]
    [InlineData("一二，三", 2, "一|二，|三")]
    [InlineData("一（二）", 2, "一|（二）")]
    [InlineData("得到2500金", 2.5f, "得到|2500|金")]
    [InlineData("一二！三", 2.6f, "一二！|三")]
    public void Lines_break_where_the_language_allows(string text, float widthInFontSizes, string expected)
    {
        List<TextLine> lines = [];
        LineBreaker.Break(text, widthInFontSizes, lines);
        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
    }

    [Theory]
    [InlineData("一二三四五", 4, "一二三|四五")]
    [InlineData("一二三四五六七八九", 4, "一二三|四五六|七八九")]
    [InlineData("one two three four five", 99, "one two three four five")]
    [InlineData("one\n\ntwo", 99, "one||two")]
    [InlineData("unbreakable a b", 1, "unbreakable|a|b")]
    [InlineData("This rock is too small for us both.", 12, "This rock is too|small for us both.")]
    public void Even_lines_are_as_many_as_greedy_ones_but_as_equal_as_they_can_be(
        string text,
        float widthInFontSizes,
        string expected
    )
    {
        List<TextLine> lines = [];
        LineBreaker.BreakEvenly(text, widthInFontSizes, lines);
        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void Centred_text_wraps_evenly_and_text_set_to_a_side_greedily()
    {
        const string Line = "This rock is too small for us both.";
        var centred = Show(Kit.Text(size: 40).Saying(Line).Sized(420, 200).Wrapped());
        var left = Show(Kit.Text(size: 40).Saying(Line).Sized(420, 200).Wrapped().Aligned(Anchor.Left));

        Assert.Equal(centred.Shown.Size.Y, left.Shown.Size.Y);
        Assert.True(centred.Shown.Size.X < left.Shown.Size.X - 40, $"{centred.Shown.Size} against {left.Shown.Size}");
    }

    [Fact]
    public void Chinese_punctuation_that_ends_a_line_takes_only_its_ink_and_fits_where_it_was_measured()
    {
        var block = new TextBlock().Set(
            new("被击倒了！", 40, 40, new(float.PositiveInfinity, 99), true, Anchor.Center)
        );
        var measured = block.Size;
        block.Set(new("被击倒了！", 40, 40, measured, true, Anchor.Center));

        Assert.Equal(measured, block.Size);
        Assert.InRange(measured.X / 40, 4 * 0.92f + 0.1f, 4.5f * 0.92f);
    }

    [Theory]
    [InlineData("Fits as it is", 0, null)]
    [InlineData("Fits once it has shrunk", 0, null)]
    [InlineData("Does not fit however small the letters are allowed to become", 0, "leaves its box")]
    [InlineData("Half off the edge", 960, "leaves the screen")]
    [InlineData("Level [VALUE]", 0, "not been filled in")]
    [InlineData("Snow ☃", 0, "needs the glyph '☃'")]
    public void The_audit_reports_only_text_that_shows_badly(string text, float x, string? fault)
    {
        Show(Kit.Text(size: 40).Saying(text).Wide(300).At(x, 0));

        if (fault is null)
            Assert.Empty(TextAudit.OfScene());
        else
            Assert.Contains(fault, Assert.Single(TextAudit.OfScene()));
    }

    [Theory]
    [InlineData(0, false, null)]
    [InlineData(100, false, "is cut by its mask")]
    [InlineData(400, false, null)]
    [InlineData(100, true, null)]
    public void A_window_may_hide_text_that_waits_outside_but_not_cut_it(float y, bool scrolls, string? fault)
    {
        var content = Kit.Group("Content").With(Kit.Text(size: 40).Saying("Half in sight").Wide(300).At(0, y));
        var window = Show(Kit.Group("Window").Sized(300, 200).With(new Mask(), content));
        // The rows of a list that the player scrolls are cut at its edges.
        if (scrolls)
            window.With(new ScrollView { Content = content });
        Tick();

        if (fault is null)
            Assert.Empty(TextAudit.OfScene());
        else
            Assert.Contains(fault, Assert.Single(TextAudit.OfScene()));
    }

    [Fact]
    public void A_change_of_language_reaches_shown_and_hidden_labels_and_the_next_run()
    {
        var (shown, hidden) = (Show(Kit.Text("Kit/Play")), Show(Kit.Text("Kit/Play")));
        hidden.Owner.Active = false;

        Terms.Language = Terms.Chinese;
        hidden.Owner.Active = true;
        Assert.Equal(("开始", "开始"), (shown.Text, hidden.Text));

        Restart();
        Assert.Equal("开始", Terms.Translate("Kit/Play"));
    }

    [Fact]
    public void An_unknown_language_reads_as_English_and_an_unknown_term_as_nothing()
    {
        Terms.Language = "fr";

        Assert.Equal("PLAY", Terms.Translate("Kit/Play"));
        Assert.Equal("", Terms.Translate("No/Such"));
        Assert.Contains("en: \"No/Such\" is missing", TextAudit.OfTerms());
    }

    [Fact]
    public void A_table_skips_and_reports_bad_lines()
    {
        var table = new TermTable("# note\r\nA = 1 = 2\\nx\r\nA = 1 = 2\\nx\nB = one\nB = other\nno sign\n");

        Assert.Equal(new Dictionary<string, string> { ["A"] = "1 = 2\nx", ["B"] = "one" }, table.Texts);
        Assert.Equal(2, table.Faults.Count);
    }
}
