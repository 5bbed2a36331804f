/*
 * Lays out one cell per skin beside the podium. Cell builds the card, the worn marking and the
 * portrait, and gives its Unlockable the templates for a level lock, a price tag and the unlocking
 * effect. Both locks get their look from Tag, which fills the cell with the button and returns the
 * visible tag. The skin, the ladder and the shared confirmation dialog link a cell to the rest of
 * the game.
 */
namespace Quibbo.Content;

/// <summary>The screen on which skins are worn, bought and longed for.</summary>
public static class FighterSelector
{
    /// <summary>
    /// Four columns take 4 * 216 + 3 * 14 = 906. With the podium's 320 and margins of 40, that
    /// leaves 24 between podium and grid in a panel 1330 wide.
    /// </summary>
    const float CellWidth = 216,
        CellHeight = 238,
        Gap = 14,
        TagHeight = 62;

    public static CharacterSelectorOverlay Overlay =>
        Overlays.Dialog<CharacterSelectorOverlay>(
            "OverlayFighters",
            "Menu/Fighters",
            1330,
            886,
            (overlay, panel) =>
            {
                (overlay._skins, overlay._color1, overlay._color2) = (Skins.All, Palette.Sand, Color.Hex(0xe2d3ee));
                // The cells are built once and stored, because the overlay and the grid must hold
                // the same buttons. The cast throws if a skin is not a QuibboSkin.
                overlay.buttons = [.. Skins.All.GetAllSkins().Cast<QuibboSkin>().Select(Cell)];
                panel.With(
                    Shop.Podium(320, 742).Anchored(Anchor.BottomLeft, 40, 52),
                    Kit.Grid(CellWidth, CellHeight, Gap, columns: 4)
                        .Sized(4 * CellWidth + 3 * Gap, 742)
                        .Anchored(Anchor.BottomRight, -40, 52)
                        .With(overlay.buttons.AsEnumerable())
                );
            }
        );

    /// <summary>
    /// The shake container is the tag alone, so a shake does not move the clear area that covers
    /// the cell.
    /// </summary>
    static UnlockWithLevelButton LevelLock =>
        Catalog.Template<UnlockWithLevelButton>(
            "LevelLock",
            button => button._shakeContainer = Tag(button, Palette.Plum, Icons.Lock, out button.levelMarker).Owner
        );

    static OpenPurchaseButton PriceTag =>
        Catalog.Template<OpenPurchaseButton>(
            "PriceTag",
            button =>
            {
                button._prefabOverlayConfirmPrice = Shop.ConfirmPrice;
                Tag(button, Palette.Gold, Icons.Coin, out button._text);
            }
        );

    static SceneObject UnlockEffect =>
        Catalog.Template(
            "UnlockEffect",
            effect =>
            {
                // Over the selector, wherever in the stack of overlays that is.
                var sparkles = Flair.Scatter("sparkle", 18, 0.7f, 9, 0.9f).DrawnIn(SortingLayer.Top);
                sparkles.StartColor = Palette.Gold;
                effect
                    .Sized(100)
                    .With(sparkles.Scaled(Sprite.PixelsPerUnit), Sfx.Source(Sounds.Appear))
                    .SeenByTheUICamera();
            }
        );

    static ButtonCharacter Cell(QuibboSkin skin)
    {
        var card = Kit.Card(Palette.Sand, CellWidth, CellHeight);
        var stripes = Kit.Picture(Art.Named("Kit/stripes")).Tinted(Color.White.WithAlpha(0.3f)).Stretched();
        stripes.TextureRect = new Rect(0, 0, 3, 3);
        // Stripes and tick are children of one object, so switching it shows or hides both. The
        // mask rounds the stripes' corners; the tick stays outside it, since it juts past the
        // card's corner and would be cut.
        var worn = new UVScrollEffect { _image = stripes, _speed = new(0.5f, 0) }
            .On("Worn")
            .Stretched()
            .With(
                Kit.Group().Stretched(7, 7, 7, 18).With(new Mask { CornerRadius = 22 }, stripes),
                Kit.Medal(Palette.Cream, 56).Anchored(Anchor.TopRight, 6, 6).With(Kit.Icon(Icons.Check, 36))
            );
        var portrait = Skins.WornPortrait(skin, 160).At(0, 28);
        // A fighter that is not had yet shows its price or its level there instead of its name.
        var name = Kit.Heading(skin.title, 34).AlongBottom(46, 24, 24).With(new HideIfNotCollected { skin = skin });
        card.With(worn, portrait, name);

        // The dark effect is added to the portrait's object, so it covers the fighter and not the
        // card around it.
        var unlockable = new Unlockable
        {
            _skin = skin,
            _ladder = Progression.Ladder,
            _prefabUnlockWithLevel = LevelLock,
            _prefabUnlockWithWithPurchaseButton = PriceTag,
            _prefabUnlockEffect = UnlockEffect,
            _lockedEffect = portrait.Owner.Add(new LockedEffect { _lockedMaterial = Materials.Locked() }),
        };
        return new ButtonCharacter
        {
            skin = skin,
            background = card,
            scrollEffect = worn,
        }
            .Around(card)
            .Named(skin.Name)
            .With(unlockable);
    }

    /// <summary>The button covers its whole cell, so that no click reaches a skin that is not owned.</summary>
    static Image Tag(UIButton button, Color color, Sprite icon, out Label text)
    {
        // The tag is 192 wide. The icon, the gap and a label of at most 124 take 40 + 6 + 124 =
        // 170, so long text still fits.
        text = Kit.Title(size: 34).Fitted().Set(label => label.MaxWidth = 124);
        var tag = Kit.Card(color, CellWidth - 24, TagHeight)
            .Set(card => card.BorderScale = 0.6f)
            .Anchored(Anchor.Bottom, 0, 16)
            .With(Kit.Row(6).Stretched(0, 0, 0, 6).With(Kit.Icon(icon, 40), text));
        // The clear image gives the button its surface over the cell. The tag alone would cover
        // just 192 by 62.
        button.Stretched().Sounding().With(new Image { Color = Color.Clear }, tag);
        return tag;
    }
}
