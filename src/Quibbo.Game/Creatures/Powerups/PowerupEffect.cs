namespace Quibbo.Game;

/// <summary>Sits on the player for a few seconds and changes one rule of the fight, until its end clip removes it.</summary>
public class PowerupEffect : Pauseable
{
    /// <summary>Set by whoever puts the effect on the player.</summary>
    internal Player? player;

    /// <summary>Turns with the player's aim.</summary>
    internal SceneObject spinner = null!;

    /// <summary>Its first clip is the end clip.</summary>
    internal ClipPlayer _animation = null!;
    internal float _activeTime = 5;

    bool _isDone;

    public void PowerupDone()
    {
        _isDone = true;
        _animation.Play(0);
    }

    public void RemoveEffectDone() => Owner.Destroy();

    protected override void UpdateWithPause()
    {
        if (!_isDone && (_activeTime -= deltaTime) <= 0)
            PowerupDone();
    }

    protected override void HandleLateFrame() => spinner.Rotation = player?.movement.controls.GetAngle() ?? 0;
}
