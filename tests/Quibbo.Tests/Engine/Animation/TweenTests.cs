/*
 * Checks easing, curves and the tweens of scene objects against values worked out by hand. Tests
 * start tweens on _obj, spawned anew for each test, and step the clock with Tick, where sixty
 * ticks make a second. A tween given no ease runs with OutQuad, which the expected halfway values
 * rely on.
 */
namespace Quibbo.Tests;

public sealed class TweenTests : GameTest
{
    readonly SceneObject _obj;

    public TweenTests() => _obj = Scene.Spawn("Subject");

    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.9688f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.0156f)]
    public void An_ease_has_its_textbook_value(Ease ease, float t, float eased) =>
        Assert.Equal(eased, ease.At(t), 1e-3f);

    [Fact]
    public void A_curve_runs_through_its_keys_and_holds_beyond_them()
    {
        // The keys are given out of order and must be sorted by time. An ease shapes the stretch
        // that leads to its key: at 0.5, InQuad gives 0.25, so 1 + 2 × 0.25 = 1.5.
        var curve = new Curve((2, 0), (0, 1), (1, 3, Ease.InQuad));
        Assert.Equal([1, 1.5f, 3, 1.5f, 0], new[] { -1, 0.5f, 1, 1.5f, 9 }.Select(curve.At));
    }

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_and_ends_on_the_tick()
    {
        var completions = 0;
        _obj.TweenLocalX(20, 0.2f).WithDelay(0.1f).OnComplete(() => completions++);
        Tick(5);
        // Five ticks in, the delay of six still runs, so the tween must start from 10, not 0. Six
        // ticks into its twelve OutQuad stands at 0.75, which gives 17.5, and it ends on tick 18.
        _obj.LocalPosition = new(10, 0);
        Tick(7);
        Assert.Equal(17.5f, _obj.LocalPosition.X, 1e-3f);
        Tick(5);
        Assert.Equal(0, completions);
        Tick();
        Assert.Equal((20, 1), (_obj.LocalPosition.X, completions));
    }

    [Fact]
    public void An_instant_tween_waits_for_a_tick_in_which_time_passes()
    {
        Clock.Scale = 0;
        // Even with no duration it must not jump while the clock stands still.
        _obj.TweenScale(2, 0);
        Tick();
        Assert.Equal(Vector2.One, _obj.LocalScale);
        Clock.Scale = 1;
        Tick();
        Assert.Equal(new(2), _obj.LocalScale);
    }

    [Theory]
    [InlineData(true, 5, 1)]
    [InlineData(false, 0, 0)]
    public void Killing_by_target_completes_only_when_asked(bool complete, float x, int completions)
    {
        var count = 0;
        _obj.TweenX(5, 1).OnComplete(() => count++);
        // This tween lasts nine seconds, so it is still active after two unless the kill reached
        // beyond its target.
        var bystander = Scene.Spawn("Other").TweenX(5, 9);
        _obj.KillTweens(complete);
        TickSeconds(2);
        Assert.Equal((x, completions, true), (_obj.Position.X, count, bystander.IsActive));
    }

    [Fact]
    public void A_tween_outlives_deactivation_and_ends_quietly_with_its_target()
    {
        var tween = _obj.TweenX(5, 1).OnComplete(() => Assert.Fail("Completed."));
        _obj.Active = false;
        Tick(30);
        Assert.True(_obj.Position.X > 0);
        _obj.Destroy();
        Tick(2);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_yoyo_comes_back_and_a_turn_takes_the_short_way()
    {
        _obj.LocalRotation = 350;
        // From 350 to 30 the short way is 40 degrees through zero, so half a pass reaches 370,
        // which is 10. The second pass leads back to 350.
        _obj.TweenLocalRotation(30, 1).WithEase(Ease.Linear).Looping(2, yoyo: true);
        TickSeconds(0.5f);
        Assert.Equal(10, _obj.LocalRotation, 0.01f);
        TickSeconds(1.5f);
        Assert.Equal(350, _obj.LocalRotation, 0.01f);
    }

    [Fact]
    public void Tweens_share_a_property_and_a_turn_by_degrees_goes_on_past_360()
    {
        var ended = 0;
        _obj.TweenLocalX(10, 1).WithEase(Ease.Linear).OnComplete(() => ended++);
        // While both run, the tween begun later decides the position, hence -10 at tick 30. The
        // first has gone on meanwhile and still ends at 10.
        _obj.TweenLocalX(-10, 0.5f).OnComplete(() => ended++);
        _obj.LocalRotation = 30;
        _obj.TweenRotationBy(810, 1).WithEase(Ease.Linear);

        var (turned, last) = (0f, _obj.LocalRotation);
        for (var tick = 1; tick <= 60; tick++)
        {
            Tick();
            // The turn is summed tick by tick, because the angle itself wraps. At 13.5 degrees a
            // tick the short way is the true one. The end is 30 + 810 = 840, or 120 after two full
            // turns.
            turned += Maths.AngleBetween(last, _obj.LocalRotation);
            last = _obj.LocalRotation;
            if (tick == 30)
                Assert.Equal((-10, 1), (_obj.LocalPosition.X, ended));
        }
        Assert.Equal((10, 2), (_obj.LocalPosition.X, ended));
        Assert.Equal(810, turned, 0.01f);
        Assert.Equal(120, _obj.LocalRotation, 0.01f);
    }

    [Fact]
    public void Punches_and_shakes_swing_out_and_end_where_they_began()
    {
        _obj.PunchScale(new(0.2f), 0.5f);
        _obj.ShakePosition(3, 0.5f);
        var (largest, farthest) = (0f, 0f);
        for (var i = 0; i < 30; i++)
        {
            Tick();
            largest = Math.Max(largest, _obj.LocalScale.X);
            farthest = Math.Max(farthest, _obj.LocalPosition.Length());
        }
        Assert.InRange(largest, 1.15f, 1.2f);
        Assert.InRange(farthest, 2, 3.001f);
        // The return must be exact, since a remainder would add up over repeated punches.
        Assert.Equal((Vector2.One, Vector2.Zero), (_obj.LocalScale, _obj.LocalPosition));
    }

    [Fact]
    public void A_callback_that_throws_ends_only_its_own_tween()
    {
        var broken = _obj.TweenY(1, 1).OnUpdate(() => throw new InvalidOperationException("Boom"));
        _obj.TweenX(1, 1);
        TickSeconds(1);
        // The error has to be reported, while the other tween on the same object still reaches its
        // end.
        ExpectError("Boom");
        Assert.Equal((false, 1), (broken.IsActive, _obj.Position.X));
    }
}
