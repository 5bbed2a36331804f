namespace Quibbo.Game;

/// <summary>Hangs over the player who wears a skin, so that everyone finds their own fighter in a brawl.</summary>
public sealed class PlayerTag : Behaviour
{
    internal PlayerController playerController = null!;
    internal QuibboSkin skin = null!;
    internal SceneObject picture = null!;

    Player? _player;

    /// <summary>How far words that would cover <paramref name="words"/> must rise to clear every shown tag.</summary>
    public static float Clearance(Rect words)
    {
        var lift = 0f;
        foreach (var tag in Scene.FindAll<PlayerTag>())
            if (tag.picture.IsActive && tag.Area() is var area && area.Overlaps(words))
                lift = MathF.Max(lift, area.Max.Y - words.Min.Y);
        return lift;
    }

    protected override void HandleStart() => playerController.Create += OnPlayerCreated;

    protected override void HandleDestroy() => playerController.Create -= OnPlayerCreated;

    protected override void HandleLateFrame()
    {
        picture.Active = _player.Exists() && !_player.HasDied();
        if (_player.Exists())
            Position = _player.Position;
    }

    Rect Area() =>
        picture
            .GetAllInChildren<Box>()
            .Aggregate(picture.Get<Box>()!.WorldRect, (area, piece) => area.Including(piece.WorldRect));

    void OnPlayerCreated(Player player)
    {
        if (player.skin == skin)
            _player = player;
    }
}
