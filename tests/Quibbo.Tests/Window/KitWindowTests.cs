/*
 * Works the kit's screen in a real window and in the test's own process at once, at three window
 * shapes. Each click is made here first, which also tells where to click in the window, so both
 * copies stay in the same state. That lets the window's picture be compared with the one expected
 * from this side.
 */
namespace Quibbo.Tests;

public sealed class KitWindowTests : GameTest
{
    [WindowFact]
    public void The_kit_turns_its_pages_and_its_language_under_the_mouse_from_4_3_to_21_9()
    {
        LoadScene("Kit");
        using var data = new TempFolder();
        using var game = new RunningGame(data.Path, "--scene", "Kit");

        foreach (var (width, height) in new[] { (1440, 1080), (1920, 1080), (1920, 823) })
        {
            game.Resize(width, height);
            // Both copies need the same size, or the places and pictures would not match.
            Display.Size = new(width, height);
            var first = game.Screenshot().Pixels;

            game.Click(PlaceAndClick(Icons.ChevronRight));
            game.UntilPicture(picture => Differs(picture.Pixels, first), "the next page");
            game.Click(PlaceAndClick(Icons.ChevronLeft));
            game.Click(PlaceAndClick(Icons.Language));
            TickSeconds(1);
            // Nothing moves here, so the other language would differ by more.
            game.UntilItLooksAsOnTheCpu(share: 0.995);
        }
        // This copy got the same clicks, one on the language button for each of the three sizes.
        Assert.Equal(Terms.Chinese, Terms.Language);
        game.Quit();
    }

    /// <summary>Clicks the button with the icon here too, and gives its place in the window.</summary>
    static Vector2 PlaceAndClick(Sprite icon)
    {
        TickSeconds(0.5f);
        var button = Scene.FindAll<ButtonFace>().First(button => button.Icon?.Sprite == icon);
        var pixel = button.Owner.Pixel();
        Clicking.ClickOn(button);
        return pixel / Display.Size;
    }

    /// <summary>
    /// More than a twentieth must change: over 103,680 pixels at 1920 by 1080, so a small change
    /// such as a lit button is not taken for a new page.
    /// </summary>
    static bool Differs(SkiaSharp.SKColor[] picture, SkiaSharp.SKColor[] before) =>
        picture.Zip(before).Count(pair => pair.First != pair.Second) > picture.Length / 20;
}
