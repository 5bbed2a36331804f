/*
 * Builds the training scene: a fixed island to stand on, a range of timed targets and the scoring
 * around them. Build makes the rules and the grader first, because the HUD shows the grader during
 * play and Aftermath lays out the same grader's tiles in the results. The segment creator starts
 * switched off, and the clip of Countdown turns it on after the last digit. The range is found by
 * its resource path and given to the randomizer as its test segment.
 */
using Quenwick.HighscoreV2;
using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

/// <summary>The target range: a countdown, ten targets and a score.</summary>
public static class Training
{
    const float CountFrom = 0.6f,
        Beat = 0.7f;

    /// <summary>So that the fighter, who is made at the origin and never falls, stands on it.</summary>
    const float Ground = -1.4f;

    /// <summary>
    /// The rules and the side panel of the results use the same two boards. Their ids must differ,
    /// or daily and all-time scores would mix.
    /// </summary>
    public static NativeLeaderboard Board => Boards.Local<PlayerPrefsLeaderboard>("training");
    public static NativeLeaderboard DailyBoard => Boards.Local<PlayerPrefsLeaderboard>("training_daily");

    /// <summary>
    /// Build repeats this path in levelPath, so the two must change together.
    /// </summary>
    [Resource("Segments/Training/Range")]
    static LevelSegment Range =>
        Catalog.Template<LevelSegment>(
            "TrainingRange",
            segment =>
            {
                var marker = Node("Marker", Flair.Picture("Fighters/Shared/chevron", Palette.Gold).At(-0.35f, 0));
                segment._startPositions = [new SegmentStartPosition().On("Start")];
                segment.With(
                    segment._startPositions[0],
                    new TargetRange
                    {
                        _targets = [Target],
                        _marker = marker,
                        _spawnEffect = Puff,
                    }
                        .On("Range")
                        .With(marker)
                );
            }
        );

    /// <summary>It hovers inside a ring that shows the time left.</summary>
    static SceneObject Target =>
        Catalog.Template(
            "TrainingTarget",
            holder =>
            {
                var target = Animals.Target.Instance().Scaled(0.72f);
                // Gravity and hits do not move a kinematic body, so the target stays inside its
                // ring.
                target.thisRigidbody.BodyType = BodyType.Kinematic;
                var ring = Kit.Picture(Shapes.Ring).Tinted(Palette.Coral).Sized(235);
                ring.FillMode = FillMode.Clockwise;
                // The ring empties evenly from full to nothing over the whole interval, so the
                // clip must keep taking its length from TargetRange._interval. The target grows to
                // full size in the first 0.18 seconds.
                var wait = Clip.Once("Wait", TargetRange._interval)
                    .Scale(target.Owner, (0, 0.3f), (0.18f, 1, Ease.OutBack))
                    .Fill(ring, (0, 1), (TargetRange._interval, 0, Ease.Linear));
                holder.With(
                    Kit.InWorld("Timer", SortingLayer.Default, order: -1).With(ring),
                    target,
                    Flair.Clips(wait).Set(clips => clips.PlayOnEnable = true)
                );
            }
        );

    static SceneObject Puff => Effect("TargetPuff", () => Flair.Ripple(3.5f, 0.3f));

    static SceneObject Smash =>
        Effect(
            "TargetSmash",
            () => Flair.Flash("hit-star", 2.4f, 0.3f).With(Flair.Scatter("dizzy-star", 8, 0.6f, 14, 0.6f))
        );

    /// <summary>
    /// The particles come as a function so that the emitter is made inside the template's builder.
    /// The object destroys itself after one second, so an effect that needs longer would be cut
    /// off.
    /// </summary>
    static SceneObject Effect(string name, Func<ParticleEmitter> particles) =>
        Catalog.Template(
            name,
            effect =>
                effect
                    .With(particles().Set(it => it.PlayOnEnable = true), new DestroyAfterTime { time = 1 })
                    .DrawnIn(SortingLayer.Effects)
        );

    [Scene("Training")]
    static void Build(SceneObject scene)
    {
        var rules = new RulesTraining
        {
            _leaderboard = Board,
            _leaderboardDaily = DailyBoard,
            _score = Catalog.Asset<Stat>("TrainingScore", stat => stat.id = "training_score"),
        };
        var range = Catalog.Asset<LevelSegmentData>(
            "TrainingRange",
            data => data.levelPath = "Segments/Training/Range"
        );
        var hud = new GameScene(rules) { Randomizer = new() { _testSegment = range } }.Build(scene);
        var grader = Grader(rules);
        // Its component is disabled: this segment only carries the ground, while the one that is
        // played is the range.
        var yard = new LevelSegment { Enabled = false }.On("Yard");
        new SegmentPlan(yard, Themes.Blossom).Island(-8, 8, Ground).Marker("flag").Marker("sign", atRight: false);
        // The creator is read after GameScene.Build, as the rules are not given one above. It is
        // made inactive here and waits for the countdown to show it.
        hud.With(Hud.Score(rules), Countdown(rules.segmentCreator.Inactive()), grader);
        scene.With(
            Themes.Blossom.Scenery(),
            yard,
            new IntroZoom
            {
                states = [UIState.IN_GAME, UIState.PAUSE],
                _camera = scene.GetInChildren<Camera2D>()!,
                _zoomOffset = -2.6f,
            }.On("Zoom"),
            Endings.Celebration(rules),
            Aftermath(rules, grader)
        );
    }

