/*
 * Ends the box at the first hit dealt by an object with a Player on it. HandleStart subscribes to
 * the receiver, whose event leads to OnForceReceived, where the breakup runs in one go: sound,
 * pieces, balloon, listeners, then destruction of the owner. Whatever must outlive the box has to
 * be detached before that last step.
 */
namespace Quibbo.Game;

/// <summary>A box that the player's hit bursts into pieces.</summary>
public sealed class DestructibleBox : Pauseable
{
    const float PieceTorque = 20;

    public event Action? onCollected;

    /// <summary>Inactive until the box breaks.</summary>
    internal RigidBody[] _boxPieces = [];
    internal PopBalloon? _balloon;
    internal RandomSound _soundBreakBox = null!;
    internal PushForceReceiver _pushForceReceiver = null!;
    internal SceneObject _lit = null!;

    bool _wasBroken;

    /// <summary>The sound is detached, as the box is gone by the end of the tick.</summary>
    public void PlaySoundBreakBox() => _soundBreakBox.PlayAndMoveToRoot();

    protected override void HandleStart()
    {
        base.HandleStart();
        _pushForceReceiver.ForceReceived += OnForceReceived;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _pushForceReceiver.ForceReceived -= OnForceReceived;
    }

    void OnForceReceived(float angle, Vector2 velocity, float force, float forceRatio, SceneObject other)
    {
        if (_wasBroken || other.Get<Player>() is null)
            return;
        // Set before the breakup, since a second hit in the same tick still finds the box and
        // would push the pieces and raise onCollected again.
        _wasBroken = true;
        _lit.Active = false;
        PlaySoundBreakBox();

        foreach (var piece in _boxPieces)
        {
            piece.Owner.Active = true;
            MathUtils.AddForceWithAngle(piece, angle, force);
            piece.AddTorque(Rng.Range(-PieceTorque, PieceTorque));
            // A piece left below the box would be destroyed along with it.
            piece.Owner.SetParent(Owner.Parent, keepWorldPose: true);
        }

        _balloon.IfExists()?.ExplodeBalloon();
        onCollected?.Invoke();
        Owner.Destroy();
    }
}
