namespace Quibbo.Game;

/// <summary>A state that lasts for a while after it was last applied, or until its creature is resurrected.</summary>
public class CreatureEffect : Pauseable
{
    internal float _duration = 1;

    float _timeLeft;
    bool _isActive;

    public void Apply()
    {
        _timeLeft = _duration;
        if (_isActive)
            return;
        _isActive = true;
        EffectApplied();
    }

    public virtual void Done()
    {
        if (!_isActive)
            return;
        _isActive = false;
        EffectDone();
    }

    protected override void UpdateWithPause()
    {
        if (_isActive && (_timeLeft -= deltaTime) <= 0)
            Done();
    }

    protected virtual void EffectApplied() { }

    protected virtual void EffectDone() { }
}

/// <summary>The base of what passes an effect on.</summary>
public class CreatureEffectApplier : Behaviour;
