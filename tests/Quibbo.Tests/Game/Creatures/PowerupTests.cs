/*
 * Checks how long power-ups and poison last and that they undo their changes. The constructor puts
 * one player on the island, Wear attaches an effect to it, and the tests read the push multiplier
 * or the gravity scale as time passes.
 */
namespace Quibbo.Tests;

public sealed class PowerupTests : FightTest
{
    readonly Player _player;

    public PowerupTests()
    {
        _player = AddPlayer();
        Tick();
    }

    float Gravity => _player.thisRigidbody.GravityScale;

    /// <summary>
    /// The ten paused seconds must not count: the effect still holds after 4.9 seconds of play and
    /// ends soon after.
    /// </summary>
    [Fact]
    public void A_power_up_lasts_five_seconds_of_play()
    {
        Wear(Powerups.SuperPunch);
        Pauses.PauseAll();
        TickSeconds(10);
        Pauses.ResumeAll();

        TickSeconds(4.9f);
        Assert.Equal(2, _player.pushForce.multiplier);
        TickUntil(() => _player.pushForce.multiplier == 1, withinSeconds: 1);
    }

    /// <summary>
    /// The launch comes about one second in, so the five-second limit cannot be what ends the
    /// effect.
    /// </summary>
    [Fact]
    public void The_super_punch_lasts_until_the_next_launch()
    {
        Wear(Powerups.SuperPunch);
        TickSeconds(1);
        Assert.Equal(2, _player.pushForce.multiplier);

        Swipe(90);
        Tick(2);
        Assert.Equal(1, _player.pushForce.multiplier);
    }

    [Fact]
    public void The_push_keeps_others_away_and_leaves_its_wearer_alone()
    {
        var enemy = AddEnemy(3);

        Wear(Powerups.Push);
        TickSeconds(1);

        Assert.InRange(enemy.Position.X, 4.2f, Shore);
        Assert.Equal(0, _player.Position.X, 0.01f);
    }

    /// <summary>
    /// The second dose comes at 0.5 seconds and restarts the one-second clock without flipping
    /// gravity back. So gravity is still -0.6 at 1.4 seconds and 1 again at 1.6.
    /// </summary>
    [Fact]
    public void Poison_turns_gravity_over_once_and_ends_with_its_time_or_a_resurrection()
    {
        var poison = _player.Require<PoisonReceiver>();
        poison._duration = 1;
        poison.Apply();
        TickSeconds(0.5f);
        poison.Apply();
        TickSeconds(0.9f);
        Assert.Equal(-0.6f, Gravity);
        TickSeconds(0.2f);
        Assert.Equal(1, Gravity);

        poison.Apply();
        _player.Resurect(new(0, Stance), 0);
        Assert.Equal(1, Gravity);
    }

    /// <summary>
    /// The feather goes while the poison still works. Restoring a remembered scale when the poison
    /// ends would leave 0.5 instead of 1.
    /// </summary>
    [Fact]
    public void Poison_and_low_gravity_may_overlap_without_leaving_a_trace()
    {
        var feather = Wear(Powerups.LowGravity);
        Assert.Equal(0.5f, Gravity);

        _player.Require<PoisonReceiver>().Apply();
        feather.Owner.Destroy();
        TickSeconds(1.5f);

        Assert.Equal(1, Gravity);
    }

    PowerupEffect Wear(PowerupEffect template)
    {
        var effect = template.Copy(_player.Owner);
        effect.player = _player;
        // The effect needs its player set before this tick, in which it starts to work.
        Tick();
        return effect;
    }
}
