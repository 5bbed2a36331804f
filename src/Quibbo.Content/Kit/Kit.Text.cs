namespace Quibbo.Content;

// A label takes the key of a term and stays translated; one without a term is for Saying, or for the game to write.
// All are centred, 600 wide unless placed otherwise, and shrink rather than leave their box.
public static partial class Kit
{
    const float LabelWidth = 600;
    const float MostShrinking = 0.5f;

    /// <summary>The ink outline and shadow of text that stands on the scene or on a strong colour.</summary>
    public static readonly TextOutline Inked = new(Palette.Ink, Width: 0.08f, Drop: 0.07f);

    /// <summary>Cream with an ink outline: reads on anything.</summary>
    public static Label Title(string? term = null, float size = 64) =>
        Lettering("Title", term, size, Palette.Cream).Set(it => it.Outline = Inked);

    /// <summary>Ink, for the head of a panel.</summary>
    public static Label Heading(string? term = null, float size = 46) => Lettering("Heading", term, size, Palette.Ink);

    /// <summary>Plum, for the body of a panel.</summary>
    public static Label Text(string? term = null, float size = 36) => Lettering("Text", term, size, Palette.Plum);

    /// <summary>Pale, for what matters least on a panel.</summary>
    public static Label Note(string? term = null, float size = 32) => Lettering("Note", term, size, Palette.Mauve);

    /// <summary>A title that stands in the world; its size is in world units.</summary>
    public static WorldLabel WorldTitle(string? term = null, float size = 1) =>
        new WorldLabel
        {
            FontSize = size,
            Color = Palette.Cream,
            Outline = Inked,
            SortingLayer = SortingLayer.Effects,
        }
            .On("Title")
            .With(Translation(term));

    static Label Lettering(string name, string? term, float size, Color color) =>
        new Label
        {
            FontSize = size,
            MinFontSize = size * MostShrinking,
            Color = color,
            TakesPointer = false,
        }
            .On(name)
            .Sized(LabelWidth, size * 1.25f)
            .With(Translation(term));

    static TermLabel? Translation(string? term) => term is null ? null : new TermLabel { Term = term };
}
