namespace Quibbo.Game;

/// <summary>A banner: a short animation that breaks into play.</summary>
public class Breaker : Behaviour
{
    public event Action? Done;

    public virtual void AnimationDone() => Done?.Invoke();
}
