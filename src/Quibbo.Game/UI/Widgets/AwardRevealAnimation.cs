namespace Quibbo.Game;

/// <summary>Keeps an award locked until the events of its reveal clip unlock it and shake the camera.</summary>
public sealed class AwardRevealAnimation : Behaviour
{
    internal LockedEffect[] _lockedEffects = [];

    public void UnlockLockedEffects()
    {
        foreach (var effect in _lockedEffects)
            effect.Unlock();
    }

    public void Shake() => Camera2DShake.ShakeScene();

    protected override void HandleStart()
    {
        foreach (var effect in _lockedEffects)
            effect.Lock();
    }
}
