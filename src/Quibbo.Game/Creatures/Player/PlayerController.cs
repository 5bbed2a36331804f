namespace Quibbo.Game;

/// <summary>Builds the scene's players and ranks them by score.</summary>
public sealed class PlayerController : StaticInstance<PlayerController>
{
    public event Action<Player>? Create;

    /// <summary>With a collection, a player in its active skin is built as the scene wakes.</summary>
    internal SkinCollection? _skins;
    internal Controls? _controls;

    readonly List<Player> _players = [];
    Player _player = null!;

    /// <summary>The player built last. A versus scene has none until its players have joined.</summary>
    public Player GetPlayer() => _player;

    public List<Player> GetPlayers() => _players;

    /// <summary>The older player wins a tie.</summary>
    public Player? GetPlayerWithHighestScore() => _players.MaxBy(ScoreOf);

    /// <summary>The sole leader; null while the lead is shared.</summary>
    public Player? GetPlayerInFront() =>
        GetPlayerWithHighestScore() is { } top && _players.Count(player => ScoreOf(player) == ScoreOf(top)) == 1
            ? top
            : null;

    public void CreatePlayer(QuibboSkin skin, Controls controls)
    {
        _player = ((SceneObject)skin.playerPrefab.Object!).Require<Player>().Copy();
        (_player.skin, _player.movement.controls) = (skin, controls);
        _players.Add(_player);
        Create?.Invoke(_player);
    }

    public void CreatePlayers(IEnumerable<(QuibboSkin skin, Controls controls)> selectorItems)
    {
        foreach (var (skin, controls) in selectorItems)
            CreatePlayer(skin, controls);
    }

    public void DisablePlayers() => _players.ForEach(player => player.Owner.Active = false);

    protected override void Register()
    {
        base.Register();
        if (_skins is null)
            return;
        _controls ??= Scene.Find<Controls>() ?? throw new InvalidOperationException("The scene has no input device.");
        CreatePlayer((QuibboSkin)_skins.ActiveSkin, _controls);
    }

    static float ScoreOf(Player player) => player.scoreItem.GetScore();
}
