namespace Quibbo.Content;

/// <summary>What the kit's pages about the UI's behaviours are laid out with.</summary>
static class Exhibits
{
    public static Box Shelf(
        this Box page,
        float cellWidth,
        float cellHeight,
        params IEnumerable<SceneElement> exhibits
    ) =>
        page.With(
            Kit.Grid(cellWidth, cellHeight, spacing: 24).Aligned(Anchor.Top).Stretched(30, 10, 30, 10).With(exhibits)
        );

    /// <summary>A panel with a caption at its foot.</summary>
    public static Image Exhibit(string caption, params IEnumerable<SceneElement> contents) =>
        Kit.Panel()
            .Named(caption)
            .With(
                Kit.Group().Stretched(12, 12, 12, 64).With(contents),
                Kit.Text(size: 30).Saying(caption).AlongBottom(40, 24, 16)
            );

    /// <summary>Lays out things of the world in rows of five, each above its caption.</summary>
    public static void Field(this Box page, params IEnumerable<(string Caption, SceneElement Piece)> exhibits) =>
        page.Owner.Root.With(
            exhibits.Select(
                (exhibit, index) =>
                    Node(
                            exhibit.Caption,
                            exhibit.Piece,
                            Kit.WorldTitle(size: 0.3f).Set(it => it.Text = exhibit.Caption).At(0, -1.3f)
                        )
                        .At((index % 5 - 2) * 2.8f, 2.5f - index / 5 * 2.95f)
            )
        );

    public static T Labelled<T>(this T button, string text, ButtonLook? look = null, float width = 270)
        where T : UIButton =>
        button.Captioned(look ?? Looks.Teal, null, width, 100).Named(text).Set(it => it.Parts().Label.Text = text);

    public static ButtonMethodCaller Idle() => new();

    public static ColorSwatch Swatch(Color color) => new() { color = color };

    /// <summary>Makes two calls in turn, for as long as the page is shown.</summary>
    public static Behaviour InTurn(Action first, Action second) => new Alternator { First = first, Second = second };

    public static ClipPlayer Spin(Component piece) =>
        new(Clip.Loop("Spin", 2).Turn(piece.Owner, (0, 0), (2, -360, Ease.Linear)));

    sealed class Alternator : Behaviour
    {
        const float Turn = 1.6f;

        public Action First { get; init; } = null!;
        public Action Second { get; init; } = null!;

        protected override void HandleStart()
        {
            CallRepeatedly(0, 2 * Turn, First);
            CallRepeatedly(Turn, 2 * Turn, Second);
        }
    }
}
