namespace Quibbo.Game;

/// <summary>At game over, eases the camera onto the fighter and leaves room beside it for the results.</summary>
public sealed class EndGameZoomSinglePlayer : EndGameHandler
{
    const float SideOffset = 4.5f,
        SlowDown = 0.7f;

    internal Camera2D _camera = null!;

    protected override void OnGameOver()
    {
        TypeReference<Camera2DTargets>.Reference?.SetTarget(playerController.GetPlayer().Owner, true);
        _camera.GetPlugin<Camera2DOffset>()?.offset.X = SideOffset;
        var mover = _camera.Require<Camera2DMoverStandard>();
        mover.speedX *= SlowDown;
        mover.speedY *= SlowDown;
    }
}

/// <summary>At game over, puts the camera on the leading player.</summary>
public sealed class EndGameZoomVS : EndGameHandler
{
    protected override void OnGameOver() =>
        TypeReference<Camera2DTargets>.Reference?.SetTarget(playerController.GetPlayerWithHighestScore()!.Owner, true);
}
