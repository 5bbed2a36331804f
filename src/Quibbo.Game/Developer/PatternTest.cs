/*
 * Copies the prefab into a grid when it starts, keeps each copy in a list, and after 0.2 seconds
 * moves them all one unit along Y through MoveAll.
 */
namespace Quibbo.Game;

/// <summary>Fills the screen with trails, to try many at once.</summary>
public sealed class PatternTest : Behaviour
{
    internal OmbrelsTrail _patternPrefab = null!;
    internal int _xAmount = 30;
    internal int _yAmount = 60;
    internal float _spaceX = 0.4f;
    internal float _spaceY = 0.4f;

    readonly List<OmbrelsTrail> _allTrail = [];

    public void MoveAll(Vector2 move)
    {
        foreach (var trail in _allTrail)
            trail.Position += move;
    }

    protected override void HandleStart() => StartRoutine(CreatePattern());

    IEnumerator<Wait> CreatePattern()
    {
        // Subtracting half the count roughly centres the grid: 30 columns at 0.4 run from -6 to
        // 5.6.
        for (var i = 0; i < _xAmount; i++)
        for (var j = 0; j < _yAmount; j++)
            _allTrail.Add(
                _patternPrefab.Copy(new Vector2(_spaceX * (i - _xAmount / 2f), _spaceY * (j - _yAmount / 2f)))
            );
        yield return Wait.Seconds(0.2f);
        MoveAll(Vector2.UnitY);
    }
}
