namespace Quibbo.Game;

/// <summary>One piece of the arena with its enemies. It is completed when the last of them has died.</summary>
public class LevelSegment : Behaviour
{
    public event Action? Completed;
    public event Action<Creature>? EnemyCleared;
    public event Action<LevelSegment>? Destroyed;

    /// <summary>A single player starts at the first.</summary>
    internal List<SegmentStartPosition> _startPositions = [];

    /// <summary>Set by the <see cref="SegmentCreator"/>; absent in a segment that a scene holds itself.</summary>
    [Transient]
    public GameRules? rules;

    /// <inheritdoc cref="rules"/>
    [Transient]
    public LevelSegmentData? data;

    List<AITemplate> _enemies = [];
    readonly List<AITemplate> _livingEnemies = [];
    bool _wasCompleted;

    public bool WasCompleted() => _wasCompleted;

    public List<AITemplate> GetLivingEnemies() => _livingEnemies;

    public List<SegmentStartPosition> GetStartPositions() => _startPositions;

    public SegmentStartPosition GetFirstStartPosition() => _startPositions[0];

    /// <summary>So that the beaten go on sinking after their segment is gone.</summary>
    public void MoveEnemiesToRoot() => _enemies.ForEach(enemy => enemy.Owner.SetParent(null, keepWorldPose: true));

    public virtual void SegmentCompleted()
    {
        if (_wasCompleted)
            return;
        _wasCompleted = true;
        Completed?.Invoke();
    }

    protected override void HandleStart()
    {
        _enemies = GetAllInChildren<AITemplate>();
        foreach (var enemy in _enemies)
        {
            _livingEnemies.Add(enemy);
            enemy.segment = this;
            TypeReference<Camera2DTargets>.Reference?.SetTarget(enemy.Owner, false);
            enemy.OnDead += OnEnemyDead;
        }
        MoveEnemiesToRoot();
    }

    protected override void HandleDestroy()
    {
        _livingEnemies.ForEach(enemy => enemy.OnDead -= OnEnemyDead);
        Destroyed?.Invoke(this);
    }

    void OnEnemyDead(Creature creature, Vector2 position)
    {
        if (creature is not AITemplate enemy || !_livingEnemies.Contains(enemy))
            return;
        enemy.OnDead -= OnEnemyDead;
        TypeReference<Camera2DTargets>.Reference?.RemoveTarget(enemy.Owner);
        EnemyCleared?.Invoke(enemy);
        _livingEnemies.Remove(enemy);
        if (_livingEnemies.Count == 0)
            SegmentCompleted();
    }
}

/// <summary>Marks where a player enters a segment. Its local position must be its world position.</summary>
public sealed class SegmentStartPosition : Behaviour;
