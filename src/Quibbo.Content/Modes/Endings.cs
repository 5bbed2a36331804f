using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

/// <summary>What happens at game over.</summary>
public static class Endings
{
    public static WinEffect Star =>
        Catalog.Template<WinEffect>(
            "WinStar",
            effect =>
            {
                var spike = new SpriteView { Sprite = Art.Named("Effects/victory-spike") }.On("Spike");
                var spikes = Node("Spikes", new SortingGroup { SortingOrder = 50 }, spike);
                effect.With(
                    effect.starEffect = new StarEffect { _starPart = spike.Owner, _container = spikes },
                    effect._animation = new ClipPlayer(
                        Clip.Once("Burst", 2.2f)
                            .Scale(spikes, (0, 0.6f), (0.3f, 1, Ease.OutBack), (1.8f, 1), (2.2f, 0, Ease.InBack))
                    ),
                    spikes
                );
            }
        );

    /// <summary>Links a handler to the rules, outside the layer that it may freeze.</summary>
    public static T Handler<T>(T handler, GameRules rules)
        where T : EndGameHandler
    {
        (handler.rules, handler.playerController, handler.layer) = (rules, rules.playerController, Pausing.Direction);
        return handler.On(typeof(T).Name);
    }

    /// <summary>For a game that has ended well.</summary>
    public static HighscoreEffect Celebration(RulesSinglePlayer rules) =>
        Handler(
                new HighscoreEffect { _effect = Star, _endSound = Sfx.Source(Sounds.Highscore).As(out var fanfare) },
                rules
            )
            .With(fanfare);

    public static EndGameZoomSinglePlayer Zoom(GameRules rules, SceneObject scene) =>
        Handler(new EndGameZoomSinglePlayer { _camera = scene.GetInChildren<Camera2D>()! }, rules);

    /// <summary>The final score, counted up, above the ways on.</summary>
    public static Box ScoreCard(RulesSinglePlayerWithHighscore rules)
    {
        var score = new PlayerScore
        {
            states = [UIState.END_GAME],
            _rules = rules,
            _playerController = rules.playerController,
            _formatter = Formatters.Coins,
            _scoreText = Kit.Title(size: 190).Tinted(Palette.Gold).Wide(520).At(0, 56),
            _count = Sfx.Source(Sounds.Tick),
            _celebrationEffect = Confetti(),
        };
        var card = Kit.Dialog("GameOver/Title", 680, 560)
            .Pinned(Anchor.Center, Anchor.Left, -10)
            .Pivoted()
            .With(
                Kit.Heading("GameOver/Score").Anchored(Anchor.Top, 0, -76),
                score._scoreText,
                Kit.Row(24)
                    .AlongBottom(130, 52)
                    .With(
                        new ButtonLoadScene().Iconic(Looks.Violet, Icons.Home, 130).Named("Home").Loading("Menu"),
                        new GameRulesRestartButton()
                            .Captioned(Looks.Coral, "GameOver/Again", 420, 130, Icons.Restart)
                            .Named("Restart")
                            .Delayed()
                            .Pulsing()
                    )
            );
        return card.ShownIn(Entrance.Pop, UIState.END_GAME)
            .With(score, score._count, score._celebrationEffect.At(330, 60));
    }

    static ParticleEmitter Confetti() =>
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
            SortingOrder = 1,
        }
            .On("Confetti")
            .Scaled(Sprite.PixelsPerUnit)
            .OnLayer(Layers.UI);
}
