using Quibbo.Game;

namespace Quenwick.Placeholder;

/// <summary>The difficulty of the run, which lets gated placeholders spawn.</summary>
public sealed class SpawnConditionValue : DataAsset
{
    public float value;
}

/// <summary>Places a number of items by a layout, if its gate and its chance allow.</summary>
public sealed class PositionedPlaceholder : Placeholder
{
    internal PlaceholderPositioning? _positioning;
    internal int minSpawnAmount = 1;
    internal int maxSpawnAmount = 1;

    /// <summary>Draws from the seeded source, so that a replayed world looks the same.</summary>
    internal bool seeded;
    internal SpawnConditionValue? value;
    internal float spawnIfOver;
    internal float chanceToSpawn = 1;

    public PositionedPlaceholder() => spawnInThisTransform = true;

    public override void Spawn()
    {
        // Drawn before the gate, so that the gate does not take this draw out of the seeded sequence.
        var amount = seeded
            ? SeededRandom.Range(minSpawnAmount, maxSpawnAmount + 1)
            : Rng.Range(minSpawnAmount, maxSpawnAmount + 1);
        if (itemSet is null || value?.value < spawnIfOver || PlaceholderItemSet.Draw(seeded) >= chanceToSpawn)
            return;

        for (var index = 0; index < amount; index++)
            if (itemSet.GetItem(index, seeded) is { } template)
                Place(template, _positioning?.GetPosition(index, amount) ?? Vector2.Zero);
        FinishSpawning();
    }
}
