/*
 * Makes reward icons as catalog templates, each named after the picture, skin or coin amount that
 * sets it apart. Numbered holds the layout for icons with a figure under the picture, and its
 * callers pass an action for what differs. Row is no template: it builds a live container for such
 * icons.
 */
namespace Quibbo.Content;

/// <summary>The small icons of rewards, for rows and buttons.</summary>
public static class Tokens
{
    /// <summary>
    /// Size is the side of a square token. A picture of 108 in it leaves a margin of 6 on each
    /// side.
    /// </summary>
    public const float Size = 120,
        DayWidth = 176,
        DayHeight = 190;

    public static RewardIcon Picture(Sprite picture) =>
        Catalog.Template<RewardIcon>($"Token {picture.Name}", token => token.Sized(Size).With(Kit.Icon(picture, 108)));

    public static RewardIcon Fighter(QuibboSkin skin) =>
        Catalog.Template<RewardIcon>(
            $"Token {skin.Name}",
            token => token.Sized(Size).With(Skins.WornPortrait(skin, 108))
        );

    public static RewardIcon Amount(Sprite picture) => Numbered<RewardIcon>(picture, _ => { });

    public static RewardIcon Multiplier() =>
        Numbered<RewardIcon>(
            Icons.Flame,
            token =>
                (token.preffix, token.offsetAmount, token.suffix) = ("", RewardAnimationMultiplier.BaseMultiplier, "X")
        );

    public static RewardIcon OfflineEarnings() => Numbered<RewardIconOfflineEarning>(Icons.Moon, _ => { });

    /// <summary>A card for the row of streak days, with a heap to suit its coins.</summary>
    public static RewardIconRetention StreakDay(int coins) =>
        Catalog.Template<RewardIconRetention>(
            $"StreakDay{coins}",
            day =>
            {
                // The first match wins, so each limit belongs to the larger heap: 99 gives one
                // coin, 100 gives CoinsFew and 400 the sack. Zero also gives one coin.
                var heap = coins switch
                {
                    < 100 => Icons.Coin,
                    < 200 => Icons.CoinsFew,
                    < 400 => Icons.CoinsPile,
                    _ => Icons.CoinsSack,
                };
                day.preffix = "";
                day.Sized(DayWidth, DayHeight)
                    .With(
                        Kit.Card(Palette.Cream).Solid(false).Stretched(10),
                        day.dayText = Kit.Text(size: 30).AlongTop(40, 20, 22),
                        Kit.Icon(heap, 76).At(0, 0),
                        day._text = Kit.Title(size: 40).AlongBottom(48, 26, 22)
                    );
            }
        );

    /// <summary>A row that shows a package, which may also be given later.</summary>
    public static RewardIcons Row(Rewards? package = null)
    {
        // The component needs the row's object as its container, so the row is made first. Require
        // then fetches the component back, as With returns the row.
        var row = Kit.Row(8).Fitted();
        return row.With(new RewardIcons { rewards = package, _container = row.Owner }).Require<RewardIcons>();
    }

    /// <summary>
    /// The adjustment runs last, when the label is already in place, so it can override what the
    /// layout has set.
    /// </summary>
    static T Numbered<T>(Sprite picture, Action<T> adjust)
        where T : RewardIcon, new() =>
        Catalog.Template<T>(
            $"Numbered token {picture.Name}",
            token =>
                token
                    .Sized(Size)
                    .With(Kit.Icon(picture, 96).At(0, 10), token._text = Kit.Title(size: 42).AlongBottom(50))
                    .Set(adjust)
        );
}
