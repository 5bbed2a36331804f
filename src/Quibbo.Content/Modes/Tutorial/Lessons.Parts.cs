/*
 * Builds the shared pieces of a tutorial step: its island, ghost demonstration, caption screen and
 * counter circles. Ground comes first for a step, since it sets the segment that StartOf reads,
 * and both Demonstrate and Screen go through StartOf. Counting follows Screen in the lessons that
 * count something. Island and screen both enter the scene inactive, and the praise index carries
 * over from one screen to the next.
 */
namespace Quibbo.Content;

sealed partial class Lessons
{
    static readonly string[] _praises = ["Tutorial/Nice", "Tutorial/Great", "Tutorial/Super"];

    /// <summary>
    /// Counts the screens that drew from _praises; taken modulo three, the fourth wraps back to
    /// Nice. The reward step has its own word and leaves the count as it was, because the increment
    /// sits in the other branch.
    /// </summary>
    int _written;

    bool IsTap => rules._introData.UseFor(ControlTypes.Tap);

    string Device => IsTap ? "Tap" : "Swipe";

    static Image Warning(float x)
    {
        var skull = Kit.Icon(Icons.Skull, 120).Anchored(Anchor.Bottom, x, 150).Pivoted();
        // The scale begins and ends the 0.7 seconds at 1, so the loop restarts without a jump.
        var throb = Clip.Loop("Throb", 0.7f).Scale(skull.Owner, (0, 1), (0.35f, 1.2f), (0.7f, 1));
        return skull.With(new ClipPlayer(throb) { PlayOnEnable = true });
    }

    SegmentPlan Ground(HowToPlayStep step, string name)
    {
        // Off, so that it neither takes the step's enemies for its own nor carries them out of the island.
        var island = new LevelSegment { Enabled = false }
            .On($"{name}Island")
            .Inactive();
        step._segment = island.Owner;
        scene.With(island);
        return new SegmentPlan(island, Themes.Blossom);
    }

    Demonstration Demonstrate(HowToPlayStep step, params Shot[] shots) => new(StartOf(step).Position, shots, IsTap);

    static SegmentStartPosition StartOf(HowToPlayStep step) =>
        step._segment!.Require<LevelSegment>().GetFirstStartPosition();

    /// <summary>The step's own canvas: one line over the water, perhaps a demonstration, and the cheer at the end.</summary>
    HowToPlayStep Screen(HowToPlayStep step, string name, Demonstration? show = null, params Component?[] extras)
    {
        var caption = Kit.Title($"Tutorial/{name}", 56).Sized(1020, 80).Anchored(Anchor.Bottom, 0, 30).Pivoted();
        // The gesture is left out when show is null, and OfType drops null extras, so a caller can
        // pass a conditional piece inline.
        var lesson = Kit.Group("Lesson")
            .Stretched()
            .With(caption, show?.Gesture.Anchored(Anchor.TopLeft, 28, -156).Scaled(0.72f))
            .With(extras.OfType<Component>());
        var praise = step is HowToPlayCollectReward ? "Tutorial/Ready" : _praises[_written++ % _praises.Length];
        var cheer = Kit.Title(praise, 150).Tinted(Palette.Gold).Wide(1200).Turned(5);
        var burst = Kit.Group("Burst").At(0, 200);
        // Within one second the cheer grows to full size by 0.3, holds until 0.85 and shrinks to
        // nothing at 1.
        var done = Clip.Once("Done", 1)
            .Show(cheer.Owner)
            .Hide(lesson.Owner)
            .Scale(cheer.Owner, (0, 0), (0.3f, 1, Ease.OutBack), (0.85f, 1), (1, 0, Ease.InBack))
            .Confetti(burst, 0);
        if (show is not null)
        {
            // The ghost hangs on the island and not in the lesson, so hiding the lesson alone
            // would leave it on view.
            done.Hide(show.Ghost.Owner);
            step._segment!.With(show.Ghost);
        }

        (step.playerController, step.start) = (rules.playerController, StartOf(step));
        step.completeSound = Sfx.Player(Sounds.SegmentCleared, spread: 0);
        step.completeAnimations = [new ClipPlayer(done)];
        lesson.With(new ClipPlayer(Clip.Once("Enter", 0.7f).Pop(caption, 0.3f)) { PlayOnEnable = true });
        burst.With(step.completeAnimations[0], cheer.Inactive());
        scene.With(Kit.Screen($"{name}Step", order: 1).With(step, step.completeSound, lesson, burst).Inactive());
        return step;
    }

    /// <param name="mark">Shown faintly on each circle, for what is counted where it is not the launches.</param>
    static HowToPlayStep Counting(HowToPlayCountingStep step, int count, Sprite? mark = null)
    {
        step._circles =
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                    Kit.Medal(Palette.Cream, 72)
                        .With(mark is null ? null : Kit.Icon(mark, 52).Tinted(Color.White.WithAlpha(0.45f)))
                ),
        ];
        step._circleFinishColor = Palette.Leaf;
        var row = Kit.Row(22).Sized(400, 80).Anchored(Anchor.Top, 0, -140).Pivoted().With(step._circles.AsEnumerable());
        step._countAnination = new(Hud.Bump("Count", row, 1.35f));
        step._soundCount = Sfx.Player(Sounds.Pickup);
        return step.With(row.With(step._countAnination, step._soundCount));
    }
}
