using SkiaSharp;

namespace Quibbo.Tests;

public sealed class SandboxWindowTests : GameTest
{
    static readonly SKColor _bear = new(0xffffa94d),
        _dragon = new(0xffa873f0),
        _water = new(0xffdcf4f1),
        _aim = new(0xfffff6e3),
        _plum = new(0xff3d2c5e);

    [WindowFact]
    public void The_window_shows_the_scene_and_answers_to_clicks_drags_resizing_and_closing()
    {
        LoadScene("Sandbox");
        TickSeconds(5);
        using var data = new TempFolder();
        using var game = new RunningGame(data.Path, "--scene", "Sandbox");
        Assert.Equal(new SKSizeI(1280, 720), game.Area.Size);
        game.UntilItLooksAsOnTheCpu();

        game.Resize(800, 600);
        game.UntilItLooksAsOnTheCpu();

        game.Click(PlaceOf(4.6f, 9));
        game.UntilPicture(picture => Find(_bear, picture) is { X: > 3, Y: > 0 }, "the bear where the click dropped it");

        // Off its pillar and into the water, from where it is dropped on the island.
        game.Drag(PlaceOf(9, 3), PlaceOf(11.8f, 6));
        game.UntilPicture(picture => Find(_dragon, picture) is { X: < 6 }, "the flung dragon");

        game.Quit();
    }

    [WindowFact]
    public void Either_device_steers_a_ball_the_camera_follows_zooms_and_shakes_and_a_pause_holds_the_ball()
    {
        using var data = new TempFolder();
        using var game = new RunningGame(data.Path, "--scene", "Sandbox");
        var rest = UntilAtRest(game);

        game.Press("z");
        game.UntilPicture(picture => Patch(picture, _bear).Size > 1.4f * rest.Bear.Size, "the view zoomed in");
        game.Press("z");
        game.UntilPicture(picture => Patch(picture, _bear).Size < 1.1f * rest.Bear.Size, "the view zoomed out");

        // Up and to the right. The launch rolls the view, which tilts the water line, and the pause holds the ball
        // in the air while the camera, on a layer of its own, catches up with it.
        game.Press("s");
        game.Drag(new(0.5f, 0.4f), new(0.6f, 0.7f));
        var film = Film(game, TimeSpan.FromSeconds(0.5));
        game.Press("p");
        var tilt = film.Max(picture => MathF.Abs(Tilt(picture)));
        film.ForEach(picture => picture.Dispose());
        Assert.True(tilt > 25, $"The view rolled by {tilt} pixels only.");
        var held = UntilAtRest(game);
        Assert.True(held.Above > rest.Above + 60, $"The ball was held {held.Above - rest.Above} pixels up only.");
        var followed = Vector2.Distance(held.Dragon.Middle, rest.Dragon.Middle);
        Assert.True(followed > 40, $"The camera moved {followed} pixels only.");
        game.Press("p");
        game.UntilPicture(picture => Above(picture) < held.Above - 40, "the ball falling again");

        // The tap device's aim turns while the button is held, and letting go launches the ball. The aim has turned
        // on by the time that the button is up, so where the ball goes is left to the tests without a window.
        rest = UntilAtRest(game);
        game.Press("t");
        game.Hold(new Vector2(0.5f, 0.5f));
        game.UntilPicture(picture => Aim(picture, rest) is { Y: > 40 }, "the aim downward");
        game.UntilPicture(picture => Aim(picture, rest) is { Y: < -40 }, "the aim upward");
        game.LetGo();
        game.UntilPicture(picture => Vector2.Distance(Offset(picture), Offset(rest)) > 40, "the ball tapped away");

        game.Quit();
    }

    [WindowFact]
    public void A_reload_goes_behind_each_wipe_and_comes_back()
    {
        using var data = new TempFolder();
        using var game = new RunningGame(data.Path, "--scene", "Sandbox");
        foreach (var key in new[] { "l", "h", "w" })
        {
            UntilAtRest(game);
            game.Press(key);
            game.UntilPicture(picture => Share(picture, _plum) > 0.9f, $"the screen covered after {key}");
            game.UntilPicture(
                picture => Share(picture, _plum) < 0.01f && Patch(picture, _bear).Size > 100,
                $"the scene back after {key}"
            );
        }
        game.Quit();
    }

    static Vector2 PlaceOf(float x, float y) => Camera.Main!.WorldToViewport(new(x, y));

