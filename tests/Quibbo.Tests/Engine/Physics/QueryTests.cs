/*
 * Checks ray casts, circle casts and overlaps against the island, zones and balls. No test ticks,
 * so each query must see positions, sizes, layers and enabled flags as they were last set.
 */
namespace Quibbo.Tests;

public sealed class QueryTests : PhysicsTest
{
    [Theory]
    [InlineData(3f, 5f, 0f, float.PositiveInfinity, 5f, 0f)] // on the joint of two edges
    [InlineData(3.5f, 5f, 0f, 4.9f, null, 0f)] // too short
    [InlineData(3.5f, 5f, 1f, 3000f, 4f, 0f)]
    [InlineData(20.6f, 5f, 1f, 3000f, 4.2f, 0f)] // grazes the corner
    [InlineData(21.1f, 5f, 1f, 3000f, null, 0f)]
    [InlineData(3.5f, -2f, 0f, 1f, 0f, -2f)] // begins inside
    public void A_downward_cast_finds_the_ground(
        float x,
        float y,
        float radius,
        float length,
        float? distance,
        float hitY
    )
    {
        Island();
        // The direction has length 3, yet the expected distances are in world units, so it must be
        // normalised by the cast.
        var hit = Physics.CircleCast(new(x, y), radius, new(0, -3), length, LayerMask.All);
        Assert.Equal(distance.HasValue, hit.HasValue);
        if (hit is not { } found)
            return;
        Assert.Equal(distance!.Value, found.Distance, 0.001);
        // Beyond x = 20 the circle meets the island's corner. At x = 20.6 it is 0.6 to the side,
        // so a radius of 1 touches when the centre is 0.8 above, after 5 - 0.8 = 4.2.
        AssertNear(new(Math.Min(x, 20), hitY), found.Point);
        Assert.Null(found.Body);
    }

    [Fact]
    public void A_ray_sees_changes_at_once_and_takes_the_nearest_collider_of_its_mask()
    {
        var danger = Layer.Named("Danger");
        var water = Zone(2, 2).At(10, 0).OnLayer(danger);
        var ball = Ball(5, 0);
        Assert.Same(ball, Cast(LayerMask.All).Body);
        Assert.Equal(9, Cast(danger).Distance, 0.001);

        water.Size = new(2, 6);
        water.Turned(90);
        ball.Position = new(8, 0);
        // Turned by 90 degrees, the zone is 6 wide, so its left side lies at 10 - 3 = 7, just
        // before the ball's at 7.5.
        Assert.Equal(7, Cast(LayerMask.All).Distance, 0.001);
        AssertNear(-Vector2.UnitX, Cast(LayerMask.All).Normal);

        water.Owner.Layer = Layer.Default;
        ball.Owner.Layer = danger;
        Assert.Same(ball, Cast(danger).Body);
        ball.Simulated = false;
        Assert.Null(Physics.RayCast(Vector2.Zero, Vector2.UnitX, 50, danger));
        water.Enabled = false;
        Assert.Null(Physics.RayCast(Vector2.Zero, Vector2.UnitX, 50, LayerMask.All));

        // Throws on a miss, which is why the expected misses call RayCast directly.
        static RayHit Cast(LayerMask mask) => Physics.RayCast(Vector2.Zero, Vector2.UnitX, 50, mask)!.Value;
    }

    [Fact]
    public void An_overlap_lists_each_collider_once_and_oldest_first()
    {
        var near = Ball(2, 2).Owner.Require<Collider>();
        var island = Island();
        Ball(2.9f, 2.9f);
        var zone = Zone(100, 100);
        // The list starts with a stale entry that must be replaced. The ball at 2.9 is 4.1 away
        // and reaches only to 3.6, although its bounding box overlaps that of the circle.
        Assert.Equal([near, island, zone], Physics.OverlapCircle(Vector2.Zero, 3, LayerMask.All, [zone]));
        // This circle lies wholly inside the island and touches no edge, and still counts as
        // overlapping.
        Assert.Equal([island, zone], Physics.OverlapCircle(new(0, -3), 1, LayerMask.All, []));
    }
}
