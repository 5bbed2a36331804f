namespace Quibbo.Tests;

/// <summary>A screen canvas on a 1920 x 1080 display, where a canvas unit is a pixel.</summary>
public abstract class CanvasTest : GameTest
{
    protected static readonly Vector2 Middle = new(960, 540);

    protected CanvasTest()
    {
        Display.Size = Middle * 2;
        Screen = Spawn(new Canvas());
    }

    protected Canvas Screen { get; }

    protected T Show<T>(T piece)
        where T : Component
    {
        Screen.With(piece);
        return piece;
    }
}
