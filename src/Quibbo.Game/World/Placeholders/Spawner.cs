using Quibbo.Game;

namespace Quenwick.Placeholder;

/// <summary>Makes one of its items at the scene's top every now and then.</summary>
public sealed class Spawner : Pauseable
{
    internal SceneObject[] _items = [];

    /// <summary>The least and the most seconds between two items.</summary>
    internal Vector2 _interval;
    internal PlaceholderPositioning? _positioner;

    float _timeToNextSpawn;

    protected override void HandleStart()
    {
        base.HandleStart();
        DrawInterval();
    }

    protected override void UpdateWithPause()
    {
        _timeToNextSpawn -= deltaTime;
        if (_timeToNextSpawn > 0)
            return;
        DrawInterval();
        var template = _items.PickRandom();
        template.Copy(Position + (_positioner?.GetPosition(0, -1) ?? Vector2.Zero), template.LocalRotation);
    }

    void DrawInterval() => _timeToNextSpawn = Rng.Range(_interval.X, _interval.Y);
}
