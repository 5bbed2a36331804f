/*
 * Checks that words in the world stay readable: they grow with the camera's view up to a limit,
 * keep below the top of the screen and step aside for a HUD column. Each test sets the display
 * size and a main camera first, then adds the words and ticks briefly so that they can be placed.
 */
namespace Quibbo.Tests;

public sealed class ReadableInViewTests : GameTest
{
    /// <summary>
    /// The scale is the camera size over closeSize, at most 1.6: 13.5 / 9 = 1.5, but 30 / 9 is cut
    /// to 1.6. The height limit is the view's upper edge, less the headroom share of its full
    /// height, less top times the scale. At size 9 that is 9 - 0.2 * 18 - 1 = 4.4, and at 13.5 it
    /// is 13.5 - 5.4 - 1.5 = 6.6.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 1, 2)]
    [InlineData(13.5f, 2, 1.5f, 2)]
    [InlineData(30, 2, 1.6f, 2)]
    [InlineData(9, 8.5f, 1, 4.4f)]
    [InlineData(13.5f, 8.5f, 1.5f, 6.6f)]
    public void Words_grow_with_a_wide_view_only_so_far_and_stay_below_the_score(
        float cameraSize,
        float height,
        float scale,
        float shownAt
    )
    {
        Display.Size = new(1600, 900);
        Spawn(new Camera { Size = cameraSize }).Owner.Tagged(Camera.MainTag);
        var words = new ReadableInView
        {
            closeSize = 9,
            most = 1.6f,
            headroom = 0.2f,
            top = 1,
        };
        Scene.Add(words.On("Words").At(3, height).Owner);
        TickSeconds(0.1f);
        Assert.Equal(scale, words.Owner.LocalScale.X, 0.01f);
        Assert.Equal(shownAt, words.Position.Y, 0.01f);

        // Back in a close view, they are measured again from where they were put, not from where they were held.
        Camera.Main!.Size = 9;
        TickSeconds(0.1f);
        Assert.Equal(1, words.Owner.LocalScale.X, 0.01f);
        Assert.Equal(MathF.Min(height, 4.4f), words.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(true, -13.76f)]
    [InlineData(false, -15.24f)]
    public void Words_step_out_from_over_a_column_of_the_screen_while_it_shows(bool shown, float left)
    {
        Display.Size = new(1600, 900);
        Spawn(new Camera { Size = 9 }).Owner.Tagged(Camera.MainTag);
        var column = Kit.Group("Column").Sized(92, 700).Anchored(Anchor.Left, 42, -12).With(new HudArea());
        Scene.Add(Kit.Screen("Hud").With(column).Owner);
        column.Owner.Active = shown;
        var text = new WorldLabel { Text = "+10 XP", FontSize = 0.8f };
        var words = new ReadableInView { headroom = 0.2f, top = 1 }
            .On("Words")
            .At(-14, 0)
            .With(text.On("Text"));
        Scene.Add(words.Owner);
        TickSeconds(0.1f);

        // The left edge of the text is measured, not the position of the words. A visible column
        // pushes it 1.48 units to the right, while an inactive one leaves it at -15.24.
        Assert.Equal(left, text.Bounds.Min.X, 0.05f);
    }
}
