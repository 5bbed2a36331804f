/*
 * Builds the menu scene and the column of buttons on its right side. Build makes the camera and
 * the logo first, because the shore, the tips and the stage are handed them, and then adds
 * everything in one call whose arguments rely on their left-to-right order. Column stacks its rows
 * at fixed heights, and Sliding brings them in one by one in the MAIN_MENU state. The helpers
 * below turn one name into a caption key, a node name and, for game modes, a tracking id, so a
 * renamed button changes all of these. The island and the fighter come from Shore and Stage.
 */
using static Quibbo.Game.StateController;

namespace Quibbo.Content;

/// <summary>The main menu: the fighter on the current world's island to the left, and a column of buttons to the right.</summary>
public static partial class Menu
{
    /// <summary>What the column takes of the screen's width, its margin included.</summary>
    public const float ColumnRoom = ColumnWidth + Margin;

    /// <summary>
    /// Gap works only sideways, between the tiles of a row. The spaces between the rows are part of
    /// the tops written out in Column.
    /// </summary>
    const float ColumnWidth = 660,
        Margin = 36,
        Gap = 15;
    /// <summary>
    /// Three tiles and two gaps fill the column exactly: (660 - 2 * 15) / 3 = 210, and 3 * 210 + 30
    /// = 660.
    /// </summary>
    const float TileWidth = (ColumnWidth - 2 * Gap) / 3,
        TileHeight = 124;

    /// <summary>Above the menu, but below every overlay.</summary>
    const int HintOrder = 10;

    /// <summary>
    /// The ends of text keys: Build puts "Tips/" before each, so "Edge" becomes "Tips/Edge". A new
    /// entry needs a text under that key.
    /// </summary>
    static readonly string[] _hints = ["Weaken", "Upgrade", "Edge", "Combo", "Mission", "Armour", "Hearts", "Versus"];

    [Scene("Menu")]
    static void Build(SceneObject scene)
    {
        // One logo is shared: the tips, the greeting, the stage and MainMenu all hold this same
        // object, so it must exist before any of them.
        var (cameras, logo) = (Cameras.Fixed(at: new(0, 1.3f)), Logo.Landing());
        var hints = new MainMenuHints
        {
            _logo = logo,
            hints = [.. _hints.Select(hint => $"Tips/{hint}")],
            icon = Icons.Star,
            color = Palette.Violet,
            showTime = 5,
        };
        var greeting = new InstertCourageNotification
        {
            logo = logo,
            message = "Tips/Courage",
            icon = Icons.Fist,
            color = Palette.Coral,
            showTime = 3,
        };
        // C# evaluates arguments from left to right, and this list needs that: Shore hands out the
        // ground before Stage builds the island on it, and Stage hands out the studio before it is
        // added. The studio goes beside the menu's screen and not inside it, as it has a camera
        // and a world-space canvas of its own.
        scene.With(
            cameras,
            Shore(cameras.GetInChildren<Camera>()!, out var ground),
            Pausing.Manager(),
            SceneUI.Base(UIState.LOGO).Set(MoveBannersBelowTheIsland),
            Progression.Keeper(),
            Sfx.Soundtrack(Music.Menu),
            Node("Venue", new VenueAssetsManager()),
            Kit.Screen("Menu").With(Stage(logo, ground, out var studio), Column(), HowToPlay()),
            studio,
            Node("MainMenu", new MainMenu { _logo = logo }, greeting, hints, new ShowBanner()),
            Banners.WorldWheel(),
            PendingScreens()
        );
    }

