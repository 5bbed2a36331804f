using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

/// <summary>What the scenes of all game modes have in common, built around a mode's rules.</summary>
public sealed class GameScene(GameRules rules)
{
    /// <summary>Absent for a mode that places its segments itself.</summary>
    public LevelRandomizer? Randomizer { get; init; }

    /// <summary>In place of the control type that the player chose.</summary>
    public ControlType? ForcedControls { get; init; }

    /// <summary>The mode makes its own players and devices, and the camera follows all of them alike.</summary>
    public bool IsVersus { get; init; }

    /// <summary>For a mode that has more to do on the way out than load the menu.</summary>
    public UIButton? HomeButton { get; init; }

    /// <summary>Fills the scene and links the rules to it. Returns the HUD, which so far has only the pause button.</summary>
    public Canvas Build(SceneObject scene)
    {
        (rules.layer, rules.RunOrder) = (Pausing.Direction, RunOrders.Rules);
        scene.With(
            Pausing.Manager(),
            Cameras.Game(everyoneAlike: IsVersus),
            SceneUI.Base(UIState.BEFORE_IN_GAME).Set(MoveBannersOverTheWater),
            Sfx.Soundtrack(Music.Fight),
            IsVersus ? null : ControlTypes.Spawner(ForcedControls),
            rules.playerController = Fighters.Controller(single: !IsVersus),
            Arena.Ring(),
            HitPopups.Feedback(),
            Node("VenueAssetsManager", new VenueAssetsManager()),
            rules.On("Rules"),
            Mist.Over(rules),
            Randomizer is null ? null : rules.segmentCreator = Segments(Randomizer),
            Kit.Screen("HUD").With(PauseMenu.Button(IsVersus ? Anchor.Top : Anchor.TopLeft)).As(out var hud),
            PauseMenu.Screen(new GameRulesRestartButton(), HomeButton)
        );
        return hud;
    }

    // Higher up they would hide the fighters, or what a boss has to say.
    static void MoveBannersOverTheWater(SceneObject ui) =>
        ui.GetInChildren<NotificationManager>()!.Pinned(Anchor.Bottom, Anchor.Center, 0, 66).Scaled(0.85f);

    static SegmentCreator Segments(LevelRandomizer randomizer) =>
        new SegmentCreator { levelRandomizer = randomizer, RunOrder = RunOrders.SegmentCreator }
            .On("Segments")
            .With(new LevelCacher(), randomizer);
}
