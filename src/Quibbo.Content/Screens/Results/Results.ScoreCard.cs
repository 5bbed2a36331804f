using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

public static partial class Results
{
    /// <summary>The final score and the best one, above the ways on.</summary>
    /// <param name="middle">What fills the 800 by 250 units above the buttons.</param>
    /// <param name="extra">A finished button, 150 square, between home and again.</param>
    public static Box ScoreCard(RulesSinglePlayerWithHighscore rules, Component middle, UIButton? extra = null)
    {
        var score = new PlayerScore
        {
            states = [UIState.SCORE],
            _rules = rules,
            _playerController = rules.playerController,
            _formatter = Formatters.Coins,
            _scoreText = Kit.Title(size: 160).Tinted(Palette.Gold).Wide(380).At(-200, 205),
            _count = Sfx.Counting(),
            _celebrationEffect = Confetti(StageOrder + 1),
        };
        var card = Card("GameOver/Score", out _)
            .With(
                score._scoreText,
                Best(rules).At(210, 205),
                middle.At(0, -28),
                ButtonRow(
                    new ButtonLoadScene().Iconic(Looks.Violet, Icons.Home, ButtonHeight).Named("Home").Loading("Menu"),
                    extra,
                    new GameRulesRestartButton()
                        .Captioned(
                            Looks.Coral,
                            "GameOver/Again",
                            extra is null ? 650 : 478,
                            ButtonHeight,
                            Icons.Restart
                        )
                        .Named("Restart")
                        .Pulsing(restsUnderOverlays: true)
                )
            );
        return card.ShownIn(Entrance.Pop, UIState.SCORE)
            .With(score, score._count, score._celebrationEffect.At(CardX - 200, 140));
    }

    /// <summary>Wears a mark while an upgrade can be paid for.</summary>
    public static UIButton UpgradesButton() =>
        Buttons
            .Opening(UpgradeScreen.Overlay)
            .Iconic(Looks.Gold, Icons.Upgrade, ButtonHeight)
            .Named("Upgrades")
            .With(
                Kit.Alert().As(out var alert),
                new ShowIfCanAffordUpgrade { upgrades = Upgrades.Tree, target = alert.Owner }
            );

    /// <summary>The best score on a plate. When this run set it, the plate is gold and its cup a crown.</summary>
    static Image Best(RulesSinglePlayerWithHighscore rules)
    {
        var plate = Kit.Card(Palette.Violet, 380, 160);
        var crown = Emblem(Icons.Crown).Tinted(Color.Clear);
        return plate.With(
            Turning(plate, Palette.Gold),
            crown.With(Turning(crown, Color.White)),
            Emblem(Icons.Trophy).With(new HideIfHighscore { states = [UIState.SCORE], _rules = rules }),
            Kit.Title("Highscore/Best", 36).Wide(220).At(56, 44),
            Highscores.BestOn(rules._leaderboard, 72).Wide(220).At(56, -14)
        );

        static Image Emblem(Sprite icon) => Kit.Icon(icon, 104).Anchored(Anchor.Left, 22, 5);

        ColorIfHighscore Turning(Image image, Color color) =>
            new()
            {
                states = [UIState.SCORE],
                _rules = rules,
                _image = image,
                _color = color,
            };
    }

    /// <summary>A burst that waits to be played, in front of the screen of the order before.</summary>
    internal static ParticleEmitter Confetti(int order) =>
        new ParticleEmitter
        {
            PlayOnEnable = false,
            Burst = 70,
            Sprites = [Art.Named("Effects/confetti")],
            Tints = [Palette.Gold, Palette.Coral, Palette.Teal, Palette.Leaf],
            Speed = new(5, 13),
            Size = new(0.2f, 0.36f),
            Spin = new(-400, 400),
            Lifetime = new(1.2f, 2),
            Gravity = new(0, -7),
            Drag = 1.5f,
            SortingLayer = SortingLayer.UI,
            SortingOrder = order,
        }
            .On("Confetti")
            .Scaled(Sprite.PixelsPerUnit)
            .OnLayer(Layers.UI);
}
