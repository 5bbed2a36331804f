using Quenwick.HighscoreV2;

namespace Quibbo.Content;

/// <summary>
/// The player's own bests. Their ids are save keys. A best reads as the score on the results beside it does, whole and
/// with its thousands grouped.
/// </summary>
public static class Boards
{
    public static NativeLeaderboard AllTime => Local<PlayerPrefsLeaderboard>("alltime");
    public static NativeLeaderboard Daily => Local<PlayerPrefsLeaderboard>("daily");

    internal static NativeLeaderboard Local<T>(string id)
        where T : AbstractLeaderboard, new() =>
        Catalog.Asset<NativeLeaderboard>(
            $"Board {id}",
            choice =>
                choice._pairs = [
                    new(
                        NativeLeaderboard.TargetSystems.Default,
                        Catalog.Asset<T>(
                            $"Local board {id}",
                            board => (board.id, board.formatter) = (id, Formatters.Coins)
                        )
                    ),
                ]
        );
}

/// <summary>The ways a number is shown.</summary>
public static class Formatters
{
    public static ScoreFormatterRegular Regular => Catalog.Asset<ScoreFormatterRegular>("Regular");
    public static ScoreFormatterCoins Coins => Catalog.Asset<ScoreFormatterCoins>("Coins");
    public static ScoreFormatterExperience Experience => Catalog.Asset<ScoreFormatterExperience>("Experience");
    public static ScoreFormatterPercent Percent => Catalog.Asset<ScoreFormatterPercent>("Percent");
    public static ScoreFormatterTime Time => Catalog.Asset<ScoreFormatterTime>("Time");
}
