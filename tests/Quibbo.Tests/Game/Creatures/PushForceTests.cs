/*
 * Checks what a collision does to the strength and the motion of two creatures. The constructor
 * sets up a hitter without drag in a world without gravity, and Ram sends it at a victim until the
 * victim reports a hit. The tests then compare the reported force, the strength left and the push
 * that follows.
 */
namespace Quibbo.Tests;

public sealed class PushForceTests : FightTest
{
    /// <summary>
    /// High enough to keep the island out of the collisions.
    /// </summary>
    const float Sky = 20;

    readonly AITemplate _hitter;

    public PushForceTests()
    {
        Physics.Gravity = Vector2.Zero;
        _hitter = AddEnemy(-3, level: 1, Sky);
        _hitter.thisRigidbody.LinearDrag = 0;
    }

    /// <summary>
    /// At speed 10 the hit has the same force at each level, while the strength left grows by 20
    /// per level: 4.5, 24.5 and 144.5. The level 1 victim is moved by 616, which is 0.55 of 1120.
    /// At speed 40 no strength is left and the full 1960 moves it.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 1120, 0.35f, 4.5f, 616, "PopupCritical(Clone)")]
    [InlineData(10, 2, 1120, 0.35f, 24.5f, 0, null)] // still above half its strength: not moved
    [InlineData(10, 8, 1120, 0.35f, 144.5f, 0, "PopupToughSkin(Clone)")]
    [InlineData(40, 1, 1960, 1, 0, 1960, "PopupCritical(Clone)")]
    public void A_collision_costs_strength_and_moves_only_the_weakened(
        float speed,
        int level,
        float force,
        float ratio,
        float left,
        float push,
        string? popup
    )
    {
        var victim = AddEnemy(0, level, Sky);
        victim.thisRigidbody.LinearDrag = 0;
        // Keeps the hitter's own strength out of the result.
        _hitter.pushForce.canLoseLife = false;

        var hit = Ram(victim, speed);
        // Ram stops in the tick that reports the hit, before the push shows in the velocity. The
        // next tick adds it, and the change times mass divided by tick length turns it back into a
        // force.
        var before = victim.thisRigidbody.Velocity.X;
        Tick();

        Assert.Equal(force, hit.Force, 0.5f);
        Assert.Equal(ratio, hit.Ratio, 0.001f);
        Assert.Equal(left, victim.pushForce.GetLife(), 0.02f);
        Assert.Equal(
            push,
            (victim.thisRigidbody.Velocity.X - before) * victim.thisRigidbody.Mass / Clock.TickLength,
            2f
        );
        // No popup in the scene gives null, which is what the second case expects.
        Assert.Equal(popup, Scene.Find<LevelHitFeedbackGfx>()?.Owner.Name);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 840)]
    public void A_body_at_rest_hits_back_unless_it_faces_away(bool usesAngle, float force)
    {
        var victim = AddEnemy(0, 5, Sky);
        victim.pushForce.useCollisionAngle = usesAngle;
        // NaN equals no expected force, so the test fails if the hitter never feels a blow.
        var felt = float.NaN;
        _hitter.pushForce.ForceReceived += (_, _, back, _, _) => felt = back;

        Ram(victim, 10);

        Assert.Equal(force, felt, 0.5f);
    }

    /// <summary>
    /// Without the angle check the victim would hit back, so an untouched hitter shows that
    /// cancelsOthers stopped the blow. The extra ticks would reveal a late one.
    /// </summary>
    [Fact]
    public void An_unpushable_body_deals_hits_and_takes_none()
    {
        var victim = AddEnemy(0, 1, Sky);
        (victim.pushForce.useCollisionAngle, _hitter.pushForce.cancelsOthers) = (false, true);

        Ram(victim, 10);
        Tick(5);

        Assert.Equal(1, _hitter.pushForce.GetLifeRatioRaw());
    }

    [Fact]
    public void Strength_runs_out_once_a_life_and_grows_back_after_a_wait()
    {
        var force = AddPlayer(6).pushForce;
        var emptied = 0;
        force.NoLife += () => emptied++;
        Tick();

        force.TakeLife(1000);
        // Strength is already gone here, so NoLife must not be raised again.
        force.TakeLife(1000);
        TickSeconds(0.65f);
        Assert.Equal((1, 0.4f), (emptied, force.GetLifeRatio()));

        TickSeconds(2.05f);
        // About 2.7 seconds after running out, half the strength is back. The raw ratio is read
        // because the other one does not fall below 0.4 here.
        Assert.Equal(0.5f, force.GetLifeRatioRaw(), 0.01f);

        // A reset starts a new life, so running out raises NoLife a second time.
        force.ResetLife();
        force.TakeLife(1000);
        Assert.Equal(2, emptied);
    }

    [Fact]
    public void A_creature_that_is_destroyed_takes_its_bar_and_its_hit_effect_along()
    {
        var victim = AddEnemy(0, 1, Sky);
        Ram(victim, 10);
        // Dying first starts the death effect, which then also has to vanish once its creature is
        // destroyed.
        victim.Die();

        victim.Owner.Destroy();
        _hitter.Owner.Destroy();
        TickSeconds(2);

        Assert.Equal(
            [],
            Scene
                .AllObjects()
                .Where(left =>
                    left.Get<HitEffect>() is not null
                    || left.Get<CreatureCanvas>() is not null
                    || left.Get<DeathEffect>() is not null
                )
        );
    }

    (float Force, float Ratio) Ram(Creature victim, float speed)
    {
        (float, float)? hit = null;
        victim.pushForce.ForceReceived += (_, _, force, ratio, _) => hit = (force, ratio);
        // The hitter waits at x = -3, so a positive speed carries it into a victim at 0.
        _hitter.thisRigidbody.Velocity = new(speed, 0);
        TickUntil(() => hit is not null);
        return hit!.Value;
    }
}
