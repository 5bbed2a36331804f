namespace Quibbo.Game;

/// <summary>Hangs over the player who wears a skin, so that everyone finds their own fighter in a brawl.</summary>
public sealed class PlayerTag : Behaviour
{
    internal PlayerController playerController = null!;
    internal QuibboSkin skin = null!;
    internal SceneObject picture = null!;

    Player? _player;

    protected override void HandleStart() => playerController.Create += OnPlayerCreated;

    protected override void HandleDestroy() => playerController.Create -= OnPlayerCreated;

    protected override void HandleLateFrame()
    {
        picture.Active = _player.Exists() && !_player.HasDied();
        if (_player.Exists())
            Position = _player.Position;
    }

    void OnPlayerCreated(Player player)
    {
        if (player.skin == skin)
            _player = player;
    }
}
