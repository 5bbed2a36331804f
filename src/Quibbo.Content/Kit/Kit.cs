namespace Quibbo.Content;

/// <summary>
/// The pieces that every screen is made of. Each is a component on an object of its own: place it with the words of
/// <see cref="Placing"/>, and give it children and behaviours with <c>With</c>. The scene "Kit" shows them all.
/// </summary>
public static partial class Kit
{
    /// <summary>A canvas that fills the screen.</summary>
    public static Canvas Screen(string name, int order = 0) => new Canvas { SortingOrder = order }.On(name);

    /// <summary>A canvas in the world, such as over a creature's head; 100 of its units are one of the world's.</summary>
    public static Canvas InWorld(string name, SortingLayer layer = SortingLayer.Effects, int order = 0) =>
        new Canvas
        {
            Space = CanvasSpace.World,
            SortingLayer = layer,
            SortingOrder = order,
        }
            .On(name)
            .Sized(100)
            .Scaled(1 / Sprite.PixelsPerUnit);

    /// <summary>An unseen box, to hold pieces that move together or to leave a gap in a row.</summary>
    public static Box Group(string name = "Group") => new Box().On(name);

    /// <summary>Darkens what lies behind and keeps the pointer from it.</summary>
    public static Image Dim(float alpha = 0.72f) =>
        Block(Palette.Ink.WithAlpha(alpha)).Named("Dim").Stretched().Solid();

    /// <summary>Fills its parent with a fade from one colour down to another.</summary>
    public static GradientGraphic Backdrop(Color top, Color bottom) =>
        new GradientGraphic { Top = top, Bottom = bottom }
            .On("Backdrop")
            .Stretched();

    /// <summary>A plain rectangle.</summary>
    public static Image Block(Color color) =>
        new Image { Color = color, TakesPointer = false }
            .On("Block")
            .Sized(100);

    /// <summary>A sprite at its own size, stretched if it is given another.</summary>
    public static Image Picture(Sprite sprite) =>
        new Image { Sprite = sprite, TakesPointer = false }
            .On(sprite.Name.Split('/')[^1])
            .Set(it => it.SetNativeSize());

    /// <summary>A sprite in its own proportions. Without one it is blank until the game gives it one.</summary>
    public static Image Icon(Sprite? sprite, float size = 96) =>
        new Image
        {
            Sprite = sprite,
            KeepsAspect = true,
            TakesPointer = false,
        }
            .On("Icon")
            .Sized(size);

    public static Image Panel(float width = 760, float height = 480) => Slab("panel", "Panel").Sized(width, height);

    public static Image DarkPanel(float width = 760, float height = 480) =>
        Slab("panel-dark", "Panel").Sized(width, height);

    /// <summary>A panel in any colour, for an item in a list or a grid.</summary>
    public static Image Card(Color color, float width = 240, float height = 300) =>
        Slab("card", "Card").Tinted(color).Sized(width, height);

    /// <summary>A hollow in a panel, to set a part of it off.</summary>
    public static Image Well(float width = 400, float height = 120) =>
        Picture(Shapes.Round).Named("Well").Tinted(Palette.Sand).Sized(width, height);

    /// <summary>A panel with its title on a ribbon, which covers the top 60 units and stands 70 above them.</summary>
    public static Image Dialog(string? term, float width, float height) => Dialog(term, width, height, out _);

    /// <inheritdoc cref="Dialog(string?, float, float)"/>
    public static Image Dialog(string? term, float width, float height, out Label title) =>
        Panel(width, height)
            .With(
                Ribbon(term, out title, Math.Min(width - 160, 760)).Pinned(Anchor.Top, Anchor.Center, 0, -4).Floating()
            );

    public static Image Ribbon(string? term, out Label title, float width = 700) =>
        Picture(Art.Named("Kit/ribbon")).Wide(width).With(title = Title(term, 60).Stretched(60, 10, 60, 34));

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Image Bubble(string? term, out Label text, float width = 560, float height = 190) =>
        Panel(width, height)
            .Named("Bubble")
            .Solid(false)
            .With(
                Picture(Art.Named("Kit/bubble-tail")).Pinned(Anchor.Bottom, Anchor.Top, 0, 17),
                text = Text(term, 42).Wrapped().Stretched(32, 20, 32, 30)
            );

    public static RowLayout Row(float spacing = 20) =>
        new RowLayout { Spacing = spacing }
            .On("Row")
            .Sized(100);

    public static ColumnLayout Column(float spacing = 20) =>
        new ColumnLayout { Spacing = spacing }
            .On("Column")
            .Sized(100);

    /// <param name="columns">At 0, as many as the width holds.</param>
    public static GridLayout Grid(float cellWidth, float cellHeight, float spacing = 20, int columns = 0) =>
        new GridLayout
        {
            CellSize = new(cellWidth, cellHeight),
            Spacing = new(spacing),
            Columns = columns,
        }
            .On("Grid")
            .Sized(100);

    /// <summary>A window on a row, which scrolls sideways, or on a column or grid, which scroll up and down.</summary>
    public static ScrollView Scroll(Layout content)
    {
        var sideways = content is RowLayout;
        content.Fitted(width: sideways, height: !sideways);
        content.Box.Pivot = (sideways ? Anchor.Left : Anchor.Top).Point();
        content.Spanning(sideways ? new Rect(0, 0, 0, 1) : new Rect(0, 1, 1, 0));
        return new ScrollView
        {
            Content = content.Box,
            Horizontal = sideways,
            Vertical = !sideways,
        }
            .On("Scroll")
            .Sized(600, 400)
            .With(new Image { Color = Color.Clear }, new Mask(), content);
    }

    static Image Slab(string art, string name) => Picture(Art.Named($"Kit/{art}")).Named(name).Solid();
}
