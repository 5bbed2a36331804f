/*
 * Fills one page with two columns: status, missions and claim buttons on the left, the prize
 * brackets and the buttons that open reward screens on the right. PrizeList makes one row as a
 * template and gives it to the list component together with the brackets.
 */
namespace Quibbo.Content;

/// <summary>The kit's page for the reward widgets, and for the screens that only a service could open.</summary>
static class RewardPages
{
    /// <summary>
    /// With no order given the page gets 100, which puts it after the numbered pages and in name
    /// order among the rest: Rewards, Sounds, Videos.
    /// </summary>
    [KitPage("Rewards")]
    static void Fill(Box page) =>
        page.With(
            Kit.Column(26)
                .Fitted()
                .At(-300, 20)
                .With(
                    Kit.Group("Status")
                        .Sized(756, 104)
                        .With(
                            ExperienceBar.Widget().Anchored(Anchor.Left),
                            Wallet.Pill().Anchored(Anchor.Right).Pivoted()
                        ),
                    MissionPanel.Daily(),
                    Kit.Row(40).Fitted().With(ClaimButtons.TimedReward(), ExperienceBar.NextReward(), Wallet.Hoard()),
                    ClaimButtons.Plain(Packages.Gift)
                ),
            Kit.Column(26)
                .Fitted()
                .At(400, 20)
                .With(
                    PrizeList(),
                    Buttons.Opening(RewardScreens.Prize).Captioned(Looks.Gold, "Rewards/Prize", 520).Named("Prize"),
                    Buttons
                        .Opening(RewardScreens.Referral)
                        .Captioned(Looks.Teal, "Rewards/Referral", 520)
                        .Named("Referral")
                )
        );

    static ColumnLayout PrizeList()
    {
        // These fields merely point at the row's parts; the parts join the row as children in the
        // next statement.
        var row = new RankedRewardsListItem
        {
            background = Kit.Card(Palette.Cream).Stretched(),
            trophy = Kit.Icon(Icons.Trophy).Scaled(0.7f).At(-200, 5),
            text = Kit.Heading().Wide(150).At(-70, 5),
            rewardIcons = Tokens.Row().Anchored(Anchor.Right, -20, 5),
            colorOdd = Palette.Cream,
            colorEven = Palette.Sand,
        }.On("Bracket");
        // Inactive, so that the template does not appear as a row of its own.
        row.Sized(540, 150).With(row.background, row.trophy, row.text, row.rewardIcons).Inactive();
        return Kit.Column(10)
            .Fitted()
            .With(new RankedRewardsList { itemPrefab = row, rankedRewards = Prizes.Brackets }, row);
    }
}
