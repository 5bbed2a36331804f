/*
 * Checks that a Sequence runs its steps in turn and raises SequenceEnd after the last. The
 * constructor spawns a sequence for each test and counts its endings in _ends, and Add spawns a
 * step and appends it. NextItem starts the run, after which steps hand on through NextSequence or
 * NextSequenceDelay. The later tests run steps that animate a counter and a row of dots, and wait
 * for the same ending.
 */
namespace Quibbo.Tests;

public sealed class SequenceTests : GameTest
{
    readonly Sequence _sequence;
    int _ends;

    public SequenceTests()
    {
        _sequence = Spawn(new Sequence());
        _sequence.SequenceEnd += () => _ends++;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Steps_take_turns_even_one_that_is_done_at_once(bool loop)
    {
        _sequence._loop = loop;
        SequenceItem[] steps =
        [
            Add(new SequenceItem()),
            Add(new InstantStep()),
            Add(new SequenceItem { delay = 0.5f }),
        ];
        // Gives the index of the first step whose owner is active, or -1 when none is.
        int Running() => Array.FindIndex(steps, step => step.Owner.Active);

        _sequence.NextItem();
        Assert.Equal(0, Running());
        steps[0].NextSequence();
        // The first call passes through step 1, which hands on at once, and stops at step 2. This
        // repeat comes from a step that is already done and must not push step 2 out.
        steps[0].NextSequence();
        Assert.Equal(2, Running());
        steps[2].NextSequenceDelay();
        TickSeconds(0.4f);
        Assert.Equal(2, Running());
        TickSeconds(0.2f);
        // No step is active after the last one, looping or not. A loop raises no SequenceEnd and
        // waits for NextItem to start again at step 0.
        Assert.Equal((-1, loop ? 0 : 1), (Running(), _ends));

        _sequence.NextItem();
        Assert.Equal(loop ? 0 : -1, Running());
    }

    [Fact]
    public void A_fresh_list_starts_at_its_first_step()
    {
        var (kept, dropped) = (Add(new SequenceItem { keepActive = true }), Add(new SequenceItem()));
        _sequence.NextItem();
        _sequence.DestroyItems();
        var first = Add(new SequenceItem());
        _sequence.NextItem();
        // The kept step survives DestroyItems but no longer belongs to the list, so its signal
        // must neither advance nor end the new run.
        kept.NextSequence();
        Tick();
        Assert.Equal((true, true, false, 0), (first.Owner.Active, kept.Owner.Active, dropped.Exists(), _ends));
    }

    /// <summary>
    /// The times fit ten points a second with a limit of one second: 4 takes 0.4 seconds, and 25
    /// would take 2.5 but is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(25, 1)]
    [InlineData(4, 0.4f)]
    public void A_counter_counts_its_stat_up_for_a_second_at_most(float amount, float seconds)
    {
        Stats.Score.Amount = amount;
        var text = Spawn(new Label());
        Add(new SequenceItemStats { stat = Stats.Score, _counterText = text });
        _sequence.NextItem();
        TickSeconds(seconds - 0.1f);
        Assert.Equal(0, _ends);
        TickSeconds(0.2f);
        Assert.Equal((1, $"+{amount}"), (_ends, text.Text));
    }

    [Theory]
    [InlineData(0.5f, 5)]
    [InlineData(0, 0)]
    public void World_progress_lights_its_dots_and_marks_the_last(float progress, int lit)
    {
        // Dots stand at X 1 to 10, so the tombstone's X equals the number of the last lit dot: 0.5
        // of ten dots gives 5. At progress 0 it stays at X 0.
        var dots = Enumerable.Range(1, 10).Select(Dot).ToArray();
        var (line, tomb) = (Spawn(new Image()), Spawn(new Image()));
        Add(
            new SequenceItemWorldProgress
            {
                _dotsArr = dots,
                _progressFillLine = line,
                _tombStone = tomb,
                _progressData = new() { Progress = progress },
            }
        );
        _sequence.NextItem();
        TickUntil(() => _ends == 1, withinSeconds: 1.2f);
        Assert.Equal(
            (lit, lit, progress),
            (dots.Count(dot => dot.image.Color == Palette.Gold), (int)tomb.Position.X, line.Fill)
        );
    }

    static ProgressStepGfx Dot(int x)
    {
        var (image, pop) = (new Image(), new ClipPlayer(Clip.Once("Pop", 0.2f)));
        var dot = Spawn(
            new ProgressStepGfx
            {
                image = image,
                targetAnimation = pop,
                passedColor = Palette.Gold,
            },
            image,
            pop
        );
        dot.Position = new(x, 0);
        return dot;
    }

    SequenceItem Add(SequenceItem step)
    {
        _sequence.AddItem(Spawn(step));
        return step;
    }

    sealed class InstantStep : SequenceItem
    {
        /// <summary>
        /// Hands on from inside its own activation, the case where one step ends before the call
        /// that started it has returned.
        /// </summary>
        public override void Activate() => NextSequence();
    }
}
