/*
 * Checks the bomb prop, the pig boss and the yeti's laser, each in a small scene built by hand.
 * The tests tick until an event happens, then compare life ratios, statistics or the objects left
 * behind.
 */
namespace Quibbo.Tests;

public sealed class BombTests : FightTest
{
    [Fact]
    public void A_bomb_waits_for_a_touch_then_hurts_by_distance_and_leaves_nothing_behind()
    {
        var (near, far) = (AddEnemy(3, level: 9), AddEnemy(-6, level: 9));
        Tick();
        // Taken before the bomb exists, so particle emitters missing from this set at the end must
        // be leftovers of the blast.
        var objects = Scene.AllObjects().ToHashSet();
        var bomb = Props.Bomb.Copy(new Vector2(0, 0.7f));
        TickSeconds(3);
        Assert.Equal(0, Stats.BombsArmed.Amount);

        var barrel = Props.Barrel.Copy(new Vector2(0, 2.4f));
        TickUntil(() => !bomb.Exists(), withinSeconds: 4);
        barrel.Destroy();
        Assert.Equal(1, Stats.BombsArmed.Amount);
        // At 3 away the blast takes 5 to 8 percent; at 6 away it takes nothing.
        Assert.InRange(near.pushForce.GetLifeRatioRaw(), 0.92f, 0.95f);
        Assert.Equal(1, far.pushForce.GetLifeRatioRaw());
        TickSeconds(2);
        Assert.DoesNotContain(Scene.FindAll<ParticleEmitter>(), effect => !objects.Contains(effect.Owner));
    }

    [Fact]
    public void The_tutorials_boss_is_as_weak_as_an_animal_and_does_not_run_off_by_itself()
    {
        Counters.EnemyLevel.Amount = 9;
        var fighter = AddPlayer(-4);
        var pig = Bosses.Pig.Copy(new Vector2(4, Bosses.Height));
        Tick(2);
        Assert.Equal((20f, 1f), (pig.pushForce.GetLife(), pig.pushForce.stealStengthMultilplier));

        TickUntil(() => fighter.pushForce.GetLifeRatioRaw() < 1, withinSeconds: 15);
        TickSeconds(3);
        Assert.False(pig.hasDied);
    }

    [Fact]
    public void A_ray_gun_that_starts_while_its_foe_is_down_still_takes_the_foe_for_its_sight()
    {
        var player = AddPlayer(-6);
        Tick();
        // The player must be dead before the yeti is copied, so that its laser picks a target in
        // that state.
        player.Die();
        var yeti = Bosses.Yeti.Copy();
        yeti.Position = new(4, 3);
        Tick();

        Assert.Same(player.Owner, yeti.laser.target);
    }
}