    /// <summary>The total above the points of each target, beside the bests.</summary>
    static SceneObject Aftermath(RulesTraining rules, PunchGrader grader)
    {
        // Five columns of 150 with four gaps of 12 make 798, and two rows of 112 with one gap make
        // 236, which holds ten tiles. Another number of targets needs another size.
        var tiles = Kit.Grid(150, 112, spacing: 12, columns: 5)
            .Sized(798, 236)
            .With(grader._record.Select(it => it.Tile));
        var bests = Results
            .SidePanel()
            .With(
                Kit.Icon(Icons.Target, 170).At(0, 240),
                Kit.Title("Training/Today", 42).Wide(340).At(0, 70),
                Highscores.BestOn(DailyBoard, 84).Tinted(Palette.Leaf).Wide(340).At(0, -10),
                Kit.Title("Training/AllTime", 42).Wide(340).At(0, -150),
                Highscores.BestOn(Board, 84).Tinted(Palette.Gold).Wide(340).At(0, -230)
            );
        return Results.After(rules, Results.ScoreCard(rules, tiles), bests);
    }

    /// <summary>Three, two, one, and then the range comes.</summary>
    static Box Countdown(SegmentCreator segments)
    {
        var go = CountFrom + 3 * Beat;
        var hint = Kit.Title("Training/Hint", 54).Sized(1300, 80).Anchored(Anchor.Bottom, 0, 24);
        var holder = Kit.Group("Countdown").Stretched().With(hint);
        // The clip runs slightly past go, so that the sound and the switch at that moment lie
        // inside it. Show is given no end here, so the creator stays on.
        var clip = Clip.Once("Countdown", go + 0.1f).Sounding(go, Sounds.CountdownGo, holder).Show(segments.Owner, go);
        for (var beat = 0; beat < 3; beat++)
        {
            // Beat 1, for example, gives the digit 2 at 1.3 seconds, shown until 2.0, when the 1
            // takes over. Each digit is made inactive so that it does not show before its turn.
            var (digit, time) = (
                Kit.Title(size: 220).Saying($"{3 - beat}").Wide(300).At(0, 215),
                CountFrom + beat * Beat
            );
            holder.With(digit.Tinted(Palette.Gold).Inactive());
            clip.Show(digit.Owner, time, time + Beat).Pop(digit, time).Sounding(time, Sounds.Countdown, holder);
        }
        return holder
            .With(new ClipPlayer(clip) { PlayOnEnable = true }, new PauseableAnimation())
            .InPlay(Entrance.Fade);
    }

    static PunchGrader Grader(RulesTraining rules)
    {
        // The grades run from the highest threshold down. Read in that order as lower bounds, 950
        // misses 970 and is Great, while 0 falls through to TooSlow. Dots and tiles are both
        // counted by RulesTraining.Targets, which gives each target one of each.
        var grader = new PunchGrader
        {
            _rules = rules,
            _grades =
            [
                new(970, "Training/Perfect", Palette.Gold, Sfx.Player(Sounds.HitCritical), Smash),
                new(920, "Training/Great", Palette.Leaf, Sfx.Player(Sounds.TargetHit), Smash),
                new(830, "Training/Close", Palette.Teal, Sfx.Player(Sounds.HitLight)),
                new(1, "Training/Wide", Palette.Violet, Sfx.Player(Sounds.Swing)),
                new(0, "Training/TooSlow", Palette.Coral, Sfx.Player(Sounds.Denied)),
            ],
            _dots =
            [
                .. Enumerable.Range(0, RulesTraining.Targets).Select(_ => WorldProgressPanel.Dot(Palette.Cream, 42)),
            ],
            _record = [.. Enumerable.Range(0, RulesTraining.Targets).Select(_ => Tile())],
            _verdict = Kit.Title(size: 84).Sized(700, 110).At(0, 36),
            _points = Kit.Title(size: 54).Sized(300, 70).At(0, -46),
        };
        var callout = Kit.Group("Callout").Anchored(Anchor.Bottom, 0, 150).With(grader._verdict, grader._points);
        // The scale ends at 0, so the callout vanishes without being switched off.
        grader._animation = new(
            Clip.Once("Grade", 0.9f).Scale(callout.Owner, (0, 0.4f), (0.2f, 1, Ease.OutBack), (0.75f, 1), (0.9f, 0))
        );
        var dots = Kit.Row(10).Sized(560, 44).Anchored(Anchor.Top, 0, -150).With(grader._dots.AsEnumerable());
        // The grades only refer to their sounds; this attaches them to the grader's object.
        return grader
            .On("Grades")
            .Stretched()
            .With(grader._animation, callout, dots.InPlay())
            .With(grader._grades.Select(grade => grade.Sound));

        // Both are returned because the grader keeps the label with its card, while Aftermath
        // places only the card.
        static (Image, Label) Tile() =>
            (Kit.Card(Palette.Violet, 148, 104).With(Kit.Title(size: 46).Stretched(12).As(out var points)), points);
    }
}
