/*
 * Spawns a school over several frames, then alternates between two routines: Idle keeps dealing
 * the fish into leaders that roam and followers that trail them, and Attack sends part of the
 * school after an item. OnEnter stops the running routine and queues the item, React starts the
 * attack, and Attack hands back to Idle. Both routines pick their fish through one shuffled list,
 * refilled for each deal.
 */
namespace Quibbo.Game;

/// <summary>Keeps a school of fish that swims in small groups, and swarms round whatever falls into its water.</summary>
public sealed class PiranhaInstantiator : Behaviour
{
    const int SpawnsPerFrame = 3;
    const float FrenzyStep = 0.25f;
    const float FrenzyLimit = 2;

    internal Fish _prefabFish = null!;
    internal BoxCollider _container = null!;
    internal Abyss _abyss = null!;

    readonly List<Fish> _fishes = [];
    readonly List<Fish> _shuffled = [];
    readonly Queue<AbyssItem> _attackList = [];

    protected override void HandleStart() => StartRoutine(Spawn());

    protected override void HandleDestroy()
    {
        // Removing a handler that was never added does nothing, so this also works before Spawn
        // has finished.
        _abyss.Enter -= OnEnter;
        _abyss.Leave -= OnLeave;
        foreach (var fish in _fishes)
            fish.IfExists()?.Owner.Destroy();
    }

    IEnumerator<Wait> Spawn()
    {
        var amount = Rng.Range(15, 20);
        while (_fishes.Count < amount)
        {
            if (_fishes.Count % SpawnsPerFrame == 0)
                yield return Wait.Frame;
            var fish = _prefabFish.Copy(Position, Owner.Rotation);
            (fish.thruttleSpeed, fish.turn, fish.container) = (Rng.Range(200, 340), Rng.Range(5, 20), _container);
            fish.Owner.Active = true;
            _fishes.Add(fish);
        }

        // Listening waits for the full school, since OnEnter stops all routines and would cut the
        // spawning short.
        _abyss.Enter += OnEnter;
        _abyss.Leave += OnLeave;
        StartRoutine(Idle());
    }

    IEnumerator<Wait> Idle()
    {
        while (true)
        {
            // At most half lead, and at least one does: with 16 fish, a roll of 0.6 gives 4.8, so
            // 4 leaders.
            var leaders = Math.Max(Maths.Floor(Rng.Value * _fishes.Count * 0.5f), 1);
            PickToFront(leaders);
            for (var i = 0; i < _shuffled.Count; i++)
            {
                var fish = _shuffled[i];
                fish.speedModfier = 1;
                fish.SetMode(i < leaders ? Fish.Mode.ACT_ON_YOUR_OWN : Fish.Mode.FOLLOW);
                if (i >= leaders)
                    fish.target = _shuffled[Rng.Range(0, leaders)].Owner;
            }

            yield return Wait.Seconds(Rng.Range(1f, 15f));
        }
    }

    IEnumerator<Wait> Attack(AbyssItem item)
    {
        // With 16 fish and a roll of 0.75 this is 11; at least one fish is left out.
        var attackers = Maths.Floor(Rng.Range(0.5f, 1f) * _fishes.Count) - 1;
        PickToFront(attackers);
        for (var i = 0; i < attackers; i++)
        {
            var fish = _shuffled[i];
            fish.SetMode(Fish.Mode.FOLLOW);
            fish.target = item.Owner;
            // Only Idle resets the speed, so attacks that interrupt one another raise it from 1 to
            // 2 in four steps.
            if (fish.speedModfier < FrenzyLimit)
                fish.speedModfier += FrenzyStep;
        }

        yield return Wait.Seconds(Rng.Range(2f, 5f));
        StartRoutine(Idle());
    }

    /// <summary>Fills <see cref="_shuffled"/> with the school, so many random fish first.</summary>
    void PickToFront(int count)
    {
        _shuffled.Clear();
        _shuffled.AddRange(_fishes);
        for (var i = 0; i < count; i++)
        {
            // Drawing from i onward leaves earlier picks in place, so no fish is picked twice.
            var pick = Rng.Range(i, _shuffled.Count);
            (_shuffled[i], _shuffled[pick]) = (_shuffled[pick], _shuffled[i]);
        }
    }

    void OnEnter(AbyssItem item)
    {
        StopAllRoutines();
        _attackList.Enqueue(item);
        if (ExecutionManager.script is { } queue)
            queue.ExecuteWhenReady(React);
        else
            React();
    }

    void React()
    {
        // An item that has been fished out meanwhile would draw the school onto dry land.
        if (_attackList.TryDequeue(out var item) && item.Exists() && item.isInAbyss && IsRunning)
            StartRoutine(Attack(item));
    }

    void OnLeave(AbyssItem item)
    {
        // A follower that loses its target goes over to roaming in its own update.
        foreach (var fish in _fishes)
            if (fish.target == item.Owner)
                fish.target = null;
    }
}
