/*
 * Gives drawing tests a small screen, a camera and ways to check the colour at a point of the
 * world. The constructor sets the display size and spawns the camera; a test then adds views and
 * calls AssertShows, which reads a new snapshot through ColorAt. Ten pixels make a unit.
 */
namespace Quibbo.Tests;

/// <summary>A black picture of 100 by 100 pixels, which shows the world from -5 to 5 each way.</summary>
public abstract class PictureTest : GameTest
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected PictureTest()
    {
        Display.Size = new(100, 100);
        Camera = Spawn(new Camera { Background = Color.Black });
    }

    protected Camera Camera { get; }

    /// <summary>Four units square: red at the upper left, green at the upper right, blue below.</summary>
    protected static Sprite Flag { get; } =
        Sprite.FromSvg(
            "Flag",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -200 400 400">
              <path d="M-200-200H0V0H-200z" fill="#f00"/><path d="M0-200H200V0H0z" fill="#0f0"/>
              <path d="M-200 0H200V200H-200z" fill="#00f"/>
            </svg>
            """
        );

    /// <summary>
    /// One unit wide, and not in the scene until the caller adds its Owner or spawns a Copy.
    /// </summary>
    protected static SpriteView Square(Color color, int order = 0) =>
        new SpriteView
        {
            Sprite = Sprite.Square,
            Color = color,
            SortingOrder = order,
        }.On("Square");

    protected Color ColorAt(float x, float y)
    {
        var pixel = Camera.WorldToScreen(new(x, y));
        return Renderer.Snapshot().GetPixel(Maths.Floor(pixel.X), Maths.Floor(pixel.Y));
    }

    protected void AssertShows(Color expected, float x = 0, float y = 0)
    {
        var seen = ColorAt(x, y);
        var off = seen - expected;
        // Measures the distance over the three channels together and leaves out alpha: 0.05 off in
        // one channel passes, but in two it makes 0.07 and fails.
        Assert.True(new Vector3(off.R, off.G, off.B).Length() < 0.06f, $"At ({x}, {y}) is {seen}, not {expected}.");
    }
}
