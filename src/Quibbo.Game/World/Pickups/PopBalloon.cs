namespace Quibbo.Game;

/// <summary>A balloon on a rope that pops at the first touch.</summary>
public sealed class PopBalloon : Behaviour
{
    internal LayerMask _mask;
    internal ParticleEmitter _popEffect = null!;
    internal RandomSound _popSound = null!;
    internal SceneObject _rope = null!;
    internal Stat _statBalloonsPopped = null!;

    bool _wasPopped;

    /// <summary>Pops it without counting it. What is left has no shape, so nothing bumps into it unseen.</summary>
    public void ExplodeBalloon()
    {
        if (_wasPopped)
            return;
        _wasPopped = true;
        Camera2DShake.ShakeScene();
        _popEffect.Play();
        _popEffect.Owner.SetParent(null, keepWorldPose: true);
        _popSound.Play();
        Get<DistanceJoint>()?.Enabled = false;
        Get<SpriteView>()?.Enabled = false;
        Get<Collider>()?.Enabled = false;
        _rope.Active = false;
    }

    protected override void HandleContact(Contact contact)
    {
        if (_wasPopped || !_mask.IsInLayerMask(contact.Other))
            return;
        _statBalloonsPopped.Add(1);
        ExplodeBalloon();
    }

    protected override void HandleDestroy() => _popEffect.Owner.Destroy();
}
