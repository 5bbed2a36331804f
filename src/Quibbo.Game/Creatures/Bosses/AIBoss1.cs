/*
 * Adds three attacks to the shared boss behaviour: a charge that pushes at once, and a teleport
 * and a rain of items that run as routines over several frames. The teleport samples the ground on
 * both sides and takes the footing whose nearest fighter is farthest away. The particles and the
 * sky effect are detached at start, so this class places and destroys them itself.
 */
namespace Quibbo.Game;

/// <summary>The conjurer: it charges, vanishes to the far side of the island, and drops things out of the sky.</summary>
public sealed class AIBoss1 : AITemplateBoss
{
    const float ChargeLookout = 6;
    const int SearchRange = 30;
    const float SearchHeight = 10,
        FootingHalfWidth = 3;
    const float DropHeight = 7;
    const int ItemCount = 5;
    const float RainWidth = 10,
        SkyOpenTime = 0.3f,
        ItemInterval = 0.1f;
    static readonly Vector2 ChargeForce = new(4000, 500),
        ThrowForce = new(1000, -2000);

    internal ParticleEmitter? _teleportParticles;
    internal ClipPlayer? _teleportAnimation;
    internal ClipPlayer? skyOpenEffect;
    internal SceneObject[] blockingItems = [];

    Vector2 TargetPosition => Position + new Vector2(GetDeltaXToTarget(), GetDeltaYToTarget());

    public static float GetMinDist(Vector2 pos, List<Vector2> list) =>
        list.Select(point => Vector2.Distance(pos, point)).DefaultIfEmpty(float.MaxValue).Min();

    /// <summary>
    /// An empty list gives the zero vector, not an error.
    /// </summary>
    public static Vector2 GetMinXPos(List<Vector2> list) => list.DefaultIfEmpty().MinBy(point => point.X);

    public static Vector2 GetMaxXPos(List<Vector2> list) => list.DefaultIfEmpty().MaxBy(point => point.X);

    public void Charge1()
    {
        if (IsTargetClose && HasGroundAhead(ChargeLookout))
            PushTowardTarget(ChargeForce);
    }

    public void Teleport() => StartRoutine(Reappear());

    public void PlayTeleportAnimation() => _teleportAnimation?.Play("Teleport");

    public void ThrowObjects()
    {
        if (HasTarget)
            StartRoutine(RainItems());
    }

    public SceneObject GetRandomBlockingItem() => blockingItems.PickRandom();

    /// <summary>The places with wide footing on one piece of ground: from here leftward, then from here rightward.</summary>
    public List<Vector2> FindSurfacePositions()
    {
        // Offsets run from 0 to -29, then from 0 to 29, so the spot underfoot is tried twice,
        // which does not change the farthest pick.
        var steps = Enumerable.Range(0, SearchRange);
        return [.. steps.Select(x => -x).Concat(steps).Select(x => FootingAt(x)).OfType<Vector2>()];
    }

    /// <summary>The place that is farthest from both fighters.</summary>
    public Vector2 FindNewTeleportSpot()
    {
        List<Vector2> fighters = [TargetPosition, Position];
        // With fighters at 0 and 10 on level ground, spots at -8, 5 and 25 score 8, 5 and 15, so
        // 25 wins. Without any footing the boss's own position is used.
        return FindSurfacePositions().DefaultIfEmpty(Position).MaxBy(spot => GetMinDist(spot, fighters));
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        skyOpenEffect?.Owner.SetParent(null, keepWorldPose: true);
        _teleportParticles?.Owner.SetParent(null, keepWorldPose: true);
        TryToStayOnGround();
    }

    protected override void HandleDestroy()
    {
        _teleportParticles.IfExists()?.Owner.Destroy();
        skyOpenEffect.IfExists()?.Owner.Destroy();
        base.HandleDestroy();
    }

    /// <summary>
    /// For an offset of 10 the rays go down at 7, 10 and 13 and must meet the same object. A gap or
    /// another piece of ground at either side gives null, which OfType then drops, so ledges are
    /// ruled out.
    /// </summary>
    Vector2? FootingAt(float x) =>
        GroundBelow(x) is { } middle
        && GroundBelow(x - FootingHalfWidth)?.Collider.Owner == middle.Collider.Owner
        && GroundBelow(x + FootingHalfWidth)?.Collider.Owner == middle.Collider.Owner
            ? middle.Point
            : null;

    RayHit? GroundBelow(float x) => GetGroundHit(new(x, SearchHeight), float.PositiveInfinity);

    IEnumerator<Wait> Reappear()
    {
        Position = FindNewTeleportSpot() + new Vector2(0, DropHeight);
        _teleportParticles?.Position = Position;
        _teleportParticles?.Play();
        // Waits at least one frame, and longer while paused, before clearing the motion and tilt
        // carried over from the old place.
        do yield return Wait.Frame;
        while (IsPaused());
        (thisRigidbody.Velocity, thisRigidbody.AngularVelocity, Owner.Rotation) = (Vector2.Zero, 0, 0);
    }

    IEnumerator<Wait> RainItems()
    {
        var offsetX = -GetXDirectionToTarget() * RainWidth;
        skyOpenEffect?.Play();
        skyOpenEffect?.Position = TargetPosition + new Vector2(offsetX / 2, DropHeight);

        var timePassed = 0f;
        for (; timePassed < SkyOpenTime; timePassed += deltaTime)
            yield return Wait.Frame;
        // The overshoot of the opening time counts toward the first item.
        timePassed -= SkyOpenTime;
        Logger.Info($"timePassed : {timePassed}");

        for (var thrown = 0; thrown < ItemCount; )
        {
            yield return Wait.Frame;
            timePassed += deltaTime;
            if (IsPaused() || timePassed < ItemInterval)
                continue;
            timePassed -= ItemInterval;
            thrown++;
            // The count is already raised, so the factor goes 0.8, 0.6, 0.4, 0.2, 0: with the
            // target to the right, items appear from 8 units left of it to straight above it. The
            // target's position is read anew for each item, while the side was fixed at the start.
            var place = TargetPosition + new Vector2(offsetX * (1 - (float)thrown / ItemCount), DropHeight);
            GetRandomBlockingItem()
                .Copy(place, parent: originalParent.IfExists())
                .Require<RigidBody>()
                .AddForce(ThrowForce with { X = ThrowForce.X * GetXDirectionToTarget() });
        }
    }
}
