namespace Quibbo.Game;

/// <summary>Plays the default clip of the player on its object, some time after it starts.</summary>
public sealed class StartAnimationDelay : Behaviour
{
    internal float _delay;

    protected override void HandleStart()
    {
        if (Get<ClipPlayer>() is { } animation)
            StartRoutine(PlayLater(animation));
    }

    IEnumerator<Wait> PlayLater(ClipPlayer animation)
    {
        if (_delay > 0)
            yield return Wait.Seconds(_delay);
        animation.Play();
    }
}

/// <summary>Plays a default clip when it is told to.</summary>
public sealed class TimedAnimation : Behaviour
{
    internal ClipPlayer targetAnimation = null!;

    public void Play() => targetAnimation.Play();
}
