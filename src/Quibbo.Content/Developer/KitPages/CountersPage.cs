/*
 * Lays out the counter views in a grid and binds them to the game's shared counters, stats and
 * boards, so the page's buttons act on those same objects. Fill makes the video and claim objects
 * first, because later steps refer to them, and then passes everything to Shelf. Figure supplies
 * the large label for the views that write text.
 */
using static Quibbo.Content.Exhibits;

namespace Quibbo.Content;

/// <summary>The kit's page of the small views of counts, belts and boards that no screen of the game holds.</summary>
static class CountersPage
{
    [KitPage("Counters")]
    static void Fill(Box page)
    {
        var video = new AddCoins { currency = Counters.Coins };
        // The stat that the button is bound to is also the one that a press resets.
        var claim = new ClaimLevelCoins { stat = Stats.TotalCoins, onClick = Stats.TotalCoins.Reset }.Labelled("Run");
        // The label can be fetched only once Labelled has captioned the button, so this can't go
        // in the initializer above.
        claim._text = claim.Parts().Label;
        page.Shelf(
            320,
            240,
            Exhibit("Coins for a video", video, Buttons.Calling(video.AddCoinsWithAd).Labelled("Watch", Looks.Gold)),
            Exhibit(
                "Gained on this page",
                Figure(text => new CurrencyUIUpdater
                {
                    currency = Counters.Coins,
                    textComponent = text,
                    text = "+[COINS]",
                    countFromZero = true,
                })
            ),
            Exhibit("Coins of the run", claim),
            Exhibit(
                "Combo multiplier",
                Figure(text => new CountedObjectText
                {
                    countedObject = Counters.ScoreMultiplier,
                    text = text,
                    addAmount = RewardAnimationMultiplier.BaseMultiplier,
                    suffix = "X",
                })
            ),
            Exhibit(
                "A heart or none",
                Kit.Icon(Icons.Heart, 120)
                    .With(
                        new ShowIfHaveBooster { _upgrade = Boosters.Hearts },
                        new CountedObjectIconColor { countedObject = Counters.Hearts }
                    ),
                Kit.Icon(Icons.Skull, 120).With(new HideIfHaveBooster { _upgrade = Boosters.Hearts })
            ),
            Exhibit(
                "The belt's knot and colour",
                Kit.Picture(Shapes.Capsule).Sized(240, 44).At(0, 30).As(out var band),
                new XPBeltColor { belt = Counters.Belt, _image = band },
                ExperienceBar.WornBelt<BeltFront>()
            ),
            Exhibit(
                "Rank today",
                Figure(text => new DailyRankText
                {
                    leaderboard = Boards.Daily,
                    text = text,
                    templateText = "DAILY RANK #[VALUE]",
                })
            )
        );
    }

    /// <summary>
    /// The view comes as a function because it needs the label first: As hands out text, then view
    /// is called with it, and the result is put on that same label.
    /// </summary>
    static Label Figure(Func<Label, Behaviour> view) => Kit.Title(size: 72).Wide(270).As(out var text).With(view(text));
}
