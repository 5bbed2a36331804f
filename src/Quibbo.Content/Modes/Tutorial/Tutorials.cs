/*
 * Defines the two tutorials as catalog assets and builds a scene for each through one shared
 * Build, so that they differ in id, scene name and control type. Build creates the rules with
 * their intro data first, because the lessons read the control type from there, then the HUD,
 * scenery and coin pill. Lessons then supplies the rules' list of steps. The starting segment and
 * the progress bar are derived from that list, so they come after it.
 */
namespace Quibbo.Content;

/// <summary>A tutorial for each control type, and the buttons that lead there. The ids are save keys.</summary>
public static class Tutorials
{
    public static IntroData Swipe => Intro("tutorial_swipe", "TutorialSwipe", ControlTypes.Swipe);
    public static IntroData Tap => Intro("tutorial_tap", "TutorialTap", ControlTypes.Tap);

    public static List<IntroData> All => [Swipe, Tap];

    /// <summary>A bare button that takes a new player through the tutorial on the way to its scene.</summary>
    public static T Before<T>()
        where T : ButtonStartTutorial, new() => new() { _introes = All, _settings = ControlTypes.Settings };

    public static ButtonHowToPlay HowToPlayButton(float size) =>
        new ButtonHowToPlay { _introes = All, _settings = ControlTypes.Settings }
            .Iconic(Looks.Violet, Icons.Question, size)
            .Named("HowToPlay")
            .Loading(Swipe.scene.name);

    /// <summary>
    /// The name has to equal the scene name that Swipe passes to Intro, since HowToPlayButton loads
    /// the scene by that name.
    /// </summary>
    [Scene("TutorialSwipe")]
    static void BuildSwipe(SceneObject scene) => Build(scene, Swipe);

    [Scene("TutorialTap")]
    static void BuildTap(SceneObject scene) => Build(scene, Tap);

    static IntroData Intro(string id, string scene, ControlType controls) =>
        Catalog.Asset<IntroData>(id, intro => (intro.id, intro.scene, intro._targetControls) = (id, scene, controls));

    static void Build(SceneObject scene, IntroData intro)
    {
        var rules = new RulesHowToPlay { _introData = intro };
        var hud = new GameScene(rules) { ForcedControls = intro._targetControls }.Build(scene);
        var scenery = Themes.Blossom.Scenery();
        var coins = Hud.CoinPill();
        var lessons = new Lessons(rules, scene, coins.Animated(Entrance.FromTop));

        // The elements are evaluated in this order, which also decides which praise each lesson
        // gets. The chest is one object held twice, as the last step and as _rewardStep.
        rules._steps =
        [
            lessons.Launch(),
            lessons.MidAir(),
            lessons.Box(),
            lessons.KeepDry(scenery.GetInChildren<Abyss>()!.mesh!.Require<MeshView>()),
            lessons.Push(),
            lessons.PowerPunch(),
            lessons.Boss(),
            rules._rewardStep = lessons.Chest(),
        ];
        rules._segment = rules._steps[0]._segment!.Require<LevelSegment>();
        // With the eight steps above this asks for 8 dots, or 7 once the intro has been seen; the
        // flag comes on top.
        rules._progressBar = Progress(rules._steps.Count - (intro.HasSeen ? 1 : 0));
        rules.With(new SceneLoader { _level = "Island", _function = SceneLoader.Function.None });
        hud.With(rules._progressBar.InPlay(), coins, SkipButton(intro).InPlay(Entrance.Fade));
        scene.With(scenery, StartEffects.Gong(rules));
    }

    static ButtonSkipTutorial SkipButton(IntroData intro) =>
        new ButtonSkipTutorial { _introData = intro }
            .Captioned(Looks.Violet, "Tutorial/Skip", 170, 76)
            .Named("Skip")
            .Loading("Island")
            .Anchored(Anchor.BottomRight, -28, 28);

    /// <summary>A dot for each step, and a flag for the end.</summary>
    static TutorialWorldProgress Progress(int steps)
    {
        const float width = 600;
        var line = Kit.Bar(Palette.Gold, out var fill, width, 28, fill: 0).Anchored(Anchor.Top, 0, -68).Pivoted();
        ProgressStepGfx[] dots =
        [
            .. Enumerable.Range(0, steps).Select(_ => WorldProgressPanel.Dot(Palette.Cream, 42)),
            WorldProgressPanel.Dot(Palette.Cream, 72).With(Kit.Icon(Icons.Flag, 50)),
        ];
        var progress = new TutorialWorldProgress { _progressFillLine = fill, _dotsArr = dots };
        // Spreads the steps + 1 marks evenly over 586 units: with 8 steps, dot 0 lies at -293, dot
        // 4 at 0 and the flag at 293. The count must be above zero, as it is the divisor.
        line.With(progress).With(dots.Select((dot, i) => dot.At((width - 14) * ((float)i / steps - 0.5f), 0)));
        return progress;
    }
}
