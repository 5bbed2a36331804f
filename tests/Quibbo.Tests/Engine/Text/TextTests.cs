/*
 * Covers line breaking, measuring, the audit that finds badly shown text, and translation. The
 * first tests call `LineBreaker` and `TextBlock` directly; the audit tests put text on the canvas
 * from `CanvasTest` and read `TextAudit.OfScene`, where an empty result means that the text shows
 * well. The last tests use `Terms` and `TermTable`, with `Restart` to check that the language is
 * remembered.
 */
namespace Quibbo.Tests;

public sealed class TextTests : CanvasTest
{
    /// <summary>
    /// A space at a break belongs to neither line, and a word wider than the limit stays whole. A
    /// comma may not begin a line, so 二 moves down with it, and an opening bracket may not end one.
    /// Digits stay together. In the last row the mark fits within 2.6 because only its ink counts
    /// at the end of a line.
    /// </summary>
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
    [InlineData("Small, round and afraid of nothing but water.")]
    [InlineData("击倒动物、打碎箱子、完成每日任务，都能赚到金币。")]
    public void Centred_lines_come_out_even_and_text_set_to_one_side_fills_each_line(string text)
    {
        // The text is first measured on one unlimited line; the widths below are fractions of
        // that.
        var whole = new TextBlock().Set(new(text, 40, 40, new(float.PositiveInfinity), false, Anchor.Center)).Size;
        TextBlock Set(Anchor alignment) =>
            new TextBlock().Set(new(text, 40, 40, new(whole.X * 0.8f, float.PositiveInfinity), true, alignment));
        var (centred, left) = (Set(Anchor.Center), Set(Anchor.Left));

        // At 80% of the full width both need two lines, hence the equal heights. Centred text
        // splits them nearly in half, so its widest line lies between 50% and 60%, while text set
        // to the left fills its first line as far as it can.
        Assert.Equal(left.Size.Y, centred.Size.Y);
        Assert.InRange(centred.Size.X, whole.X / 2, whole.X * 0.6f);
        Assert.InRange(left.Size.X, whole.X * 0.7f, whole.X * 0.8f);
    }

    [Fact]
    public void Chinese_punctuation_that_ends_a_line_takes_only_its_ink_and_fits_where_it_was_measured()
    {
        var block = new TextBlock().Set(
            new("被击倒了！", 40, 40, new(float.PositiveInfinity, 99), true, Anchor.Center)
        );
        var measured = block.Size;
        // The measured size is fed back as the limit; any difference between measuring and
        // breaking would push the last character onto a second line.
        block.Set(new("被击倒了！", 40, 40, measured, true, Anchor.Center));

        Assert.Equal(measured, block.Size);
        // Four characters of 0.92 font sizes, plus a mark that adds at least 0.1 but less than
        // half a character. A full fifth character would give 4.6.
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
        // Positions count from the middle of a screen 1920 wide, so x = 960 centres the text on
        // the right edge.
        Show(Kit.Text(size: 40).Saying(text).Wide(300).At(x, 0));

        if (fault is null)
            Assert.Empty(TextAudit.OfScene());
        else
            Assert.Contains(fault, Assert.Single(TextAudit.OfScene()));
    }

    /// <summary>
    /// The window is 200 high, so its edge lies 100 from the middle: text at 100 is cut in half,
    /// and text at 400 is wholly outside and merely waits. The last row repeats the cut inside a
    /// scroll view, where it is accepted.
    /// </summary>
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

    [Theory]
    [InlineData(false, 0.5f, null)]
    [InlineData(false, 1.5f, "is cut by its mask")]
    [InlineData(true, 0.5f, "is cut by its mask")]
    public void A_window_cuts_its_text_while_it_unfolds_but_not_once_open(bool pulses, float seconds, string? fault)
    {
        // The window stretches with its box, which grows from 0 to 120 wide in one second. Halfway
        // there the cut is excused as passing; at 1.5 seconds the box rests and is still too
        // narrow. A looping tween never comes to rest, so it excuses nothing.
        var box = Kit.Group("Box").Sized(0, 200);
        var window = Kit.Group("Window").Stretched().With(new Mask(), Kit.Text(size: 40).Saying("Too wide to fit"));
        Show(box.With(window));
        var unfolding = box.TweenSize(new(120, 200), 1);
        if (pulses)
            unfolding.Looping();
        Tick((int)(seconds * Clock.TicksPerSecond));

        if (fault is null)
            Assert.Empty(TextAudit.OfScene());
        else
            Assert.Contains(fault, Assert.Single(TextAudit.OfScene()));
    }

    [Fact]
    public void A_change_of_language_reaches_shown_and_hidden_labels_and_the_next_run()
    {
        var (shown, hidden) = (Show(Kit.Text("Kit/Play")), Show(Kit.Text("Kit/Play")));
        // The label is inactive while the language changes, so it has to catch up when it is
        // activated again.
        hidden.Owner.Active = false;

        Terms.Language = Terms.Chinese;
        hidden.Owner.Active = true;
        Assert.Equal(("开始", "开始"), (shown.Text, hidden.Text));

        Restart();
        Assert.Equal("开始", Terms.Translate("Kit/Play"));
    }

    [Theory]
    [InlineData("zh-CN", Terms.Chinese)]
    [InlineData("zh-Hans-SG", Terms.Chinese)]
    [InlineData("fr-FR", Terms.English)]
    [InlineData("", Terms.English)]
    public void A_first_run_reads_in_the_systems_language_until_the_player_picks_one(string system, string first)
    {
        Host.Device = Host.Device with { Language = system };
        // The device is replaced before the restart because the system's language is consulted at
        // the start of a run.
        Restart();
        Assert.Equal(first, Terms.Language);

        // Picking the language that the system would not have chosen shows that the stored choice
        // outranks the system's.
        var picked = first == Terms.English ? Terms.Chinese : Terms.English;
        Terms.Language = picked;
        Restart();
        Assert.Equal(picked, Terms.Language);
    }

    [Fact]
    public void An_unknown_language_reads_as_English_and_an_unknown_term_as_nothing()
    {
        Terms.Language = "fr";

        Assert.Equal("PLAY", Terms.Translate("Kit/Play"));
        Assert.Equal("", Terms.Translate("No/Such"));
        // A missing term shows as nothing on screen, so the audit is where it comes to light.
        Assert.Contains("en: \"No/Such\" is missing", TextAudit.OfTerms());
    }

    [Fact]
    public void A_table_skips_and_reports_bad_lines()
    {
        // The first equals sign separates key from text, later ones belong to the text, and a
        // written backslash-n becomes a line break. Both kinds of line ending are accepted. The
        // faults are the second, differing `B`, which does not replace the first, and the line
        // without a sign; repeating `A` with the same text is none.
        var table = new TermTable("# note\r\nA = 1 = 2\\nx\r\nA = 1 = 2\\nx\nB = one\nB = other\nno sign\n");

        Assert.Equal(new Dictionary<string, string> { ["A"] = "1 = 2\nx", ["B"] = "one" }, table.Texts);
        Assert.Equal(2, table.Faults.Count);
    }
}
