/*
 * Checks two shared helpers: a queue that runs one action a frame, and a pool that hands out
 * copies of a template and takes them back for reuse.
 */
namespace Quibbo.Tests;

public sealed class QueueAndPoolTests : GameTest
{
    [Fact]
    public void Queued_actions_run_a_frame_apart_and_a_failure_does_not_block_them()
    {
        var queue = Spawn(new ExecutionManager());
        List<int> frames = [];
        for (var i = 0; i < 3; i++)
            queue.ExecuteWhenReady(() => frames.Add(Clock.Frame));
        queue.ExecuteWhenReady(() => throw new InvalidOperationException("Boom"));
        Tick(5);
        ExpectError("Boom");
        queue.ExecuteWhenReady(() => frames.Add(Clock.Frame));
        // The first action runs at once in frame 0 and the others follow in frames 1 and 2. The
        // failing one takes the next turn, and by frame 5 the queue is idle again, so the last
        // action runs without a tick.
        Assert.Equal([0, 1, 2, 5], frames);
    }

    [Fact]
    public void The_pool_reuses_free_copies_and_forgets_destroyed_ones()
    {
        var (pool, template) = (PoolManager.script, Node("Spark"));
        var copies = Enumerable.Range(0, 5).Select(_ => pool.Get(template, default)).ToList();
        copies[0].Owner.DestroyNow();
        pool.PutAllBackOfType(template, limit: 3);
        Assert.Equal([true, true, false, false], copies[1..].Select(copy => copy.Owner.Active));

        var reused = pool.Get(template, new(3, 4));
        Assert.Equal((copies[3], new Vector2(3, 4), true), (reused, reused.Position, reused.Owner.IsActive));
        // Five copies less the destroyed one leave four; the last Get took copies[3], which had
        // been put back, and added none.
        Assert.Equal(4, pool.GetPoolGroup("Spark")!.Count);
    }
}