    /// <summary>
    /// Nothing but the intro is due on a first start. A level's rewards wait for the bar to reach it, so that a fighter
    /// that a restart has already granted is revealed by its level rather than as a new fighter before it.
    /// </summary>
    static StartGameOverlayResolver PendingScreens() =>
        new StartGameOverlayResolver().Showing([
            Logo.Intro.When(new ConditionLogoIntro()),
            Dialogs.News.When(new ConditionNewThisUpdate()),
            RewardScreens.OfflineCoins.When(RewardScreens.OfflineCoinsAreDue()),
            Results.LevelUpAhead(),
            .. Results.RewardsDue(),
            RewardScreens.Referral.When(new ConditionMegaCoolReferral()),
            .. Dialogs.Advice(),
            Shop.StarterPackNudge.When(
                new ConditionHandsFree(),
                new ConditionTries { min = 12 },
                new ConditionShowXTimes { times = 2 },
                new ConditionTimePassed { id = "starter_pack", capInSeconds = 900 },
                new ConditionProductAvailable { product = Products.StarterPack }
            ),
        ]);

    /// <summary>
    /// Runs on the finished base UI, which must hold a NotificationManager inside a canvas, or the
    /// lookups here fail while the scene is built.
    /// </summary>
    static void MoveBannersBelowTheIsland(SceneObject ui)
    {
        // Half the column's room, 696 / 2 = 348, to the left of the screen's middle is the middle
        // of what the column leaves free, which is also where Shore puts the ground.
        var banners = ui.GetInChildren<NotificationManager>()!;
        banners.Pinned(Anchor.Bottom, Anchor.Center, -ColumnRoom / 2, 54).Scaled(0.7f);
        // The order belongs to the whole canvas around the banners, so whatever else stands on
        // that canvas moves with them.
        banners.GetInParents<Canvas>()!.SortingOrder = HintOrder;
    }

    /// <summary>
    /// Each top is counted down from the column's upper edge and must clear the row before it. The
    /// missions end at 144 + 280 = 424 and Play starts at 440; Play ends at 620 and the modes start
    /// at 638; the two rows of tiles end at 762 and 900, before 776 and 916. A taller row means
    /// moving all those below it.
    /// </summary>
    static Box Column() =>
        Kit.Group("Column")
            .Sized(ColumnWidth, Canvas.Height)
            .Anchored(Anchor.Right, -Margin)
            .With(
                ExperienceBar.Widget(390).Anchored(Anchor.TopLeft, 0, -14),
                Wallet.Pill().Anchored(Anchor.TopRight, 0, -26).Pivoted(),
                Sliding(MissionPanel.Daily(ColumnWidth, 280), top: 144, turn: 0),
                Sliding(PlayButton(), top: 440, turn: 1),
                Sliding(Tiles(VersusButton(), AssassinButton(), TrainingButton()), top: 638, turn: 2),
                Sliding(
                    Tiles(UpgradesButton(), FightersButton(), Tile("Settings", Overlays.Settings)),
                    top: 776,
                    turn: 3
                ),
                Sliding(SmallButtons(), top: 916, turn: 4)
            );

    /// <summary>
    /// Stands outside the column, in the opposite corner, and comes in with the MAIN_MENU state, so
    /// it stays away while the scene is still in its first state, LOGO.
    /// </summary>
    static Box HowToPlay() =>
        Tutorials.HowToPlayButton(80).Anchored(Anchor.TopLeft, 20, -16).ShownIn(Entrance.FromTop, UIState.MAIN_MENU);

    /// <summary>The column's rows come in from the right, one after another.</summary>
    static Box Sliding(Component row, float top, int turn)
    {
        // The top is given as a positive distance down, while the layout counts upwards, hence the
        // minus.
        var holder = row.Anchored(Anchor.Top, 0, -top).ShownIn(Entrance.FromRight, UIState.MAIN_MENU);
        // The timing is set on the row itself and not on what ShownIn returned. Each turn waits
        // 0.05 s longer: turn 0 starts at once and turn 4 after 0.2 s.
        row.Require<UIShowHideAnimation>().SetTimingData(UIDefaults.Timing(0.35f, delay: 0.05f * turn));
        return holder;
    }

    /// <summary>
    /// As wide as the column and 180 high, which Column counts on when it places the next row.
    /// </summary>
    static UIButton PlayButton() =>
        Tutorials
            .Before<ButtonStartGame>()
            .Captioned(Looks.Coral, "Menu/Play", ColumnWidth, 180)
            .Named("Play")
            .Loading("Island")
            .Shining();

