/*
 * Plays long or awkward sessions without a window and checks that they leave no troubles, no
 * growing leftovers and no difference between cultures. Most facts build a Playthrough through
 * Tourist, play it to its end and then read its troubles and censuses. PlayOffline instead runs
 * two sittings on one shared host and returns their state hashes together with the stored save, so
 * that whole outcomes can be compared.
 */
using System.Globalization;

namespace Quibbo.Tests;

/// <summary>The short forms of Playtest's <c>damage</c> and <c>play --census</c>, and the same round abroad.</summary>
public sealed class EnduranceJourney
{
    [Fact]
    public void Every_screen_opens_and_a_run_is_played_on_a_damaged_save()
    {
        var trial = new DamageTrial(minutes: 1);

        // Trials 0 to 19 each return what went wrong, and one entry is enough to fail.
        Assert.All(Enumerable.Range(0, 20), number => Assert.Empty(trial.Try(number)));
    }

    [Fact]
    public void Nothing_piles_up_over_many_scenes()
    {
        var game = Tourist("--minutes 21 --census 4");
        game.Play();

        Assert.Empty(game.Troubles);
        Assert.DoesNotContain(Census.Growing(game.Censuses), line => line.StartsWith("subscription"));

        // The counts sway with the scene that came before, but eighty scenes of a leak would multiply them.
        Func<Census, int>[] counts =
        [
            it => it.Objects,
            it => it.Remains,
            it => it.Tweens,
            it => it.Routines,
            it => it.DelayedCalls,
        ];
        // The last census is held against the larger of the first two: if those counted 200 and
        // 260 objects, up to 780 pass. The lower bound of 1 also rejects a count that found
        // nothing.
        Assert.All(counts, count => Assert.InRange(count(game.Censuses[^1]), 1, 3 * game.Censuses[..2].Max(count)));
    }

    [Fact]
    public void The_census_finds_a_subscription_that_outlives_its_scene()
    {
        var game = Tourist("--minutes 3 --census 0.5");
        // Leaks on purpose: the static event keeps the rules of each scene alive, since nothing
        // here unsubscribes them. The last census must therefore hold at least as many rules as
        // there were censuses.
        game.Ticked += _ =>
        {
            if (Clock.TimeInScene == 0 && GameRules.script is { } rules)
                Terms.Changed += rules.StopAllRoutines;
        };
        game.Play();

        Assert.Contains(Census.Growing(game.Censuses), line => line.StartsWith("subscription to Terms."));
        Assert.InRange(game.Censuses[^1].Held[nameof(RulesIsland)], game.Censuses.Count, int.MaxValue);
    }

    [Theory]
    [InlineData("de-DE")] // a decimal comma
    [InlineData("tr-TR")] // the dotless i
    [InlineData("fa-IR")] // another calendar, and its own minus and separators
    public void Abroad_and_offline_the_game_plays_and_saves_the_same(string culture) =>
        Assert.Equal(PlayOffline(CultureInfo.InvariantCulture), PlayOffline(new(culture)));

    [Fact]
    public void The_fonts_can_show_a_number_in_every_culture()
    {
        // A negative number with thousands and a fraction brings out the minus, both separators
        // and the digits of a culture. A sign missing from the fonts is reported by its code, for
        // example U+2212.
        var signs = CultureInfo
            .GetCultures(CultureTypes.SpecificCultures)
            .SelectMany(culture => string.Create(culture, $"{-1234567.5:N1}"))
            .Distinct();

        Assert.Equal("", string.Join(' ', signs.Where(sign => !Fonts.Has(sign)).Select(sign => $"U+{(int)sign:X4}")));
    }

    static Playthrough Tourist(string options, HeadlessHost? host = null) =>
        new(PlayOptions.Parse($"--bot tourist {options}".Split(' ')), host);

    /// <summary>Two sittings, so that the second reads what the first stored.</summary>
    static List<string> PlayOffline(CultureInfo culture)
    {
        var home = CultureInfo.CurrentCulture;
        // The culture belongs to the running thread, so the finally block must put it back even
        // when a sitting fails.
        CultureInfo.CurrentCulture = culture;
        try
        {
            var host = new HeadlessHost { Reachability = Reachability.None };
            List<string> outcome = [Sitting(host), Sitting(host)];
            // Entries are written invariantly and sorted by ordinal, so a difference between two
            // outcomes comes from the game and not from this listing.
            return
            [
                .. outcome,
                .. host
                    .Save.Values.Select(entry => FormattableString.Invariant($"{entry.Key}={entry.Value}"))
                    .Order(StringComparer.Ordinal),
            ];
        }
        finally
        {
            CultureInfo.CurrentCulture = home;
        }

        static string Sitting(HeadlessHost host)
        {
            var game = Tourist("--minutes 1", host);
            var report = game.Play();
            Assert.Empty(game.Troubles);
            // The clock moves on a day after each sitting, so the second one starts a day later on
            // the same save.
            host.Now += TimeSpan.FromDays(1);
            return report.StateHash;
        }
    }
}
