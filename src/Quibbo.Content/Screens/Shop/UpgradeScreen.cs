/*
 * Shows the upgrades as rows beside the podium. Row builds a single inactive section, which the
 * UpgradeInstantiator receives as its model together with the upgrade tree. BuyButton and Padlock
 * make the controls of that section, and the section's fields are how its labels and buttons are
 * reached. The ladder links levels to the padlock and to UpgradeLevelUI.
 */
namespace Quibbo.Content;

/// <summary>The screen on which coins become strength.</summary>
public static class UpgradeScreen
{
    /// <summary>
    /// Three rows and two gaps of 20 fill the column's 640. Its width, the podium's 320 and margins
    /// of 40 take 1320 of the panel's 1340, so a wider row would run into the podium.
    /// </summary>
    const float RowWidth = 920,
        RowHeight = 200,
        ButtonWidth = 250,
        ButtonHeight = 116;

    public static OverlayAnimated Overlay =>
        Overlays.Dialog<OverlayAnimated>(
            "OverlayUpgrades",
            "Menu/Upgrades",
            1340,
            790,
            (_, panel) =>
            {
                // Inactive, because it has no title, icon or price yet and should not be seen as a
                // row.
                var row = Row().Inactive();
                panel.With(
                    Shop.Podium(320, 640).Anchored(Anchor.BottomLeft, 40, 56),
                    Kit.Column(20)
                        .Sized(RowWidth, 640)
                        .Anchored(Anchor.BottomRight, -40, 56)
                        .With(
                            row,
                            new UpgradeInstantiator { _upgrades = Upgrades.Tree, _section = row },
                            new UpgradeLevelUI { _upgrades = Upgrades.Tree, ladder = Progression.Ladder }
                        )
                );
            }
        );

    static UpgradeSection Row()
    {
        var row = new UpgradeSection();
        var level = Kit.Badge(Palette.Coral, out row.levelText, 72).Pinned(Anchor.Left, Anchor.Center, 156, -52);
        // Made before the row's contents, because the row displays it and BuyButton needs it as
        // its upgrade text.
        var next = Kit.Note(size: 36)
            .Tinted(Palette.Plum)
            .Aligned(Anchor.Left)
            .Wide(210)
            .Anchored(Anchor.Left, 284, -38);
        // The buy button spans 22 to 272 from the right edge. The video button starts at 250 + 36
        // = 286, which leaves a gap of 14, and ends at 416.
        Kit.Well(RowWidth, RowHeight)
            .Named("Upgrade")
            .With(
                row,
                Kit.Medal(Palette.Violet, 156)
                    .Anchored(Anchor.Left, 20)
                    .With(Kit.Group().Scaled(0.85f).With(row.icon = Kit.Icon(null))),
                level,
                row.title = Kit.Heading(size: 48).Aligned(Anchor.Left).Wide(276).Anchored(Anchor.Left, 204, 42),
                row.helpButton = Buttons.Help("", "", size: 68).Anchored(Anchor.Left, 204, -38),
                next,
                row.purchaseWithAdButton = Shop.ForAVideo("upgrade", 130, ButtonHeight)
                    .Anchored(Anchor.Right, -ButtonWidth - 36),
                row.purchaseButton = BuyButton(next).Anchored(Anchor.Right, -22),
                row.unlockButton = Padlock()
            );
        // Returns the component and not the well, since the caller needs the section. The well is
        // its object, so it comes along.
        return row;
    }

    static QuibboPurchaseButtonUpgrades BuyButton(Label nextLevel)
    {
        var button = new QuibboPurchaseButtonUpgrades
        {
            _upgradeText = nextLevel,
            openIfCantAfford = Shop.NotEnoughCoins,
        }.Priced(ButtonWidth, ButtonHeight);
        // Works only after Priced, which gives the button its coin icon.
        button._coin = button.Parts().Icon!.Owner;
        button.Require<ButtonSounds>().yesSoundPrefab = UIDefaults.Clicking(Sounds.Upgrade);
        return button;
    }

    static UnlockUpgradeWithLevelButton Padlock()
    {
        // The panel built around it spans 14 to 424 from the right edge, enough to cover both the
        // buy and the video button.
        var padlock = new UnlockUpgradeWithLevelButton
        {
            ladder = Progression.Ladder,
            text = Kit.Title(size: 52).Fitted(),
        };
        Kit.DarkPanel(410, 150)
            .Named("Padlock")
            .Anchored(Anchor.Right, -14)
            .With(padlock, Kit.Row(16).Stretched(0, 0, 0, 10).With(Kit.Icon(Icons.Lock, 76), padlock.text));
        return padlock;
    }
}
