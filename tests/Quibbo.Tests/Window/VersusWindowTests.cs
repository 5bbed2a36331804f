/*
 * Checks that holding Q and P starts a match in the real window. The headless game plays the same
 * start first and yields the place and colour of each player's tally board. The program then gets
 * the same two keys, and its pictures are compared at those places.
 */
using SkiaSharp;

namespace Quibbo.Tests;

public sealed class VersusWindowTests : GameTest
{
    [WindowFact]
    public void Two_held_keys_start_a_match()
    {
        // The same steps without a window tell where the boards are. Each takes its player's colour when the match begins.
        LoadScene("Versus");
        Hands.Hold(Key.Q);
        Hands.Hold(Key.P);
        TickSeconds(3);
        var scoreboard = Scene.Find<ScoreboardVersus>()!;
        // Places are kept as shares of the display, so they hold for another window size. The
        // offset of 0.028 moves the sample up by about 20 pixels in a height of 720.
        var boards = PlayerController
            .script!.GetPlayers()
            .ConvertAll(player =>
                (
                    Place: scoreboard.GetScoreUpdaterByPlayer(player)!._background.Owner.Pixel() / Display.Size
                        + new Vector2(0, 0.028f),
                    player.skin.color
                )
            );
        // All is true for an empty list, so without this count the wait below could pass with no
        // board checked.
        Assert.Equal(2, boards.Count);

        using var data = new TempFolder();
        using var game = new RunningGame(data.Path, "--scene", "Versus");
        game.Hold("q");
        game.Hold("p");
        game.UntilPicture(
            picture => boards.All(board => Shows(picture, board.Place, board.color)),
            "both tally boards"
        );
        game.Quit();
    }

    /// <summary>
    /// Channels are scaled to 0 to 1 before they are compared. The limit of 0.1 allows about 25 of
    /// 255 levels in one channel, or less in each if several differ.
    /// </summary>
    static bool Shows(SKBitmap picture, Vector2 place, Color color)
    {
        var pixel = picture.GetPixel((int)(place.X * picture.Width), (int)((1 - place.Y) * picture.Height));
        return Vector3.Distance(new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255, new(color.R, color.G, color.B))
            < 0.1f;
    }
}
