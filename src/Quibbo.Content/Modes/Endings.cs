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

    /// <summary>The row at the foot of a result card: the way home, and these buttons beside it.</summary>
    public static RowLayout WaysOn(params IEnumerable<UIButton> buttons) =>
        Kit.Row(24).AlongBottom(130, 52).With(Home(130)).With(buttons);

    public static ButtonLoadScene Home(float size) =>
        new ButtonLoadScene().Iconic(Looks.Violet, Icons.Home, size).Named("Home").Loading("Menu");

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
}
