using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

/// <summary>The scene in which two to four players share a keyboard or a touch screen.</summary>
public static partial class Versus
{
    /// <summary>Of two players, the later in this list takes the right half, unless neither is among the first two.</summary>
    static Seat[] Seats =>
        [
            new(Key.P, Skins.Wrestler, CornerTouch.Type.UpperRight, Anchor.TopRight),
            new(Key.M, Skins.Axolotl, CornerTouch.Type.LowerRight, Anchor.BottomRight),
            new(Key.Q, Skins.Bear, CornerTouch.Type.UpperLeft, Anchor.TopLeft),
            new(Key.Z, Skins.Cactus, CornerTouch.Type.LowerLeft, Anchor.BottomLeft),
        ];

    [Scene("Versus")]
    static void Build(SceneObject scene)
    {
        var rules = new RulesVersus { _levels = VersusArenas.All };
        var hud = new GameScene(rules) { Randomizer = new LevelRandomizerVersus(), IsVersus = true }.Build(scene);
        // The HUD's one piece so far, which goes over the lines between the areas while they fade.
        var pause = hud.Owner.Children[0];
        hud.With(JoinScreen(rules), Scoreboard(rules), WinnerScreen(rules));
        pause.SiblingIndex = int.MaxValue;
        // The join screen's instructions stand where banners usually do.
        scene.GetInChildren<NotificationManager>()!.Pinned(Anchor.Top, Anchor.Center, 0, -90);
        scene.With(Seats.Select(seat => Tag(seat, rules)));
        scene.With(
            StartEffects.Gong(rules),
            StartEffects.Logo(rules),
            Endings
                .Handler(
                    new VSWinEffect { _effect = Endings.Star, _endSound = Sfx.Source(Sounds.Win).As(out var fanfare) },
                    rules
                )
                .With(fanfare),
            Endings.Handler(new EndGameZoomVS(), rules)
        );
    }

    static PlayerTag Tag(Seat seat, RulesVersus rules)
    {
        var picture = Kit.InWorld("Picture")
            .At(0, 3.3f)
            .With(
                Kit.Card(seat.Skin.color, 70, 70).Solid(false).At(0, -36).Turned(45).Scaled(0.8f),
                Kit.Badge(seat.Skin.color, out var letter, 124)
            );
        letter.Text = $"{seat.Key}";
        return new PlayerTag
        {
            playerController = rules.playerController,
            skin = seat.Skin,
            picture = picture.Owner,
        }
            .On($"Tag{seat.Key}")
            .With(picture.Inactive());
    }

    static Box WinnerScreen(RulesVersus rules)
    {
        // The screen waits while the winner's star bursts.
        const float Wait = 1.3f,
            Shown = Wait + 0.35f;

        var card = new VersusWinnerCard
        {
            states = [UIState.SCORE],
            rules = rules,
            glow = Kit.Rays(620).At(0, 110),
            podium = Kit.Group("Podium").At(0, 110).Scaled(1.25f).Owner,
            tallies = [.. Seats.Select(Tally)],
        };
        var panel = Kit.Dialog(null, 860, 800, out card.title)
            .At(0, -30)
            .With(
                card.glow,
                card.podium,
                Kit.Icon(Icons.Trophy, 170).At(250, 10).Turned(-10),
                Kit.Row(22).Sized(520, 110).At(0, -126).With(card.tallies.Select(tally => tally.Disc)),
                Endings.WaysOn(
                    new GameRulesRestartButton()
                        .Captioned(Looks.Coral, "Versus/Rematch", 460, 130, Icons.Restart)
                        .Named("Restart")
                        .Delayed(Shown)
                        .Pulsing()
                )
            );

        var dim = Kit.Dim(0);
        var overlay = new ScoreOverlay
        {
            states = [UIState.SCORE],
            _animation = new(Clip.Once("Dim", Shown).Fade(dim, (Wait, 0), (Shown, 0.6f))),
            _flyAnimation = new(Clip.Once("Pop", Shown).Scale(panel.Owner, (Wait, 0), (Shown, 1, Ease.OutBack))),
        };
        return Kit.Group("Winner")
            .Stretched()
            .With(
                card,
                Kit.Group("Screen")
                    .Stretched()
                    .With(overlay, dim.With(overlay._animation), panel.Scaled(0).With(overlay._flyAnimation))
            );
    }

    /// <summary>A seat's points on a disc of its colour, with its key beneath, for those who tell colours apart badly.</summary>
    static (QuibboSkin, Image, Label) Tally(Seat seat)
    {
        var disc = Kit.Badge(seat.Skin.color, out var points, 104);
        disc.With(Kit.KeyCap($"{seat.Key}", out _, 50).Sized(50).Pinned(Anchor.Bottom, Anchor.Center, 0, -6));
        return (seat.Skin, disc, points);
    }

    /// <summary>A player's place at the game: the key lies on the keyboard where the area lies on the screen.</summary>
    sealed record Seat(Key Key, QuibboSkin Skin, CornerTouch.Type Area, Anchor Corner)
    {
        /// <summary>From its corner toward the middle of the screen.</summary>
        public Vector2 Inward => Vector2.One - 2 * Corner.Point();
    }
}
