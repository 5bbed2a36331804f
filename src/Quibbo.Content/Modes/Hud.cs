using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

/// <summary>The displays that lie over a fight.</summary>
public static partial class Hud
{
    const float Margin = 40;

    /// <summary>The share of the screen's height, from its top, that the score and the combo meter fill.</summary>
    const float Headroom = 200f / Canvas.Height;

    /// <summary>
    /// Keeps words in the fight, which reach <paramref name="top"/> above the object it goes on, as large on the screen
    /// as in a close fight and clear of the score.
    /// </summary>
    public static ReadableInView Readable(float top) =>
        new()
        {
            closeSize = Cameras.CloseSize,
            headroom = Headroom,
            top = top,
        };

    /// <summary>Keeps a picture that stands high in the world, such as a gate in the sky, out from under the score.</summary>
    public static ReadableInView BelowScore(float top) =>
        new()
        {
            most = 1,
            headroom = Headroom,
            top = top,
        };

    /// <summary>Shows a placed piece during play, and behind the pause screen.</summary>
    public static Box InPlay(this Component piece, Entrance entrance = Entrance.FromTop) =>
        piece.ShownIn(entrance, UIState.IN_GAME, UIState.PAUSE);

    public static Box Score(RulesSinglePlayerWithHighscore rules)
    {
        var text = Kit.Title(size: 124).Stretched();
        var score = new TextScoreUpdater
        {
            _text = text,
            _rules = rules,
            _playerController = rules.playerController,
            colorHighscore = Palette.Gold,
            colorDailyHighscore = Palette.Leaf,
            _animation = new(Bump(TextScoreUpdater.IncreaseClip, text, 1.45f)),
        };
        return Kit.Group("Score")
            .Sized(440, 150)
            .Anchored(Anchor.Top, 0, -6)
            .With(score, score._animation, text)
            .InPlay();
    }

    public static Box ComboMeter()
    {
        var bar = Kit.Bar(Palette.Cream, out var ghost, 308, 38, fill: 0);
        var current = ghost.Instance().Tinted(Palette.Gold);
        var glow = Kit.Picture(Shapes.Capsule).Tinted(Palette.Cream.WithAlpha(0)).Stretched(-9);
        var multiplier = Kit.Title(size: 44).Tinted(Palette.Gold).Wide(96).Aligned(Anchor.Left);
        var body = Kit.Group("Body").Stretched().With(glow, bar.With(current));
        var meter = new SpecialMeter
        {
            baseGfx = glow,
            fullColor = Palette.Coral,
            barGhost = ghost,
            barCurrent = current,
            multiplier = Counters.ScoreMultiplier,
            multiplierText = multiplier,
            addAnimation = new(Bump(SpecialMeter.AddClip, body, 1.14f)),

            // The ghost does not drain with the meter, so it fades once the bar has caught up with it.
            animation = new(Clip.Once(SpecialMeter.FlashClip, 0.9f).Fade(ghost, (0, 1), (0.6f, 1), (0.9f, 0))),
        };
        return Kit.Group("ComboMeter")
            .Sized(308, 38)
            .Anchored(Anchor.Top, 0, -146)
            .With(meter, meter.animation, body.With(meter.addAnimation))
            .With(multiplier.Pinned(Anchor.Right, Anchor.Left, 12, 2))
            .InPlay();
    }

    /// <summary>The player's coins, in the upper right corner.</summary>
    public static Image CoinPill()
    {
        var pill = Kit.Pill(Icons.Coin, out var amount).Anchored(Anchor.TopRight, -Margin, -Margin).Pivoted();
        var motion = new ClipPlayer(
            Bump(CoinsGiveAnimation.GiveClip, pill, 1.14f),
            Bump(CoinsGiveAnimation.TakeClip, pill, 0.86f)
        );
        return pill.With(
            motion,
            new CurrencyUIUpdater { currency = Counters.Coins, textComponent = amount },
            new CoinsGiveAnimation { _currency = Counters.Coins, _animation = motion }
        );
    }

    /// <summary>The coins of this run, which show below the pill for a moment whenever they grow.</summary>
    public static Box RunCoins()
    {
        var text = Kit.Title(size: 44).Tinted(Palette.Gold.WithAlpha(0)).Stretched();
        var counter = new IngameCoinCounter
        {
            stat = Stats.TotalCoins,
            textComponent = text,
            _increaseAnimation = new(
                Clip.Once(IngameCoinCounter.IncreaseClip, 1.4f)
                    .Scale(text.Owner, (0, 1.5f), (0.25f, 1, Ease.OutBack))
                    .Fade(text, (0, 1), (1.1f, 1), (1.4f, 0))
            ),
        };
        return Kit.Group("RunCoins")
            .Sized(150, 56)
            .Anchored(Anchor.TopRight, -Margin, -124)
            .With(counter, counter._increaseAnimation, text);
    }

    static Keyframe[] Pop => [(0, 1), (0.06f, 1.8f, Ease.OutQuad), (0.32f, 1, Ease.OutBack)];

    /// <summary>The boosters that are held, beside the pause button.</summary>
    public static Box BoosterRow()
    {
        var heart = Kit.Icon(Icons.Heart, 84);

        // A heart is spent by itself at the first fall, and says so: else the offer at the next fall seems to want another.
        var saved = Kit.Title("Fight/HeartUsed", 40)
            .Tinted(Palette.Cream.WithAlpha(0))
            .Sized(380, 50)
            .Aligned(Anchor.Left)
            .Pinned(Anchor.BottomLeft, Anchor.TopLeft, 0, -8);
        var hearts = new BoosterVisualHearts
        {
            upgrade = Boosters.Hearts,
            // A long count grows leftward over its heart, short of the pause button, and never onto the sack beside it.
            _text = Kit.Title(size: 40)
                .Aligned(Anchor.Right)
                .Set(it => it.MinFontSize = 16)
                .Sized(100, 50)
                .Pinned(Anchor.BottomRight, Anchor.Right, 6, 14),
            _useAnimation = new(
                Clip.Once("Use", 2.2f).Scale(heart.Owner, Pop).Fade(saved, (0, 0), (0.15f, 1), (1.8f, 1), (2.2f, 0)),
                Clip.Once(BoosterVisualHearts.GiftedClip, 0.6f).Scale(heart.Owner, Pop)
            ),
        };
        var coins = Kit.Icon(Icons.CoinsSack, 84).With(new BoosterVisual { upgrade = Boosters.Coins });
        var row = Kit.Row(16)
            .Sized(220, 104)
            .Aligned(Anchor.Left)
            .Anchored(Anchor.TopLeft, 164, -32)
            .With(heart.With(hearts, hearts._text), coins);

        // Beside the row rather than on the heart, which goes with the last one, so that its flourish is still seen.
        var flourish = Kit.Group("HeartUsed")
            .Sized(220, 104)
            .Anchored(Anchor.TopLeft, 164, -32)
            .With(hearts._useAnimation, saved);
        var panel = new BoosterPanel
        {
            states = [UIState.IN_GAME, UIState.PAUSE],
            _animation = row.Animated(Entrance.FromTop),
        };
        return Kit.Group("Boosters").Stretched().With(row, flourish, panel);
    }

    internal static Clip Bump(string name, Component piece, float scale) =>
        Clip.Once(name, 0.32f).Scale(piece.Owner, (0, 1), (0.06f, scale, Ease.OutQuad), (0.32f, 1, Ease.OutBack));
}
