using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

/// <summary>Six puzzles: sink the marked animals with no more than so many launches.</summary>
public static partial class Assassin
{
    /// <summary>Widens the view, so that the whole puzzle is seen before the first touch.</summary>
    const float Overview = 3.5f;

    /// <summary>The share of the usual widening that so wide a view still needs in play.</summary>
    const float FurtherZoom = 0.3f;

    [Scene("Assassin1")]
    static void First(SceneObject scene) => Build(scene, 1);

    [Scene("Assassin2")]
    static void Second(SceneObject scene) => Build(scene, 2);

    [Scene("Assassin3")]
    static void Third(SceneObject scene) => Build(scene, 3);

    [Scene("Assassin4")]
    static void Fourth(SceneObject scene) => Build(scene, 4);

    [Scene("Assassin5")]
    static void Fifth(SceneObject scene) => Build(scene, 5);

    [Scene("Assassin6")]
    static void Sixth(SceneObject scene) => Build(scene, 6);

    static void Build(SceneObject scene, int number)
    {
        var level = Levels[number - 1];
        var rules = new RulesAssasin { _levelSegment = Segment(level, out var limit) };
        var hud = new GameScene(rules) { Randomizer = new LevelRandomizer() }.Build(scene);

        // The level stands in the scene, so the creator has nothing to make.
        rules.segmentCreator.Enabled = false;
        scene.GetInChildren<WorldBorder>()!.Require<MeshView>().Material!.Color = level.Theme.Frame;
        var camera = scene.GetInChildren<Camera2D>()!;
        camera.GetPlugin<Camera2DOffsetZoom>()!.offset = Overview;
        scene.GetInChildren<Camera2DFitAllIn>()!.ratio = FurtherZoom;

        hud.With(Objectives(level, rules), Briefing(level), Launches(limit), Outcome(level, rules), Hud.Hint(rules));
        scene.With(
            level.Theme.Scenery(),
            rules._levelSegment,
            StartEffects.Gong(rules),
            // At the end the view closes in, as elsewhere: so wide a view on a small level has no room to move aside
            // for the result, which would then hide the fighter.
            new IntroZoom
            {
                states = [UIState.END_GAME],
                _camera = camera,
                _zoomOffset = -Overview,
            }.On("Close"),
            Endings.Celebration(rules),
            Endings.Zoom(rules, scene)
        );
    }

    static LevelSegmentAssasin Segment(Level level, out TapCriteria limit)
    {
        var segment = new LevelSegmentAssasin().On(level.Scene);
        var contract = new CriteriaKill();
        level.Write(new(new SegmentPlan(segment, level.Theme), contract));

        contract._descrition = contract._targets.Count == 1 ? "Assassin/Kill" : "Assassin/KillAll";
        limit = new()
        {
            _maxTaps = level.Launches,
            _descrition = level.Launches == 1 ? "Assassin/OneLaunch" : "Assassin/Limit",
        };
        segment._criterias = new() { _list = [contract, limit], RunOrder = RunOrders.ObjectiveSet };
        return segment.With(Node("Objectives", segment._criterias, contract, limit));
    }
}
