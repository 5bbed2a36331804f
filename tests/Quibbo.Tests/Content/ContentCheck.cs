/*
 * Puts content through Check, which starts a headless game for one item, uses the item, stops the
 * game and keeps the errors that the host collected. Each test calls Check for its items and then
 * AssertNoFaults, so one broken item does not hide the rest. Text problems take the same path,
 * because they are logged as errors instead of being asserted.
 */
using System.Reflection;

namespace Quibbo.Tests;

/// <summary>Loads, ticks and destroys all content, and reports every fault at once.</summary>
public sealed class ContentCheck
{
    /// <summary>Long enough after its picture for a screen's next steps and an enemy's first attack.</summary>
    const float Seconds = 3;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty for each language
    /// and size.
    /// </summary>
    readonly List<string> _faults = [];

    /// <summary>Each exhibit is looked at when the gallery takes its picture, and again once it has run on.</summary>
    [Theory]
    [InlineData(Terms.English, 1280, 720)]
    [InlineData(Terms.English, 1440, 1080)]
    [InlineData(Terms.English, 2520, 1080)]
    [InlineData(Terms.Chinese, 1280, 720)]
    [InlineData(Terms.Chinese, 1440, 1080)]
    [InlineData(Terms.Chinese, 2520, 1080)]
    public void Every_scene_and_template_runs_cleanly_and_its_text_fits(string language, int width, int height)
    {
        foreach (var exhibit in Exhibit.All().Where(exhibit => !exhibit.IsArt && exhibit.HasLooks()))
            Check(
                exhibit.Name,
                () =>
                {
                    // Size and language are set inside the action, so they apply to the game that
                    // Check has just started.
                    Display.Size = new Vector2(width, height);
                    Terms.Language = language;
                    exhibit.Show(null);
                    AuditText();
                    // A moment is audited once and not run on.
                    if (exhibit.IsMoment)
                        return;
                    Stage.Run(Seconds);
                    AuditText();
                }
            );

        AssertNoFaults();
    }

    static void AuditText()
    {
        TextAudit.OfScene().ForEach(Logger.Error);
        foreach (var term in Terms.Missing)
            Logger.Error($"The term \"{term}\" is missing.");
    }

    [Fact]
    public void Every_asset_and_resource_can_be_the_first_to_be_built()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Open generic types are left out, since a static property cannot be read by reflection
        // until the type arguments are known.
        var assets = typeof(GameContent)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetProperties(Statics))
            .Where(property => property.PropertyType.IsAssignableTo(typeof(DataAsset)));
        // Each getter is the first thing asked of its own newly started game, so an asset that
        // relies on another having been built before it is found out.
        foreach (var asset in assets)
            Check($"{asset.DeclaringType!.Name}.{asset.Name}", () => asset.GetValue(null));

        // The paths are copied first, because Check starts and stops the game while the loop is
        // running.
        foreach (var path in Resources.Paths.ToList())
            Check(path, () => Assert.NotNull(Resources.Load<object>(path)));

        AssertNoFaults();
    }

    [Fact]
    public void Every_picture_draws_and_every_term_is_in_both_languages_and_in_the_fonts()
    {
        Check("Terms", () => TextAudit.OfTerms().ForEach(Logger.Error));
        foreach (var path in Bundle.Paths.Where(path => path.EndsWith(".svg", StringComparison.Ordinal)))
            Check(path, () => Sprite.FromSvg(path, Bundle.ReadText(path)).Rasterise(16, 16).Dispose());
        Check(
            "Fighters in each belt",
            () =>
            {
                // All pairs of skin and belt share one Check, so at most three different errors
                // are reported for the lot, and an exception ends the remaining pairs.
                foreach (var skin in Skins.All.GetAllSkins())
                foreach (var belt in Counters.Belt.beltStep)
                    Skins.Portrait(skin, belt).Rasterise(16, 16).Dispose();
            }
        );

        AssertNoFaults();
    }

    void Check(string name, Action use)
    {
        var host = new HeadlessHost();
        GameContent.Start(host);
        Runtime.Guard(use, name);
        Runtime.Stop();
        // Read after the stop, so errors logged while the game shuts down count too. An error
        // repeated on each tick is listed once, and three errors of four lines each are the most
        // that one item can add.
        _faults.AddRange(
            host.Errors.Distinct().Take(3).Select(error => $"{name}: {string.Join('\n', error.Split('\n').Take(4))}")
        );
    }

    void AssertNoFaults() => Assert.True(_faults is [], string.Join('\n', _faults));
}
