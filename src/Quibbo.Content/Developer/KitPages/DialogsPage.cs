/*
 * Shows a button for each listed overlay, along with some upgrade and character pieces, in a grid.
 * The chick and the porthole's camera live in a yard under the scene's root, far from the page.
 * The camera draws into a texture, and Porthole shows that texture on the page, so the camera
 * needs its Target before Porthole is called.
 */
using static Quibbo.Content.Exhibits;

namespace Quibbo.Content;

/// <summary>The kit's page of the menu's dialogs, and of the pieces that no screen of the game holds.</summary>
static class DialogsPage
{
    /// <summary>Far below the page, where only the porthole's camera looks.</summary>
    static readonly Vector2 _yard = new(0, -100);

    [KitPage("Dialogs")]
    static void Fill(Box page)
    {
        // This place is within the yard: with _yard at (0, -100), the chick starts at (0, -99.2)
        // as counted from the root.
        var chick = Chick.Of(size: 0.8f, Layer.Default).At(0, 0.8f);
        var camera = new Camera
        {
            Size = Canvas.Height / 2 / Sprite.PixelsPerUnit,
            Depth = -1,
            Background = Palette.Teal,
            Target = Texture.Target(LevelSelectorCharacterImage.cameraWidth, LevelSelectorCharacterImage.cameraHeight),
        }.On("PortholeCamera");

        page.Shelf(
            320,
            200,
            Opening("Intro", Logo.Intro),
            Opening("Confirm", Shop.Confirm),
            Opening("No coins", Shop.NotEnoughCoins),
            Opening("Nudge", Shop.StarterPackNudge),
            Opening("Skip world", Dialogs.SkipWorld),
            Opening("News", Dialogs.News),
            Opening("Power punch", Dialogs.PowerPunch),
            Opening("Character", Dialogs.Character),
            Opening("Prize table", Dialogs.PrizeTable),
            Opening("Referral", Dialogs.Referral),
            Opening("Upgrades", UpgradeScreen.Overlay),
            Exhibit(
                "Upgrades for a level",
                new ResetUpgradesButton { _upgrades = Upgrades.Tree, ladder = Progression.Ladder }.Labelled(
                    "Reset",
                    Looks.Gold
                ),
                new UpgradeLevelUI { _upgrades = Upgrades.Tree, ladder = Progression.Ladder }
            ),
            Exhibit("All upgrade steps", TreeBar()),
            Exhibit(
                "Spawned parts",
                Kit.Group()
                    .Scaled(0.34f)
                    .With(
                        new SpawnCharacterParts { _items = [Fighters.Model(Skins.Fox)] },
                        new SkinStyler { skins = Skins.All }
                    )
            ),
            Exhibit("Wanderer's portrait", Porthole(chick, camera))
        );
        // The yard hangs from the root and not from the page's grid. Camera, chick and walls share
        // one parent, so a change of _yard moves them together and keeps the view the same.
        page.Owner.Root.With(
            Pausing.Manager(),
            Banners.WorldWheel(),
            SceneUI.Base(StateController.UIState.LEVEL_SELECTOR),
            Node("Yard", camera, chick, Chick.Wall(0, -0.5f, 14, 1), Chick.Wall(-7, 2, 1, 6), Chick.Wall(7, 2, 1, 6))
                .At(_yard)
        );
    }

    /// <summary>
    /// The panel's caption comes from the overlay's own object, while name goes on the button.
    /// </summary>
    static Image Opening(string name, Overlay overlay) =>
        Exhibit(overlay.Owner.Name, Buttons.Opening(overlay).Labelled(name));

    /// <summary>
    /// As sets bar before the next argument is evaluated, so UpgradeProgress gets the leaf block,
    /// which is anchored at the left end.
    /// </summary>
    static Image TreeBar() =>
        Kit.Block(Palette.Plum)
            .Sized(250, 20)
            .With(
                Kit.Block(Palette.Leaf).Anchored(Anchor.Left).As(out var bar),
                new UpgradeProgress { _upgrades = Upgrades.Tree, _levelProgressBar = bar }
            );

    /// <summary>
    /// The camera must already have a Target; the ! only quiets the compiler and checks nothing.
    /// </summary>
    static Image Porthole(Creature target, Camera camera) =>
        Kit.Block(Color.White)
            .Sized(116)
            .Set(image => image.Sprite = Sprite.FromTexture(camera.Target!))
            .As(out var picture)
            .With(
                new LevelSelectorCharacterImage
                {
                    _rawImage = picture,
                    _target = target.Owner,
                    _camera = camera,
                }
            );
}
