namespace Quibbo.Content;

// These only look and feel like buttons. What a click does is added with With.
public static partial class Kit
{
    const float Lip = 12;
    const float CaptionMargin = 20;

    /// <summary>A button with a caption, and perhaps an icon before it. The caption's size follows from the height.</summary>
    public static ButtonFace Button(
        ButtonLook look,
        string? term,
        float width = 320,
        float height = 120,
        Sprite? icon = null
    )
    {
        var button = BlankButton(look, width, height);
        button.Label = Title(
            term,
            height
                * (
                    height > 150 ? 0.56f
                    : height < 100 ? 0.48f
                    : 0.4f
                )
        );
        if (icon is null)
        {
            button.Face.With(button.Label.Stretched(CaptionMargin, 8, CaptionMargin, 8));
            return button;
        }

        var (iconSize, gap) = (height * 0.56f, height * 0.1f);
        button.Icon = Icon(icon, iconSize);
        button.Label.Fitted().MaxWidth = width - iconSize - gap - 2 * CaptionMargin;
        button.Face.With(Row(gap).Stretched().With(button.Icon, button.Label));
        return button;
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static ButtonFace IconButton(ButtonLook look, Sprite icon, float size = 104)
    {
        var button = BlankButton(look, size, size);
        button.Face.With(button.Icon = Icon(icon, size * 0.6f), button.Label = Title().Stretched());
        return button;
    }

    /// <summary>The cross on the upper right corner of a panel, which is its way back.</summary>
    public static ButtonFace CloseButton() =>
        IconButton(Looks.Coral, Icons.Close, 96)
            .With(new ButtonBackKey())
            .Named("Close")
            .Pinned(Anchor.TopRight, Anchor.Center, -20, -20)
            .Floating();

    /// <summary>A button with nothing on it yet. What is put on its <c>Face</c> sinks with it.</summary>
    public static ButtonFace BlankButton(ButtonLook look, float width, float height)
    {
        var button = new ButtonFace().On("Button").Sized(width, height);
        var shine = Picture(Shapes.Capsule)
            .Named("Shine")
            .Tinted(Color.White.WithAlpha(0.5f))
            .Spanning(new Rect(0, 1, 0.25f, 0), new Edges(22, 13, -18, -20));
        return button.With(
            new Image { Color = Color.Clear },
            button.Base = Picture(look.Base).Named("Base").Stretched(0, Lip, 0, 0),
            button.Face = Picture(look.Face).Named("Face").Stretched(0, 0, 0, Lip).With(shine)
        );
    }
}
