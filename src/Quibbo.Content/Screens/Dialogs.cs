/*
 * Builds the templates of the small dialogs. Each property reaches Overlays.Dialog with a title
 * term, a size and a callback that fills the overlay and its panel. Notice covers the common case
 * and leaves the layout to Telling, which SkipWorld calls directly because it brings its own
 * button; PrizeTable puts a list in the panel instead. A picture that opens with a flourish goes
 * through Unveiling, whose player is then handed to the overlay. Advice pairs two of the dialogs
 * with the conditions under which a resolver may offer them, the more urgent first.
 */
namespace Quibbo.Content;

/// <summary>The small screens that tell or offer one thing.</summary>
public static class Dialogs
{
    /// <summary>
    /// Telling measures from the centre and the bottom of a panel, so a smaller height pushes
    /// picture and text together. PrizeTable, which does without Telling, sets its own.
    /// </summary>
    const float Width = 860,
        Height = 740;

    public static OverlayUnlockPowermove PowerPunch =>
        Notice<OverlayUnlockPowermove>("OverlayUnlockPowermove", "Dialogs/PowerPunch", ChargingFist());

    /// <summary>
    /// Arguments are evaluated from left to right, so the gift is assigned before the callback
    /// captures it.
    /// </summary>
    public static OverlayNewUpdates News =>
        Notice<OverlayNewUpdates>(
            "OverlayNewUpdates",
            "Dialogs/News",
            Kit.Icon(Icons.Gift, 230).As(out var gift),
            overlay => overlay._openAnimation = Unveiling(gift)
        );

    /// <summary>
    /// The group takes the position that Telling gives the picture, and the fighter keeps its own
    /// offset of -135 inside it.
    /// </summary>
    public static OverlayCharacter Character =>
        Notice<OverlayCharacter>(
            "OverlayCharacter",
            "Dialogs/Character",
            Kit.Group("Character").With(LivingFighter.Of(0.85f).At(0, -135)).As(out var fighter),
            overlay => overlay._animation = Unveiling(fighter)
        );

    public static OverlayReferral Referral =>
        Notice<OverlayReferral>("OverlayReferral", "Dialogs/Referral", Tokens.Row(Packages.Gift).Scaled(2));

    public static OverlaySkipWorld SkipWorld =>
        Overlays.Dialog<OverlaySkipWorld>(
            "OverlaySkipWorld",
            "Dialogs/SkipWorldTitle",
            Width,
            Height,
            (overlay, panel) =>
            {
                (overlay.data, overlay.worlds) = (Island.Progress, Worlds.All);
                var skip = new ButtonMethodCallerWhenAdWatched
                {
                    placementId = "world_skip",
                    onClick = overlay.SkipWorld,
                };
                // Telling adds only "Body" to its term, so the title above has to be spelled out
                // in full.
                panel.Telling(
                    "Dialogs/SkipWorld",
                    Kit.Row(24)
                        .Fitted()
                        .With(Kit.Icon(Icons.Skull, 180), Kit.Icon(Icons.Skip, 110), Kit.Icon(Icons.Flag, 180)),
                    skip.Captioned(Looks.Leaf, "Dialogs/Skip", 460, 124, Icons.Video).Named("Skip").Shaking()
                );
            }
        );

    public static OverlayPrizeTable PrizeTable =>
        Overlays.Dialog<OverlayPrizeTable>(
            "OverlayPrizeTable",
            "Dialogs/PrizesTitle",
            Width,
            600,
            (_, panel) =>
            {
                // The row is both the prefab of the list and a child of the same column. Bracket
                // leaves it inactive, so the pattern itself takes no place among the prizes.
                var row = Bracket();
                panel.With(
                    Kit.Column(14)
                        .Filled()
                        .Stretched(48, 92, 48, 52)
                        .With(new RankedRewardsList { itemPrefab = row, rankedRewards = Prizes.Brackets }, row)
                );
            }
        );

    /// <summary>
    /// Candidates for a resolver: a lesson that comes once, and help for a player who is stuck. The upgrades are not
    /// among them: their button says when one is affordable, and a screen of prices that opened by itself, after the
    /// rewards, read as one more reward.
    /// </summary>
    public static OverlayResolverItem[] Advice() =>
        [
            Dialogs.PowerPunch.When(new ConditionPowerMoveHelp { upgrade = Upgrades.PowerPunch }),
            Dialogs.SkipWorld.When(
                new ConditionTimePassed { id = "skip_world", capInSeconds = 600 },
                new ConditionCanSkipWorld { data = Island.Progress }
            ),
        ];

    /// <summary>A picture, a text and OK. The terms are this one with "Title" and with "Body" after it.</summary>
    public static T Notice<T>(string name, string term, Component picture, Action<T>? finish = null)
        where T : Overlay, new() =>
        Overlays.Dialog<T>(
            name,
            $"{term}Title",
            Width,
            Height,
            (overlay, panel) =>
            {
                panel.Telling(term, picture, new ButtonCloseOverlay().Captioned(Looks.Coral, "Common/OK").Named("OK"));
                // Runs after Telling, when the picture already hangs in the panel.
                finish?.Invoke(overlay);
            }
        );

    /// <summary>
    /// The sunburst comes first so that it lies behind the picture. The text starts 186 above the
    /// bottom edge: a button 124 high, as in SkipWorld, ends at 52 + 124 = 176 and leaves a gap of
    /// 10.
    /// </summary>
    static void Telling(this Image panel, string term, Component picture, UIButton button) =>
        panel.With(
            Fireworks.Sunburst(Palette.Gold, 400).At(0, 130),
            picture.At(0, 140),
            Kit.Text($"{term}Body", 42).Wrapped().AlongBottom(170, 186, 60),
            button.Anchored(Anchor.Bottom, 0, 52)
        );

    /// <summary>The row of a prize bracket, which the list fills and copies for each.</summary>
    static RankedRewardsListItem Bracket()
    {
        var row = new RankedRewardsListItem
        {
            background = Kit.Well(height: 140),
            trophy = Kit.Icon(null, 104),
            text = Kit.Heading(size: 56).Aligned(Anchor.Left).Wide(240),
            rewardIcons = Tokens.Row(),
            colorOdd = Palette.Sand,
            colorEven = Palette.Cream,
        };
        row.background.With(
                row,
                Kit.Group("Trophy").Sized(104).Anchored(Anchor.Left, 24).With(row.trophy),
                row.text.Anchored(Anchor.Left, 150),
                row.rewardIcons.Anchored(Anchor.Right, -24)
            )
            .Inactive();
        return row;
    }

    static ClipPlayer Unveiling(Component picture) =>
        picture.Owner.Add(
            new ClipPlayer(Clip.Once("Unveil", 1.5f).Pop(picture, 0.25f).Confetti(picture.Owner.Box, 0.3f))
        );

    static Image ChargingFist()
    {
        var dial = Kit.Dial(Palette.Gold, out var charge, 250).With(Kit.Icon(Icons.Lightning, 130).As(out var bolt));
        // The dial fills evenly up to 1.1 s, so it is half full at 0.55 s. The bolt shrinks to
        // 0.75 meanwhile, bursts to 1.5 by 1.25 s and is back at 1 when the loop ends, which keeps
        // the seam from showing.
        return dial.Looping(
            Clip.Loop("Charge", 1.8f)
                .Fill(charge, (0, 0), (1.1f, 1, Ease.Linear))
                .Scale(bolt.Owner, (0, 1), (1.1f, 0.75f), (1.25f, 1.5f, Ease.OutBack), (1.8f, 1))
        );
    }
}
