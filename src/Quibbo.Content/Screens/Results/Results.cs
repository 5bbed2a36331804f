using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

/// <summary>
/// What follows a run. A stage covers the level and stays; on its left the death screen, the coins and the score card
/// take turns, and on its right a few panels go round.
/// </summary>
public static partial class Results
{
    const int StageOrder = 20,
        StarsOrder = 150;
    const float CardWidth = 900,
        CardHeight = 760,
        CardX = -230,
        CardY = -80,
        ButtonHeight = 150,
        ButtonInset = 52;

    /// <summary>The fighter's last moment is seen until the stage begins to cover it.</summary>
    const float CoverStart = 0.55f,
        CoverEnd = 0.8f;

    /// <summary>Leads a mode with scores from game over to its score card, by way of the screens that are due.</summary>
    /// <param name="card">A <see cref="ScoreCard"/>.</param>
    /// <param name="side">A <see cref="Carousel"/>.</param>
    public static SceneObject After(GameRules rules, Box card, Component side, params OverlayResolverItem[] screens) =>
        Node(
            "Results",
            Stage(card, side),
            Kit.Screen("ExperienceStars", StarsOrder).With(ExperienceBar.Stars()),
            new EndGameOverlayResolver { _rules = rules }.Showing([LastLook.Once(), .. screens])
        );

    /// <summary>A candidate that is shown once after each game.</summary>
    public static OverlayResolverItem Once(this Overlay screen) => screen.When(new ConditionDeathScreen());

    /// <summary>Keeps the score card back for a new level, whose screen would otherwise open over it.</summary>
    public static OverlayResolverItem LevelUpAhead() =>
        Catalog
            .Template<Overlay>(
                "OverlayAwaitLevelUp",
                overlay =>
                    overlay.With(Ahead().As(out var ahead), new AwaitLevelUp { overlay = overlay, ahead = ahead })
            )
            .When(Ahead());

    public static OverlayResolverItem[] RewardsDue() =>
        [
            RewardScreens.LevelUp.When(RewardScreens.LevelUpIsDue()),
            RewardScreens.MissionComplete.When(new ConditionMissionComplete()),
            RewardScreens.NewCharacter.When(new ConditionNewCharacter { collection = Skins.All }),
        ];

    /// <summary>Keeps a piece switched off while the game is on.</summary>
    public static SceneObject OnlyAfterTheGame(this Component piece)
    {
        var player = new ClipPlayer(Clip.Once("SwitchOn", 0.1f).Show(piece.Inactive().Owner));
        return Node(
            "AfterTheGame",
            new StateControllerForAnimation { states = [UIState.END_GAME, UIState.SCORE], _animation = player },
            player,
            piece
        );
    }

    /// <summary>Shows nothing, and holds the other screens back until the stage is up.</summary>
    static Overlay LastLook =>
        Catalog.Template<Overlay>(
            "OverlayLastLook",
            overlay => overlay.With(Playing(Clip.Once("Wait", CoverEnd + 0.05f).AtEnd(overlay.Close)))
        );

    static ConditionLevelUpAhead Ahead() => new() { ladder = Progression.Ladder, experience = Progression.Experience };

    static ClipPlayer Playing(Clip clip) => new(clip) { PlayOnEnable = true };

    static Image Card(string? title, out Label heading) =>
        Kit.Dialog(title, CardWidth, CardHeight, out heading).At(CardX, CardY);

    static Canvas Stage(Box card, Component side)
    {
        var sky = Sky().With(new CanvasGroup().As(out var cover));
        var source = Kit.Group("StarSource").At(CardX - 310, 90);

        // Off until now, as the experience bar plays its gain and calls the resolver whenever it is switched on.
        var header = Kit.Group("Header")
            .Sized(1360, 104)
            .Anchored(Anchor.Top, 0, -28)
            .With(
                ExperienceBar.Widget(620, source).Anchored(Anchor.Left),
                ExperienceBar.NextReward().Anchored(Anchor.Left, 636).Scaled(0.72f),
                Wallet.Pill().Anchored(Anchor.Right).Pivoted()
            )
            .Inactive();
        var stage = new ScoreOverlay
        {
            states = [UIState.END_GAME, UIState.SCORE],
            _animation = new(Clip.Once("Cover", CoverEnd).Fade(cover, (CoverStart, 0), (CoverEnd, 1))),
            _flyAnimation = new(
                Clip.Once("FlyIn", CoverEnd + 0.35f)
                    .Show(header.Owner, CoverStart)
                    .Show(side.Inactive().Owner, CoverStart)
                    .Move(header.Owner, (CoverStart, 0, 200), (CoverEnd + 0.2f, 0, 0, Ease.OutBack))
                    .Scale(side.Owner, (CoverEnd, 0), (CoverEnd + 0.35f, 1, Ease.OutBack))
            ),
        };
        return Kit.Screen("ResultStage", StageOrder)
            .With(
                stage
                    .On("Stage")
                    .Stretched()
                    .With(stage._flyAnimation, sky.With(stage._animation), source, side, header),
                card
            );
    }

    /// <summary>Dusk over the sea, with the sun in the fighter's colour.</summary>
    static Box Sky()
    {
        var (rays, glow) = (Kit.Rays(3000), Kit.Picture(Shapes.Glow).Sized(2000));
        var sea = Kit.Picture(Art.Named("Kit/dusk-sea")).Anchored(Anchor.Bottom, 0, -12);
        return Kit.Group("Sky")
            .Stretched()
            .With(
                Kit.Backdrop(Palette.Plum, Color.Hex(0xc9739a)),
                Kit.Group("Sun")
                    .At(0, -380)
                    .With(new CanvasGroup { Alpha = 0.4f }, new YouDied { skins = Skins.All, _images = [rays, glow] })
                    .With(rays.With(new RotateAnimation { speed = -4 }), glow),
                sea.With(Playing(Clip.Loop("Swell", 5).Move(sea.Owner, (0, -30, 0), (2.5f, 30, 8), (5, -30, 0))))
            );
    }
}
