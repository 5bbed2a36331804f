/*
 * Puts hazards, or bodies without one, into a fight scene and ticks until physics shows the effect
 * on a player or a fragile thing. Build turns a plan into a segment of the Blossom theme and
 * copies it into the scene.
 */
namespace Quibbo.Tests;

public sealed class HazardTests : FightTest
{
    [Fact]
    public void A_flail_hurts_and_flings_a_fighter_away_from_its_hub()
    {
        var player = AddPlayer(3.5f);
        Build(plan => plan.Flail(0, 2));

        TickUntil(() => player.thisRigidbody.Velocity.X > 15, withinSeconds: 3);
        Tick(3);

        // Below 1 means that the hit hurt, and the lower bound of 0.5 keeps it a light one.
        Assert.InRange(player.pushForce.GetLifeRatioRaw(), 0.5f, 0.99f);
    }

    [Fact]
    public void A_spore_lifts_whoever_touches_it_but_not_out_of_the_arena()
    {
        var player = AddPlayer(0.5f);
        Scene.Add(Arena.Ring().Owner);
        Build(plan => plan.Spore(0, 7));
        Tick(2);

        Swipe(90);
        TickUntil(() => player.Position.Y > 12, withinSeconds: 3);
        TickUntil(() => player.thisRigidbody.Velocity.Y < 0, withinSeconds: 3);

        // A gravity scale of 1 after the rise shows that the lift has ended.
        Assert.Equal((1, false), (player.thisRigidbody.GravityScale, player.HasDied()));
    }

    [Fact]
    public void A_fighter_who_is_lost_beyond_the_rim_falls_back_into_view()
    {
        var player = AddPlayer();
        var arena = Arena.Ring();
        Scene.Add(arena.Owner);
        Tick(2);

        (player.Position, player.thisRigidbody.Velocity) = (new(Arena.Radius - 4, 15), new(12, 0));
        TickUntil(player.HasDied);

        // Death comes first; from then on the body has one second to get back inside the mask.
        TickUntil(() => arena.IsInsideMask(player.Owner), withinSeconds: 1);
    }

    [Fact]
    public void Something_fragile_reports_one_point_though_it_lands_on_two_things_at_once()
    {
        var fragile = new DeathDetection().On("Egg").With(new RigidBody(), new CircleCollider { Radius = 0.5f });
        var points = new List<Vector2>();
        fragile.OnDied += points.Add;
        // The mat is 2 high around y = -1, so its top lies at y = 0, and a thing dropped from x =
        // 1 must report about (1, 0).
        Scene.Add(Node("Mat", new BoxCollider { Size = new(4, 2) }).At(0, -1));
        Scene.Add(fragile.At(1, 2).Owner);

        TickUntil(() => !fragile.Exists());

        Assert.True(Vector2.Distance(new(1, 0), Assert.Single(points)) < 0.2f);
    }

    static void Build(Action<SegmentPlan> write) => Themes.Blossom.Segment(write, "Hazard").Copy();
}
