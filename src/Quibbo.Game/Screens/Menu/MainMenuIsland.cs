/*
 * Copies the saved world's island into the menu as the object is created. SetWorld and
 * SetWorldById only choose a world; InstantiateIsland has to follow before the scenery changes.
 */
namespace Quibbo.Game;

/// <summary>Puts the saved world's island behind the menu's character.</summary>
public sealed class MainMenuIsland : Behaviour
{
    internal SceneObject _islandPosition = null!;
    internal SceneObject _parentObj = null!;
    internal WorldCollection _worlds = null!;
    internal VenueProgressData _progressData = null!;
    internal bool _animateCharacterIn = true;

    SceneObject? _islandPrefab;
    World? _currentWorld;

    public World? GetWorld() => _currentWorld;

    public void SetWorld(World world) => _currentWorld = world;

    /// <summary>An id that matches no world changes nothing.</summary>
    public void SetWorldById(string id) =>
        _currentWorld = Array.Find(_worlds.GetWorlds(), world => world.id == id) ?? _currentWorld;

    public void InstantiateIsland()
    {
        if (_currentWorld is null)
            return;
        // The old island goes even if the new world has no menu island. The field is then null,
        // and the position and sibling index below are skipped.
        _islandPrefab?.Destroy();
        _islandPrefab = _currentWorld.GetMainMenuIsland()?.Copy(_parentObj);
        _islandPrefab?.Position = _islandPosition.Position;
        _islandPrefab?.SiblingIndex = 0;
    }

    protected override void HandleCreate()
    {
        SetWorldById(_progressData.SavedVenueId);
        InstantiateIsland();
    }

    protected override void HandleEnable()
    {
        if (_animateCharacterIn)
            Require<ClipPlayer>().Play();
    }
}
