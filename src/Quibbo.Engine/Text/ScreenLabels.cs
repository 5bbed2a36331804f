namespace Quibbo.Engine;

/// <summary>
/// Text and pictures over everything else, for notices that must show in any scene. They last one tick, so ask for them in
/// every frame. Areas and sizes are pixels, from the lower left.
/// </summary>
public static class ScreenLabels
{
    static readonly Global<List<Item>> _items = new(() => []);
    static readonly Global<List<TextBlock>> _blocks = new(() => []);

    /// <summary>Shows text, wrapped to the area's width.</summary>
    public static void Show(
        string text,
        Rect area,
        float fontSize,
        Color color,
        Anchor alignment = Anchor.Center,
        TextOutline outline = default
    ) => _items.Value.Add(new(area, color, new(text, fontSize, fontSize, area.Size, Wraps: true, alignment), outline));

    /// <summary>Shows a picture, or without one a plain rectangle, under whatever is asked for after it.</summary>
    public static void ShowBackground(Sprite? sprite, Rect area, Color color) =>
        _items.Value.Add(new(area, color, Sprite: sprite));

    /// <summary>The room that a text needs, given this width to wrap in.</summary>
    public static Vector2 Measure(string text, float fontSize, float width = float.PositiveInfinity) =>
        new TextBlock()
            .Set(new(text, fontSize, fontSize, new(width, float.PositiveInfinity), Wraps: true, default))
            .Size;

    /// <summary>The texts of this tick.</summary>
    public static IEnumerable<string> Texts => _items.Value.Select(item => item.Text?.Text).OfType<string>();

    internal static void Clear() => _items.Value.Clear();

    internal static void Draw(Painter painter)
    {
        painter.Place(Matrix3x2.Identity);
        var (blocks, used) = (_blocks.Value, 0);
        foreach (var item in _items.Value)
        {
            if (used == blocks.Count)
                blocks.Add(new());
            if (item.Text is { } text)
                blocks[used++].Set(text).Draw(painter, item.Area, item.Color, item.Outline);
            else if (item.Sprite is { } sprite)
                painter.Sliced(sprite, item.Area, item.Color);
            else
                painter.Fill(item.Area, item.Color);
        }
        painter.Flush();
    }

    readonly record struct Item(
        Rect Area,
        Color Color,
        TextRequest? Text = null,
        TextOutline Outline = default,
        Sprite? Sprite = null
    );
}
