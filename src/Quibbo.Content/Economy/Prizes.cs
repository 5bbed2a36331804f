/*
 * Sets what the top ten places win, in three brackets that follow on without gap or overlap, and
 * hands them to the prize manager. Bracket turns places and amounts into a package of rewards.
 */
namespace Quibbo.Content;

/// <summary>What the places on a leaderboard win.</summary>
public static class Prizes
{
    public static RankedRewards Brackets =>
        Catalog.Asset<RankedRewards>(
            nameof(Prizes),
            prizes =>
                prizes.items = [
                    Bracket(1, 1, Icons.Crown, coins: 500, hearts: 3),
                    Bracket(2, 3, Icons.Trophy, coins: 250, hearts: 1),
                    Bracket(4, 10, Icons.Star, coins: 100, hearts: 0),
                ]
        );

    [Resource(nameof(PrizeManager))]
    static PrizeManager Manager =>
        Catalog.Template<PrizeManager>(nameof(PrizeManager), manager => manager.rankedRewards = Brackets);

    /// <summary>
    /// Places are given from 1 but stored from 0: 4 to 10 becomes 3 to 9. The asset's name and the
    /// description keep the given numbers.
    /// </summary>
    static RankedRewards.Item Bracket(int firstPlace, int lastPlace, Sprite trophy, int coins, int hearts) =>
        new(
            firstPlace - 1,
            lastPlace - 1,
            Catalog.Asset<Rewards>(
                $"Prize{firstPlace}",
                prize =>
                {
                    prize._rewards = [Gifts.Coins($"{prize.Name}Coins", coins)];
                    // With no hearts the reward is left out, so the last bracket gives coins
                    // alone.
                    if (hearts > 0)
                        prize._rewards.Add(Gifts.Hearts($"{prize.Name}Hearts", hearts));
                    (prize.icon, prize.gainAnimation) = (trophy, Reveals.Trophy(trophy));
                    prize.description = firstPlace == lastPlace ? $"#{firstPlace}" : $"#{firstPlace}-{lastPlace}";
                }
            )
        );
}