    static UIButton VersusButton() => Mode(new ButtonLoadScene(), "Versus").Loading("Versus");

    static UIButton AssassinButton() => Mode(Buttons.Opening(Assassin.Picker), "Assassin");

    /// <summary>
    /// The name serves three times: "Versus" gives the caption "Menu/Versus", the node "Versus" and
    /// the id "mainmenu:gamemode:versus". The invariant lower case keeps the id the same whatever
    /// the player's language.
    /// </summary>
    static UIButton Mode(UIButton button, string name) =>
        button
            .Tiled(Looks.Teal, name)
            .With(new ButtonAnalytics { trackingId = $"mainmenu:gamemode:{name.ToLowerInvariant()}" });

    /// <summary>
    /// Does not go through Mode, so its tracking id is written out and has to keep to the same
    /// pattern by hand.
    /// </summary>
    static UIButton TrainingButton() =>
        Tutorials
            .Before<ButtonStartTutorial>()
            .Tiled(Looks.Teal, "Training")
            .Loading("Training")
            .With(new ButtonAnalytics { trackingId = "mainmenu:gamemode:training" });

    /// <summary>
    /// The alert is made first, so that the condition beside it can take the alert's owner as the
    /// object to show or hide. FightersButton does the same with the skins.
    /// </summary>
    static UIButton UpgradesButton() =>
        Tile("Upgrades", UpgradeScreen.Overlay)
            .With(
                Alert().As(out var alert),
                new ShowIfCanAffordUpgrade { upgrades = Upgrades.Tree, target = alert.Owner }
            );

    static UIButton FightersButton() =>
        Tile("Fighters", FighterSelector.Overlay)
            .With(Alert().As(out var alert), new ShowIfHaveNewCharacter { skins = Skins.All, target = alert.Owner });

    /// <summary>
    /// Starts as a row of tiles and then gets its own height, since these faces are 128 high and
    /// the usual 124 would be too low. The empty group stands between the three screens and the
    /// timed reward to keep them apart.
    /// </summary>
    static RowLayout SmallButtons() =>
        Tiles(
                Small("Shop", Icons.Shop, Shop.Overlay),
                Small("Belts", Icons.Belt, BeltLadder.Overlay),
                Small("Highscores", Icons.Trophy, Highscores.Screen),
                Kit.Group().Sharing(),
                ClaimButtons.TimedReward(128)
            )
            .High(132);

    /// <summary>
    /// Sets the row's size but not that of its tiles, which bring their own.
    /// </summary>
    static RowLayout Tiles(params SceneElement[] tiles) =>
        Kit.Row(Gap).Sized(ColumnWidth, TileHeight).With(tiles.AsEnumerable());

    static UIButton Tile(string name, Overlay screen) => Buttons.Opening(screen).Tiled(Looks.Violet, name);

    /// <summary>
    /// The label exists only once Captioned has made the button's parts, so its size is set last.
    /// </summary>
    static UIButton Tiled(this UIButton button, ButtonLook look, string name) =>
        button
            .Captioned(look, $"Menu/{name}", TileWidth, TileHeight)
            .Named(name)
            .Set(it => it.Parts().Label.FontSize = 42);

    static UIButton Small(string name, Sprite icon, Overlay screen)
    {
        // Icon and label are both placed on the face and recorded in its fields by the same
        // assignments; a part that is only placed would be unknown to the face.
        var face = Kit.BlankButton(Looks.Gold, 150, 128);
        face.Face.With(
            face.Icon = Kit.Icon(icon, 70).At(0, 16),
            face.Label = Kit.Title($"Menu/{name}", 33).AlongBottom(42, 4, 12)
        );
        return Buttons.Opening(screen).Wearing(face).Named(name);
    }

    /// <summary>Swells by a quarter about every 1.2 s.</summary>
    static Image Alert() => Kit.Alert().With(new AttentionEffect { _amount = 0.25f, _speed = MathF.PI / 1.2f });
}
