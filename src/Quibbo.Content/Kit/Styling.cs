namespace Quibbo.Content;

/// <summary>The words that adjust a graphic, a label or a layout in the middle of a screen.</summary>
public static class Styling
{
    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color) => graphic.Set(it => it.Color = color);

        /// <summary>Stops the pointer, as only panels, buttons, scroll views and the dim do by themselves.</summary>
        public T Solid(bool takesPointer = true) => graphic.Set(it => it.TakesPointer = takesPointer);
    }

    extension(Label label)
    {
        /// <summary>A text that is the same in every language, or stands in until the game writes one.</summary>
        public Label Saying(string text) => label.Set(it => it.Text = text);

        public Label Aligned(Anchor alignment) => label.Set(it => it.Alignment = alignment);

        public Label Wrapped() => label.Set(it => it.Wraps = true);

        /// <summary>Sizes the box to the text, as a label in a row needs; wrapped text grows only downwards.</summary>
        public Label Fitted() => label.Set(it => (it.FitsWidth, it.FitsHeight) = (!it.Wraps, it.Wraps));
    }

    extension<T>(T layout)
        where T : Layout
    {
        public T Aligned(Anchor alignment) => layout.Set(it => it.Alignment = alignment);

        public T Padded(float all) => layout.Padded(all, all, all, all);

        public T Padded(float left, float top, float right, float bottom) =>
            layout.Set(it => it.Padding = new Edges(left, top, right, bottom));

        /// <summary>Sizes the box to hold the children.</summary>
        public T Fitted(bool width = true, bool height = true) =>
            layout.Set(it => (it.FitsWidth, it.FitsHeight) = (width, height));
    }

    /// <summary>Makes the children as high as the row, or as wide as the column.</summary>
    public static T Filled<T>(this T line)
        where T : LineLayout => line.Set(it => it.Stretches = true);
}
