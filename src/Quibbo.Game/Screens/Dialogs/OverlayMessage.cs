/*
 * Fills the overlay with a header, a body and an optional picture; a null sprite only switches the
 * picture's object off.
 */
namespace Quibbo.Game;

/// <summary>Shows one message, with or without a picture.</summary>
public sealed class OverlayMessage : OverlayAnimated
{
    internal Image image = null!;
    internal Label header = null!;
    internal Label body = null!;

    public void SetContent(Sprite? sprite, string headerText, string bodyText, Vector2 spriteOffset)
    {
        image.Owner.Active = sprite is not null;
        if (sprite is not null)
        {
            image.Sprite = sprite;
            // The size is taken from the sprite, so this follows its assignment.
            image.SetNativeSize();
            image.Box.Pivot = spriteOffset;
        }
        header.Text = headerText;
        body.Text = bodyText;
    }
}
