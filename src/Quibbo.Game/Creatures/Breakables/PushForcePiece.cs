namespace Quibbo.Game;

/// <summary>A loose piece that flies up at every hit on its receiver.</summary>
public sealed class PushForcePiece : Behaviour
{
    internal PushForceReceiver _pushForceReceiver = null!;

    protected override void HandleStart() => _pushForceReceiver.ForceReceived += OnForceReceived;

    protected override void HandleDestroy() => _pushForceReceiver.ForceReceived -= OnForceReceived;

    void OnForceReceived(float angle, Vector2 velocity, float force, float forceRatio, SceneObject other) =>
        LoosePart.Fling(Require<RigidBody>(), angle);
}
