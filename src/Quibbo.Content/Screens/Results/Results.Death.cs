/*
 * Builds the screen that follows a knockout: the score counts up, a plate compares it with the
 * bots' scores, the route shows how far the player came, and the card shrinks away. Each of these
 * is a step of one sequence, which a short opening clip starts and whose last step closes the
 * overlay. Counter is shared with the coins screen and the carousel.
 */
namespace Quibbo.Content;

public static partial class Results
{
    const int Islands = Worlds.FightsPerWorld;
    /// <summary>
    /// The dots, the bar and the start of the tombstone are all measured from this, with the middle
    /// of the route at 0.
    /// </summary>
    const float RouteLength = 700;

    /// <summary>The scores of the playtest bots; <c>Playtest scores</c> writes the file.</summary>
    public static AvarageScoreCalculator BotScores =>
        Catalog.Asset<AvarageScoreCalculator>(
            nameof(BotScores),
            scores => (scores.fbData, scores._stretch) = (Bundle.ReadText("Data/bot-scores.csv"), 1)
        );

    /// <summary>Plays its steps and leaves. A click rushes through them.</summary>
    public static OverlayDeathScreen DeathScreen =>
        Overlays.Screen<OverlayDeathScreen>(
            "OverlayDeathScreen",
            (overlay, stage) =>
            {
                var card = Card("Results/KnockedOut", out _);
                // The order here is the order of play. Leaving must stay last, because the end of
                // its clip closes the overlay.
                SequenceItem[] steps =
                [
                    Counter(Stats.Score, 200).At(0, 150),
                    BetterThan().At(0, -10),
                    Route().At(0, -215),
                    Leaving(overlay, card),
                ];
                // The sequence is assigned before the opening clip can end and call BeginSequence,
                // 0.25 s after the screen is switched on.
                overlay.With(
                    overlay.sequence = new() { _sequence = [.. steps] },
                    new FastForwardOnClick(),
                    Playing(Clip.Once("Begin", 0.25f).AtEnd(overlay.BeginSequence))
                );
                // The steps are children of the card, so they shrink with it when Leaving scales
                // it down.
                stage.With(
                    card.With(Kit.Heading("GameOver/Score").Anchored(Anchor.Top, 0, -76), Ghost().At(-320, 170))
                        .With(steps.AsEnumerable())
                        .With(Kit.Note("Results/Hurry", 36).Anchored(Anchor.Bottom, 0, 32))
                );
            },
            dim: 0
        );

    /// <summary>A step that counts a stat up, and stays.</summary>
    public static SequenceItemStats Counter(Stat stat, float size)
    {
        // The label is 2.3 times as wide as the type size, 460 units for a size of 200, so a
        // larger size also needs more room beside it.
        var step = new SequenceItemStats
        {
            stat = stat,
            keepActive = true,
            _amountPrefix = "",
            _counterText = Kit.Title(size: size).Saying("0").Tinted(Palette.Gold).Wide(size * 2.3f),
            _countSound = Sfx.Counting(),
        };
        return step.On(stat.Name).With(step._counterText, step._countSound);
    }

    static Image Ghost()
    {
        var ghost = Kit.Icon(Art.Named("Effects/ghost"), 170);
        return ghost.With(
            Playing(
                Clip.Loop("Hover", 1.8f)
                    .Move(ghost.Owner, (0, 0, -12), (0.9f, 0, 12), (1.8f, 0, -12))
                    .Turn(ghost.Owner, (0, -5), (0.9f, 7), (1.8f, -5))
            )
        );
    }

    static SequenceItemAnimation BetterThan()
    {
        var text = Kit.Title(size: 44).Stretched(30, 8, 30, 18);
        // The comparison sits on the inactive plate, so it wakes only when the stamp clip shows
        // the plate.
        var plate = Kit.Card(Palette.Teal, 800, 104)
            .With(
                text,
                new YouWereBetterThan
                {
                    scoreStat = Stats.Score,
                    calculator = BotScores,
                    text = text,
                }
            )
            .Inactive();
        var step = new SequenceItemAnimation { keepActive = true }
            .On("BetterThan")
            .With(plate);
        // The clip plays its sound on the step and calls back to it, so the step is made first.
        // AllowNext at the end lets the sequence move on to the route.
        return step.With(
            step._animation = new(
                Clip.Once("Stamp", 0.35f)
                    .Show(plate.Owner)
                    .Pop(plate, 0)
                    .Sounding(0, Sounds.Stamp, step)
                    .AtEnd(step.AllowNext)
            )
        );
    }

    /// <summary>The islands on the way to the boss.</summary>
    static SequenceItemWorldProgress Route()
    {
        var step = new SequenceItemWorldProgress
        {
            keepActive = true,
            _progressData = Island.Progress,
            _dotsArr = [.. Enumerable.Range(1, Islands).Select(Stop)],
            _tombStone = Kit.Picture(Art.Named("Icons/tombstone"))
                .Pinned(Anchor.Center, Anchor.Bottom, -RouteLength / 2)
                .Scaled(0),
            _countSound = Sfx.Counting(),
            _tombStoneSound = Sfx.Source(Sounds.Thud),
        };
        // The bar is 14 longer than the route, which carries it 7 past either end. It starts
        // empty, and the dots and the tombstone follow it so that they lie on top.
        return step.On("Route")
            .With(
                Kit.Well(800, 190).At(0, 30),
                Kit.Bar(Palette.Gold, out step._progressFillLine, RouteLength + 14, 28, fill: 0)
            )
            .With(step._dotsArr.AsEnumerable())
            .With(step._tombStone, step._countSound, step._tombStoneSound);

        // Stops are numbered from 1, so none stands at the left end, where the tombstone starts.
        // With four islands they would be at -175, 0, 175 and 350, the last being the larger one
        // with the skull. Without the cast to float the division would give 0 for all but the
        // last.
        static ProgressStepGfx Stop(int number) =>
            (
                number < Islands
                    ? WorldProgressPanel.Dot(Palette.Cream, 36)
                    : WorldProgressPanel.Dot(Palette.Coral, 76).With(Kit.Icon(Icons.Skull, 52))
            ).At(RouteLength * ((float)number / Islands - 0.5f), 0);
    }

    static SequenceItemAnimation Leaving(Overlay overlay, Image card)
    {
        // Time in seconds to read the finished card at full size; the shrinking takes the 0.18 s
        // after it, so the overlay closes at 1.48 s.
        const float Reading = 1.3f,
            Gone = Reading + 0.18f;
        var step = new SequenceItemAnimation().On("Leaving");
        return step.With(
            step._animation = new(
                Clip.Once("Leave", Gone).Scale(card.Owner, (Reading, 1), (Gone, 0, Ease.InBack)).AtEnd(overlay.Close)
            )
        );
    }
}