    /// <summary>Where in the world the picture shows a patch of the colour, if anywhere.</summary>
    static Vector2? Find(SKColor color, SKBitmap picture)
    {
        var pixels = picture.Pixels.Index().Where(pixel => pixel.Item == color).ToList();
        if (pixels.Count < 100)
            return null;
        var (row, column) = Math.DivRem(pixels[pixels.Count / 2].Index, picture.Width);
        return Camera.Main!.ScreenToWorld(new(column, picture.Height - row));
    }

    /// <summary>
    /// Where a patch of one colour, give or take rounding, lies in the picture, in pixels from the top left, and how
    /// large it is. The help line along the top is left out.
    /// </summary>
    static (Vector2 Middle, int Size) Patch(SKBitmap picture, SKColor color, SKRectI? area = null, int by = 4)
    {
        var within = area ?? SKRectI.Create(0, picture.Height / 10, picture.Width, picture.Height);
        var (sum, size, pixels) = (Vector2.Zero, 0, picture.Pixels);
        for (var row = within.Top; row < Math.Min(within.Bottom, picture.Height); row++)
        for (var column = within.Left; column < Math.Min(within.Right, picture.Width); column++)
            if (IsNear(pixels[row * picture.Width + column], color, by))
                (sum, size) = (sum + new Vector2(column, row), size + 1);
        return (size > 0 ? sum / size : default, size);
    }

    /// <summary>The pictures that the window shows for a while, as many as can be taken.</summary>
    static List<SKBitmap> Film(RunningGame game, TimeSpan length)
    {
        List<SKBitmap> film = [];
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed < length; )
            film.Add(game.Screenshot());
        return film;
    }

    /// <summary>Waits for the bear and the dragon to stand still in the picture.</summary>
    static Still UntilAtRest(RunningGame game)
    {
        var (last, still) = (new Still(default, default, default), 0);
        game.UntilPicture(
            picture =>
            {
                var now = new Still(Patch(picture, _bear), Patch(picture, _dragon), Patch(picture, _aim));
                var isStill =
                    now.Bear.Size > 100
                    && Vector2.Distance(now.Bear.Middle, last.Bear.Middle) < 1
                    && Vector2.Distance(now.Dragon.Middle, last.Dragon.Middle) < 1;
                (last, still) = (now, isStill ? still + 1 : 0);
                return still >= 5;
            },
            "the balls at rest"
        );
        return last;
    }

    /// <summary>How much lower the water line is on the right of the picture than on its left, in pixels.</summary>
    static float Tilt(SKBitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        float Line(int left) =>
            Patch(picture, _water, SKRectI.Create(left, height / 2, width / 5, height), by: 24).Middle.Y;
        return Line(width * 4 / 5) - Line(0);
    }

    /// <summary>Where the aim points from the bear, in pixels with up negative: the cream that was not there at rest.</summary>
    static Vector2? Aim(SKBitmap picture, Still rest)
    {
        var cream = Patch(picture, _aim);
        var size = cream.Size - rest.Cream.Size;
        return size > 200
            ? (cream.Middle * cream.Size - rest.Cream.Middle * rest.Cream.Size) / size - Patch(picture, _bear).Middle
            : null;
    }

    /// <summary>How far the bear is above the dragon, which stays on its pillar, in pixels.</summary>
    static float Above(SKBitmap picture) => -Offset(picture).Y;

    /// <summary>Where the bear is from the dragon, in pixels with up negative.</summary>
    static Vector2 Offset(SKBitmap picture) =>
        Offset(new Still(Patch(picture, _bear), Patch(picture, _dragon), default));

    static Vector2 Offset(Still still) =>
        still.Dragon.Size > 100 && still.Bear.Size > 100 ? still.Bear.Middle - still.Dragon.Middle : Vector2.Zero;

    static float Share(SKBitmap picture, SKColor color) =>
        picture.Pixels.Count(pixel => IsNear(pixel, color)) / (float)picture.Pixels.Length;

    /// <summary>A picture in which nothing moves. Of the cream, the aim's colour, some is in the fighters' faces.</summary>
    readonly record struct Still(
        (Vector2 Middle, int Size) Bear,
        (Vector2 Middle, int Size) Dragon,
        (Vector2 Middle, int Size) Cream
    )
    {
        public float Above => -Offset(this).Y;
    }

    static bool IsNear(SKColor a, SKColor b, int by = 24) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < by;
}
