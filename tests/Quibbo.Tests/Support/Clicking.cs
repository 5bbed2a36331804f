namespace Quibbo.Tests;

/// <summary>Works the UI as a player does, with the pointer.</summary>
static class Clicking
{
    /// <summary>The pixel at the middle of a piece of a screen.</summary>
    public static Vector2 Pixel(this SceneObject piece) =>
        piece.GetInParents<Canvas>()!.WorldToScreen(piece.Box.WorldRect.Center);

    /// <summary>The pixels that a piece of a screen covers.</summary>
    public static Rect PixelRect(this SceneObject piece)
    {
        var (canvas, rect) = (piece.GetInParents<Canvas>()!, piece.Box.WorldRect);
        return Rect.Enclosing([canvas.WorldToScreen(rect.Min), canvas.WorldToScreen(rect.Max)]);
    }

    /// <summary>Clicks where the piece is, whatever lies on top there.</summary>
    public static void ClickOn(Component piece) => Hands.Click(piece.Owner.Pixel());

    public static void ClickOn(string objectName) =>
        Hands.Click(
            (Scene.FindNamed(objectName) ?? throw new ArgumentException($"No \"{objectName}\" is shown.")).Pixel()
        );

    /// <summary>Lets the screen settle, clicks, and tells where, in fractions of the screen as a window test needs them.</summary>
    public static Vector2 PlaceAndClick(string objectName)
    {
        for (var tick = 0; tick < Clock.TicksPerSecond / 2; tick++)
            Runtime.Tick();
        var pixel = Scene.FindNamed(objectName)!.Pixel();
        Hands.Click(pixel);
        return pixel / Display.Size;
    }
}
